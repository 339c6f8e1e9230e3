using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that refers to an object by a chain of steps.</summary>
public sealed class StructureReference : Properties
{
    public StructureReference()
    {
    }

    public StructureReference(PsdReader reader) => Add("Items", StructureReader.ReadItems(reader));
}
