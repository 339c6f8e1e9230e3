namespace Mossgrip.Psd.Layers;

/// <summary>Says that a layer has blending ranges. Their content is not read.</summary>
public sealed class LayerBlendingRanges;
