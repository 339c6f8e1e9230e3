namespace Mossgrip.Psd;

/// <summary>Walks over the layer tree, and channels as one array.</summary>
public static class Extensions
{
    /// <summary>Everything below the layer, each child before its own children.</summary>
    public static IEnumerable<IPsdLayer> Descendants(this IPsdLayer layer) => layer.Descendants(_ => true);

    /// <summary>Everything below the layer, without the children that the filter refuses and all below those.</summary>
    public static IEnumerable<IPsdLayer> Descendants(this IPsdLayer layer, Func<IPsdLayer, bool> filter)
    {
        var pending = new Stack<IPsdLayer>(Enumerable.Reverse(layer.Childs));
        while (pending.TryPop(out var next))
        {
            if (!filter(next))
            {
                continue;
            }

            yield return next;
            foreach (var child in Enumerable.Reverse(next.Childs))
            {
                pending.Push(child);
            }
        }
    }

    /// <summary>The layer itself, then everything below it.</summary>
    public static IEnumerable<PsdLayer> Descendants(this PsdLayer layer) =>
        ((IPsdLayer)layer).Descendants().Cast<PsdLayer>().Prepend(layer);

    /// <summary>Interleaves the channels pixel by pixel, the last channel's byte first.</summary>
    public static byte[] MergeChannels(this IImageSource imageSource)
    {
        var pixelCount = (long)imageSource.Width * imageSource.Height;
        var planes = Array.ConvertAll(imageSource.Channels, channel => channel.Data is { } data && data.Length == pixelCount
            ? data
            : throw new InvalidOperationException($"The {channel.Type} channel does not have the size of the image."));
        Array.Reverse(planes);

        var merged = new byte[planes.Length * pixelCount];
        for (var plane = 0; plane < planes.Length; plane++)
        {
            for (var pixel = 0; pixel < pixelCount; pixel++)
            {
                merged[(pixel * planes.Length) + plane] = planes[plane][pixel];
            }
        }

        return merged;
    }
}
