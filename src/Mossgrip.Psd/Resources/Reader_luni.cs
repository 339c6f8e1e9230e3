/*
 * Stores one string under "Name", a key that Reader_lnsr also uses, so the block's ID tells them
 * apart.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A layer's full Unicode name.</summary>
[ResourceID("luni")]
internal sealed class Reader_luni(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["Name"] = reader.ReadString() };
}
