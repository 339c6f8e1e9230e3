using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor: its "Name" and "ClassID", then its typed items under their trimmed keys.</summary>
public sealed class DescriptorStructure : Properties
{
    public DescriptorStructure(PsdReader reader, bool hasVersion = true)
    {
        Version = hasVersion ? reader.ReadInt32() : 0;
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var key = reader.ReadKey();
            var type = reader.ReadType();
            Add(key.Trim(), key == "EngineData" ? new StructureEngineData(reader) : StructureReader.Read(type, reader));
        }
    }

    public int Version { get; }
}
