using Mossgrip.Psd.Layers;

namespace Mossgrip.Psd;

/// <summary>Puts a layer's channels together as a picture.</summary>
public static class LayerPixels
{
    private const int BytesPerPixel = 4;
    private const int AlphaOffset = 3;

    /// <summary>
    /// The layer's pixels as RGBA with straight alpha, rows from the top, or from the bottom as textures count them. Fill
    /// opacity and the user mask, with its density and feather, are in the alpha; the layer's own
    /// <see cref="PsdLayer.Opacity"/> is not. Nothing but the result is made as large as the layer.
    /// </summary>
    /// <exception cref="InvalidOperationException">A colour channel is missing, or a channel could not be decoded.</exception>
    public static byte[] ToRgba(this PsdLayer layer, bool rowsFromTheBottom = false)
    {
        var red = Require(layer, ChannelType.Red);
        var green = Require(layer, ChannelType.Green);
        var blue = Require(layer, ChannelType.Blue);
        var alpha = Find(layer, ChannelType.Alpha);
        var mask = layer.Records.Mask is { IsDisabled: false } found && Find(layer, ChannelType.Mask) is { } stored
            ? new MaskCoverage(layer.Records, found, stored)
            : null;

        var (width, height) = (Math.Max(0, layer.Records.Width), Math.Max(0, layer.Records.Height));
        var rgba = GC.AllocateUninitializedArray<byte>(red.Length * BytesPerPixel);
        var shown = mask is null ? [] : new byte[width];
        for (var y = 0; y < height; y++)
        {
            mask?.Row(y, shown);
            var row = rgba.AsSpan((rowsFromTheBottom ? height - 1 - y : y) * width * BytesPerPixel, width * BytesPerPixel);
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                var pixel = row.Slice(x * BytesPerPixel, BytesPerPixel);
                pixel[0] = red[i];
                pixel[1] = green[i];
                pixel[2] = blue[i];
                var opaque = alpha?[i] ?? byte.MaxValue;
                pixel[AlphaOffset] = mask is null ? opaque : (byte)(((opaque * shown[x]) + (byte.MaxValue / 2)) / byte.MaxValue);
            }
        }

        return rgba;
    }

    private static byte[] Require(PsdLayer layer, ChannelType type) =>
        Find(layer, type) ?? throw new InvalidOperationException($"The layer \"{layer.Name}\" has no {type} channel.");

    private static byte[]? Find(PsdLayer layer, ChannelType type) => Array.Find(layer.Channels, channel => channel.Type == type) switch
    {
        null => null,
        { Data: { } data } => data,
        _ => throw new InvalidOperationException($"The {type} channel of the layer \"{layer.Name}\" could not be decoded."),
    };
}
