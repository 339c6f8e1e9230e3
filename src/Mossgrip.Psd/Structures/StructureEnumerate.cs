using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that is one value of an enumeration.</summary>
public sealed class StructureEnumerate : Properties
{
    public StructureEnumerate()
    {
    }

    public StructureEnumerate(PsdReader reader)
    {
        Add("Type", reader.ReadKey());
        Add("Value", reader.ReadKey());
    }
}
