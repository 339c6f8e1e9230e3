using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Links;

/// <summary>The header of a stored document, read without opening the rest of it.</summary>
internal sealed class LinkedDocumnetFileHeaderReader(PsdReader reader, long length) : LazyValueReader<FileHeaderSection>(reader, length)
{
    protected override FileHeaderSection ReadValue(PsdReader reader) =>
        FileHeaderSection.FromStream(new RangeStream(reader.Stream, reader.Position, reader.Remaining), reader.Resolver, reader.Uri);
}
