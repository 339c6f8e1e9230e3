using Mossgrip.Psd.Links;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Files stored inside the document for its placed layers.</summary>
[ResourceID("lnkD")]
internal class Reader_lnkD(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) =>
        new Properties { ["Items"] = LinkEntryReader<LinkedLayer>.ReadAll(reader, EndPosition, () => new LinkedLayerReader(reader)) };
}
