using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that names a property of a class.</summary>
public sealed class StructureProperty : Properties
{
    public StructureProperty()
    {
    }

    public StructureProperty(PsdReader reader)
    {
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
        Add("KeyID", reader.ReadKey());
    }
}
