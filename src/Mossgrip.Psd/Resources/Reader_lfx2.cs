/*
 * Checks the block's version, then hands the rest to a descriptor.
 */
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>A layer's effects, as a descriptor.</summary>
[ResourceID("lfx2")]
internal sealed class Reader_lfx2(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader)
    {
        // This number belongs to the block; the descriptor's constructor reads another version of
        // its own after it.
        reader.ValidateInt32(0, "lfx2 Version");
        return new DescriptorStructure(reader);
    }
}
