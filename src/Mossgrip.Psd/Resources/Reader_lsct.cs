using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>
/// Marks a record as a group or as the divider that ends one, and may give the group's blend mode. Nested groups carry
/// the same block under another key.
/// </summary>
[ResourceID("lsct")]
[ResourceID("lsdk", "lsct")]
internal sealed class Reader_lsct(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader)
    {
        var section = new Properties { ["SectionType"] = (SectionType)reader.ReadInt32() };
        if (reader.Remaining >= 2 * PsdReader.TypeLength && reader.VerifySignature())
        {
            section["BlendMode"] = reader.ReadBlendMode();
        }

        return section;
    }
}
