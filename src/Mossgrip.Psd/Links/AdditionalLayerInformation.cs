namespace Mossgrip.Psd.Links;

/// <summary>A holder for the linked files of a document.</summary>
public sealed class AdditionalLayerInformation
{
    public ILinkedLayer[] LinkedLayers { get; set; } = [];
}
