namespace Mossgrip.Psd.Layers;

/// <summary>The part of a layer record that varies in length.</summary>
internal sealed record LayerExtraRecords(LayerMask? Mask, LayerBlendingRanges? BlendingRanges, string Name, IProperties Resources);
