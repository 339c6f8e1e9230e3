/*
 * Computes a difference mask, the mask grown by a disc and its connected regions with slow, direct
 * LINQ, to give expected results for comparison. Images are flat arrays stored row by row, so an
 * index splits into column `index % width` and row `index / width`.
 */
using Mossgrip.Game.MiniGames.FindDiff;

namespace Mossgrip.Tests.Game.MiniGames.FindDiff;

/// <summary>The finder's rules as plain loops, to hold the fast code against.</summary>
internal static class PlainFinder
{
    public static Pixel[] Mask(Pixel[] a, Pixel[] b, float threshold) =>
        [.. a.Zip(b, (p, q) => Grey((Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3f > threshold ? 255 : 0))];

    /// <summary>
    /// The square of candidates may run off the picture, so they are clipped before the distance
    /// test. Radius 1 leaves a plus of five pixels, since a corner has 1 + 1 &gt; 1.
    /// </summary>
    public static IEnumerable<Pixel> Disc(Pixel[] pixels, int index, int radius, int width) =>
        from y in Enumerable.Range(index / width - radius, 2 * radius + 1)
        from x in Enumerable.Range(index % width - radius, 2 * radius + 1)
        where x >= 0 && x < width && y >= 0 && y < pixels.Length / width
        where Math.Pow(x - index % width, 2) + Math.Pow(y - index / width, 2) <= radius * radius
        select pixels[x + y * width];

    public static Pixel[] Grow(Pixel[] pixels, int radius, int width) =>
        [.. pixels.Select((_, index) => Grey(Disc(pixels, index, radius, width).Max(pixel => pixel.R)))];

    /// <summary>Each region as the indices of its pixels.</summary>
    public static List<List<int>> Regions(Pixel[] pixels, int width)
    {
        var waiting = new SortedSet<int>(Enumerable.Range(0, pixels.Length).Where(i => pixels[i].R + pixels[i].G + pixels[i].B > 0));
        var regions = new List<List<int>>();
        while (waiting.Count > 0)
        {
            List<int> region = [waiting.Min];
            waiting.Remove(region[0]);
            for (var next = 0; next < region.Count; next++)
            {
                var (y, x) = Math.DivRem(region[next], width);
                // The column check stops a neighbour wrapping into the next row. Rows need none,
                // because an index outside the picture is never in `waiting`.
                var around =
                    from j in new[] { y - 1, y, y + 1 }
                    from i in new[] { x - 1, x, x + 1 }
                    where i >= 0 && i < width
                    select i + j * width;
                // `Remove` is true only for a pixel still waiting, so no pixel joins twice.
                region.AddRange(around.Where(waiting.Remove));
            }

            regions.Add(region);
        }

        return regions;
    }

    public static Pixel Grey(int value) => new((byte)value, (byte)value, (byte)value, 255);
}
