/*
 * Walks the numbered blocks up to the section's end. For each one the callback reads the header
 * and returns the ID and data length to ReadBlocks.
 */
using System.Globalization;
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Resources;

namespace Mossgrip.Psd.Sections;

/// <summary>The document's numbered resource blocks.</summary>
internal sealed class ImageResourcesSectionReader(PsdReader reader) : LazyProperties(reader)
{
    private const int Alignment = 2;

    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override IProperties ReadValue(PsdReader reader) => ReaderCollector.ReadBlocks(reader, EndPosition, Alignment, () =>
    {
        reader.ValidateSignature();
        // The ID becomes plain decimal text, such as "1005", to match the IDs given in the
        // ResourceID attributes.
        var id = reader.ReadInt16().ToString(CultureInfo.InvariantCulture);
        reader.ReadPascalString(Alignment); // the block's own name
        return (id, reader.ReadInt32());
    });
}
