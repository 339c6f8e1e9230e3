using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>The descriptor of a placed layer; its "Idnt" names the linked file.</summary>
[ResourceID("SoLd")]
internal class Reader_SoLd(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private const int Version = 4;

    protected override IProperties ReadValue(PsdReader reader)
    {
        reader.ValidateType("soLD", "SoLd ID");
        reader.ValidateInt32(Version, "SoLd Version");
        return new DescriptorStructure(reader);
    }
}
