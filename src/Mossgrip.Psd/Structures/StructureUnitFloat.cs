using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that is a number with its unit.</summary>
public sealed class StructureUnitFloat : Properties
{
    public StructureUnitFloat()
    {
    }

    public StructureUnitFloat(PsdReader reader)
    {
        Add("Type", PsdUtility.ToUnitType(reader.ReadType()));
        Add("Value", reader.ReadDouble());
    }
}
