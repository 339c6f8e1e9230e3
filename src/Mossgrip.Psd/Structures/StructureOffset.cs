using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that picks an object of a class by its distance from the current one.</summary>
public sealed class StructureOffset : Properties
{
    public StructureOffset()
    {
    }

    public StructureOffset(PsdReader reader)
    {
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
        Add("Offset", reader.ReadInt32());
    }
}
