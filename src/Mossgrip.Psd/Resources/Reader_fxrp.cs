using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>The point to which a layer's effects are anchored.</summary>
[ResourceID("fxrp")]
internal sealed class Reader_fxrp(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["RefernecePoint"] = reader.ReadDoubles(2) };
}
