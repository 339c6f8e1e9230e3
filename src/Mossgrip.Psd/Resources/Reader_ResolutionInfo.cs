/*
 * Reduces each stored resolution to its whole part and files it beside its units. The initializer
 * entries run top to bottom, so their order is the order of the fields in the stream and can't be
 * rearranged.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>The document's resolution in whole numbers, with its units.</summary>
[ResourceID("1005", "Resolution")]
internal sealed class Reader_ResolutionInfo(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties
    {
        ["HorizontalRes"] = ReadWholePart(reader),
        ["HorizontalResUnit"] = (int)reader.ReadInt16(),
        ["WidthUnit"] = reader.ReadInt16(),
        ["VerticalRes"] = ReadWholePart(reader),
        ["VerticalResUnit"] = (int)reader.ReadInt16(),
        ["HeightUnit"] = reader.ReadInt16(),
    };

    private static short ReadWholePart(PsdReader reader)
    {
        // A resolution is two 16-bit halves: 72.5 is stored as 72 and 32768, and gives 72.
        var whole = reader.ReadInt16();
        reader.ReadInt16(); // the fraction
        return whole;
    }
}
