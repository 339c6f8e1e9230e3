using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that is a list of values of any types.</summary>
public sealed class StructureList : Properties
{
    public StructureList()
    {
    }

    public StructureList(PsdReader reader) => Add("Items", StructureReader.ReadItems(reader));
}
