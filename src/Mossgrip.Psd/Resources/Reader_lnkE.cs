/*
 * Lists the path-referenced files by reading entries up to the block's end.
 * LayerAndMaskInformationSection finds them under "Items" and joins them with the stored files.
 */
using Mossgrip.Psd.Links;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Files that the document's placed layers reference by path.</summary>
[ResourceID("lnkE")]
internal sealed class Reader_lnkE(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) =>
        new Properties { ["Items"] = LinkEntryReader<EmbeddedLayer>.ReadAll(reader, EndPosition, () => new EmbeddedLayerReader(reader)) };
}
