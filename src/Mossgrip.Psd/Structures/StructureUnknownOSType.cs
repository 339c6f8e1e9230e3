namespace Mossgrip.Psd.Structures;

/// <summary>Stands for an item that was stepped over; its "Value" says of which kind.</summary>
public sealed class StructureUnknownOSType : Properties
{
    public StructureUnknownOSType()
    {
    }

    public StructureUnknownOSType(string value) => Add("Value", value);
}
