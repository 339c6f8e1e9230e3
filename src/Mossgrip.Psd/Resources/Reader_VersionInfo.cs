using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Which program wrote the document, and whether it stored a true merged image.</summary>
[ResourceID("1057", "Version")]
internal sealed class Reader_VersionInfo(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties
    {
        ["Version"] = reader.ReadInt32(),
        ["HasCompatibilityImage"] = reader.ReadBoolean(),
        ["WriterName"] = reader.ReadString(),
        ["ReaderName"] = reader.ReadString(),
        ["FileVersion"] = reader.ReadInt32(),
    };
}
