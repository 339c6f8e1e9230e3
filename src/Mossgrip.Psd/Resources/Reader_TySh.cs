/*
 * Reads a text layer's block in one forward pass: a checked version, six matrix numbers, then the
 * text and warp descriptors, each after a version of its own.
 */
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>The text, transform and warp of a text layer.</summary>
[ResourceID("TySh")]
internal sealed class Reader_TySh(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private const int MatrixElements = 6;

    protected override IProperties ReadValue(PsdReader reader)
    {
        reader.ValidateInt16(1, "Typetool Version");
        // Entries are evaluated in written order. Each descriptor consumes its own bytes, which
        // leaves the reader at the field after it.
        return new Properties
        {
            ["Transforms"] = reader.ReadDoubles(MatrixElements),
            ["TextVersion"] = reader.ReadInt16(),
            ["Text"] = new DescriptorStructure(reader),
            ["WarpVersion"] = reader.ReadInt16(),
            ["Warp"] = new DescriptorStructure(reader),
            ["Bounds"] = reader.ReadDoubles(2),
        };
    }
}
