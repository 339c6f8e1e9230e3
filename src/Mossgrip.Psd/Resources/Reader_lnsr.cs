using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A code for where a layer's name came from.</summary>
[ResourceID("lnsr")]
internal sealed class Reader_lnsr(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["Name"] = reader.ReadType() };
}
