using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>The mask block of a layer record; empty when the layer has no mask.</summary>
internal sealed class LayerMaskReader(PsdReader reader) : LazyValueReader<LayerMask>(reader)
{
    private const int HasParametersFlag = 0x10;
    private const int UserDensityFlag = 1;
    private const int UserFeatherFlag = 2;
    private const int VectorDensityFlag = 4;
    private const int VectorFeatherFlag = 8;

    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override LayerMask ReadValue(PsdReader reader)
    {
        var (left, top, right, bottom) = Bounds.Read(reader);
        var mask = new LayerMask(left, top, right, bottom, Color: reader.ReadByte(), Flag: reader.ReadByte());
        return (mask.Flag & HasParametersFlag) == 0 ? mask : WithParameters(reader, mask);
    }

    /// <summary>The density and feather that follow the flags; those of a vector mask are read past, as such masks are not drawn.</summary>
    private static LayerMask WithParameters(PsdReader reader, LayerMask mask)
    {
        var present = reader.ReadByte();
        var density = (present & UserDensityFlag) != 0 ? reader.ReadByte() : mask.Density;
        var feather = (present & UserFeatherFlag) != 0 ? reader.ReadDouble() : mask.Feather;
        reader.Skip(((present & VectorDensityFlag) != 0 ? sizeof(byte) : 0) + ((present & VectorFeatherFlag) != 0 ? sizeof(double) : 0));
        return mask with { Density = density, Feather = double.IsFinite(feather) ? Math.Max(0, feather) : 0 };
    }
}
