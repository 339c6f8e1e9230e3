/*
 * Reads a stored file's data, giving the link a document and a header reader only when the data
 * opens with the document signature.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Links;

/// <summary>The entry of a file stored inside the document.</summary>
internal sealed class LinkedLayerReader(PsdReader reader) : LinkEntryReader<LinkedLayer>(reader, "liFD")
{
    protected override LinkedLayer ReadFile(PsdReader reader, Guid id, string name, long dataLength)
    {
        var start = reader.Position;
        if (dataLength <= 0 || reader.ReadType() != PsdReader.DocumentSignature)
        {
            return new LinkedLayer(name, id, null, null);
        }

        reader.Position = start;
        var document = new LinkedDocumentReader(reader, dataLength);
        // Both readers must cover the same range, so the position is set back before each is
        // created.
        reader.Position = start;
        return new LinkedLayer(name, id, document, new LinkedDocumnetFileHeaderReader(reader, dataLength));
    }
}
