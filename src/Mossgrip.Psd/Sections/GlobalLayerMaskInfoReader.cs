using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Sections;

/// <summary>How an editor tints masks on screen. The block is only stepped over.</summary>
internal sealed class GlobalLayerMaskInfoReader(PsdReader reader) : LazyValueReader<object>(reader)
{
    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override object ReadValue(PsdReader reader) => new();
}
