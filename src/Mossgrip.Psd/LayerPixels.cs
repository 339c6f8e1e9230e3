using Mossgrip.Psd.Layers;

namespace Mossgrip.Psd;

/// <summary>Puts a layer's channels together as a picture.</summary>
public static class LayerPixels
{
    private const int BytesPerPixel = 4;
    private const int AlphaOffset = 3;

    /// <summary>
    /// The layer's pixels as RGBA with straight alpha, rows from the top. Fill opacity and the user mask are in the
    /// alpha; the layer's own <see cref="PsdLayer.Opacity"/> is not.
    /// </summary>
    /// <exception cref="InvalidOperationException">A colour channel is missing, or a channel could not be decoded.</exception>
    public static byte[] ToRgba(this PsdLayer layer)
    {
        var red = Require(layer, ChannelType.Red);
        var green = Require(layer, ChannelType.Green);
        var blue = Require(layer, ChannelType.Blue);
        var alpha = Find(layer, ChannelType.Alpha);

        var rgba = new byte[red.Length * BytesPerPixel];
        for (var i = 0; i < red.Length; i++)
        {
            var pixel = rgba.AsSpan(i * BytesPerPixel, BytesPerPixel);
            pixel[0] = red[i];
            pixel[1] = green[i];
            pixel[2] = blue[i];
            pixel[AlphaOffset] = alpha?[i] ?? byte.MaxValue;
        }

        if (layer.Records.Mask is { IsDisabled: false } mask && Find(layer, ChannelType.Mask) is { } coverage)
        {
            ApplyMask(rgba, layer.Records, mask, coverage);
        }

        return rgba;
    }

    private static void ApplyMask(byte[] rgba, LayerRecords layer, LayerMask mask, byte[] coverage)
    {
        var at = AlphaOffset;
        for (var y = 0; y < layer.Height; y++)
        {
            var row = (long)layer.Top + y - mask.Top;
            for (var x = 0; x < layer.Width; x++, at += BytesPerPixel)
            {
                var column = (long)layer.Left + x - mask.Left;
                var isInside = row >= 0 && row < mask.Height && column >= 0 && column < mask.Width;
                var shown = isInside ? coverage[(row * mask.Width) + column] : mask.Color;
                rgba[at] = (byte)(((rgba[at] * shown) + (byte.MaxValue / 2)) / byte.MaxValue);
            }
        }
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
