/*
 * Decodes the two grid values, then sorts the guides into horizontal and vertical positions by the
 * flag after each one.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>The document's grid and guide lines.</summary>
[ResourceID("1032", "GridAndGuides")]
internal sealed class Reader_GridAndGuides(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader)
    {
        if (reader.ReadInt32() != 1)
        {
            throw new InvalidFormatException();
        }

        // The initialisers run in written order, which must stay the order of the stream.
        var grid = new Properties { ["HorizontalGrid"] = reader.ReadInt32(), ["VerticalGrid"] = reader.ReadInt32() };
        List<int> horizontal = [], vertical = [];
        // A count of zero or less leaves both arrays empty; one too large ends in
        // EndOfStreamException at the block's limit.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var location = reader.ReadInt32();
            (reader.ReadBoolean() ? horizontal : vertical).Add(location);
        }

        grid["HorizontalGuides"] = horizontal.ToArray();
        grid["VerticalGuides"] = vertical.ToArray();
        return grid;
    }
}
