using Mossgrip.Psd.Layers;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Sections;

/// <summary>The section of the layer info, which a global mask and the document-level resources may follow.</summary>
internal sealed class LayerAndMaskInformationSectionReader(PsdReader reader, PsdDocument document)
    : LazyValueReader<LayerAndMaskInformationSection>(reader)
{
    protected override LayerAndMaskInformationSection ReadValue(PsdReader reader)
    {
        var layerInfo = new LayerInfoReader(reader, document);
        if (reader.Remaining <= sizeof(int))
        {
            return new LayerAndMaskInformationSection(layerInfo, new Properties());
        }

        _ = new GlobalLayerMaskInfoReader(reader);
        return new LayerAndMaskInformationSection(layerInfo, new DocumentResourceReader(reader, reader.Remaining));
    }
}
