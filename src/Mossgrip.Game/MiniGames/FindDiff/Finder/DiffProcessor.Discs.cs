namespace Mossgrip.Game.MiniGames.FindDiff;

// Questions about one pixel's surroundings. A disc includes its border and is clipped at the picture's edges.
public sealed partial class DiffProcessor
{
    /// <summary>The largest red in the disc, as an opaque grey.</summary>
    public static Pixel GetMaxColor(Pixel[] pix1, int x0, int y0, int r, int width, int height) =>
        Grey(DiscRows(x0, y0, r, width, height).SelectMany(row => pix1[row]).Max(pixel => pixel.R));

    /// <summary>The largest byte in the disc.</summary>
    public static byte GetMaxColor(byte[] mask, int x0, int y0, int r, int width, int height) =>
        DiscRows(x0, y0, r, width, height).SelectMany(row => mask[row]).Max();

    /// <summary>The same as <see cref="GetMaxColor(Pixel[], int, int, int, int, int)"/>, testing each pixel against the edges.</summary>
    public static Pixel GetMaxColor_(Pixel[] pix1, int x0, int y0, int r, int width, int height)
    {
        byte largest = 0;
        for (var dy = -r; dy <= r; dy++)
        {
            for (var dx = -r; dx <= r; dx++)
            {
                if ((dx * dx) + (dy * dy) <= r * r)
                {
                    largest = Math.Max(largest, GetPixelColor(pix1, x0, y0, dx, dy, width, height).R);
                }
            }
        }

        return Grey(largest);
    }

    /// <summary>Each channel's mean over the disc, rounded down.</summary>
    public static Pixel GetAvgColor(Pixel[] pix1, int x0, int y0, int r, int width, int height)
    {
        var (red, green, blue, alpha, count) = (0, 0, 0, 0, 0);
        foreach (var row in DiscRows(x0, y0, r, width, height))
        {
            foreach (var pixel in pix1.AsSpan(row))
            {
                (red, green, blue, alpha, count) = (red + pixel.R, green + pixel.G, blue + pixel.B, alpha + pixel.A, count + 1);
            }
        }

        return new Pixel((byte)(red / count), (byte)(green / count), (byte)(blue / count), (byte)(alpha / count));
    }

    /// <summary>The pixel at an offset, or transparent black outside the picture.</summary>
    public static Pixel GetPixelColor(Pixel[] pix1, int x0, int y0, int dx, int dy, int width, int height)
    {
        var (x, y) = (x0 + dx, y0 + dy);
        return x >= 0 && x < width && y >= 0 && y < height ? pix1[x + (y * width)] : default;
    }

    private static IEnumerable<Range> DiscRows(int x0, int y0, int r, int width, int height)
    {
        for (var y = Math.Max(0, y0 - r); y <= Math.Min(height - 1, y0 + r); y++)
        {
            var reach = DiscDilation.Reach(r, y - y0);
            yield return (Math.Max(0, x0 - reach) + (y * width))..(Math.Min(width, x0 + reach + 1) + (y * width));
        }
    }
}
