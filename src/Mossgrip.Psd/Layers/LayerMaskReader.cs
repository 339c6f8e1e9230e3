using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>The mask block of a layer record; empty when the layer has no mask.</summary>
internal sealed class LayerMaskReader(PsdReader reader) : LazyValueReader<LayerMask>(reader)
{
    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override LayerMask ReadValue(PsdReader reader)
    {
        var (left, top, right, bottom) = Bounds.Read(reader);
        return new LayerMask(left, top, right, bottom, Color: reader.ReadByte(), Flag: reader.ReadByte());
    }
}
