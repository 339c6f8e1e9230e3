using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Marks a record as a group or as the divider that ends one.</summary>
[ResourceID("lsct")]
internal sealed class Reader_lsct(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["SectionType"] = (SectionType)reader.ReadInt32() };
}
