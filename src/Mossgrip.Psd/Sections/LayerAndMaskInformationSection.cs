using Mossgrip.Psd.Layers;

namespace Mossgrip.Psd.Sections;

/// <summary>The layers of a document, and the resources and linked files that they share.</summary>
internal sealed class LayerAndMaskInformationSection(LayerInfoReader layerInfo, IProperties resources)
{
    private static readonly string[] LinkKeys = ["lnk2", "lnk3", "lnkD", "lnkE"];

    public PsdLayer[] Layers => layerInfo.Value ?? [];

    public IProperties Resources => resources;

    public ILinkedLayer[] LinkedLayers =>
        field ??= [.. LinkKeys.Where(resources.Contains).SelectMany(key => resources.ToValue<ILinkedLayer[]>(key, "Items"))];
}
