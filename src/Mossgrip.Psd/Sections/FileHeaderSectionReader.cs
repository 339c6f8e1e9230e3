/*
 * Reads the header's fields in one go, with no length before them, and rejects documents whose
 * depth is not 8 bits a channel.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Sections;

/// <summary>The fixed fields that follow a document's signature and version.</summary>
internal sealed class FileHeaderSectionReader(PsdReader reader) : ValueReader<FileHeaderSection>(reader, hasLength: false)
{
    private const int SupportedDepth = 8;

    protected override FileHeaderSection ReadValue(PsdReader reader)
    {
        // Arguments are evaluated as written, so this is the stream's order, with height before
        // width. The depth is checked only after all five are read.
        var header = new FileHeaderSection(
            NumberOfChannels: reader.ReadInt16(),
            Height: reader.ReadInt32(),
            Width: reader.ReadInt32(),
            Depth: reader.ReadInt16(),
            ColorMode: reader.ReadColorMode());
        return header.Depth == SupportedDepth ? header : throw new NotSupportedException("only support 8 Bit Channel")
            .Because($"It has {header.Depth} bits a channel, and only 8 can be read.");
    }
}
