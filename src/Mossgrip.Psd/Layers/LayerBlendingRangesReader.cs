using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>Steps over the blending ranges of a layer record.</summary>
internal sealed class LayerBlendingRangesReader(PsdReader reader) : LazyValueReader<LayerBlendingRanges>(reader)
{
    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override LayerBlendingRanges ReadValue(PsdReader reader) => new();
}
