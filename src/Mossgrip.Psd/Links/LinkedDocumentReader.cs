using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Links;

/// <summary>The data of a stored file, opened as a document on first use.</summary>
internal sealed class LinkedDocumentReader(PsdReader reader, long length) : LazyValueReader<PsdDocument>(reader, length)
{
    protected override PsdDocument ReadValue(PsdReader reader) => new InternalDocument(reader, reader.Remaining);
}
