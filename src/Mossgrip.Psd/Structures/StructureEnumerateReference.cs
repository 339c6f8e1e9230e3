using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that picks an object of a class by an enumerated value.</summary>
public sealed class StructureEnumerateReference : Properties
{
    public StructureEnumerateReference()
    {
    }

    public StructureEnumerateReference(PsdReader reader)
    {
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
        Add("TypeID", reader.ReadKey());
        Add("EnumID", reader.ReadKey());
    }
}
