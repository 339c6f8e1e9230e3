using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>
/// The window's pixels that a frame draws again, as a few rectangles. Rectangles that meet become one, and where there
/// would be too many, the two that grow least by it are joined, so that no place is drawn twice.
/// </summary>
internal sealed class RedrawArea
{
    private const int MostRectangles = 4;

    private readonly List<SKRectI> rectangles = [];

    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    public bool IsEmpty => rectangles.Count == 0;

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var rectangle in rectangles)
            {
                pixels += Area(rectangle);
            }

            return pixels;
        }
    }

    public void Clear() => rectangles.Clear();

    /// <summary>Whether an edge of the area runs through a rectangle, so that it would be drawn in part.</summary>
    public bool CutsThrough(SKRectI bounds)
    {
        foreach (var rectangle in rectangles)
        {
            if (rectangle.IntersectsWith(bounds) && !rectangle.Contains(bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds a rectangle, cut to the area that can be drawn.</summary>
    public void Add(SKRectI rectangle, SKRectI within)
    {
        if (!rectangle.IntersectsWith(within))
        {
            return;
        }

        rectangle.Intersect(within);
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (Meet(rectangles[i], rectangle))
            {
                // The union may now meet others that the rectangle did not, so it is added afresh.
                rectangle = SKRectI.Union(rectangle, rectangles[i]);
                rectangles.RemoveAt(i);
                i = rectangles.Count;
            }
        }

        rectangles.Add(rectangle);
        if (rectangles.Count > MostRectangles)
        {
            JoinCheapestPair();
        }
    }

    private static bool Meet(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    private void JoinCheapestPair()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var growth = Area(SKRectI.Union(rectangles[i], rectangles[j])) - Area(rectangles[i]) - Area(rectangles[j]);
                if (growth < best)
                {
                    (best, first, second) = (growth, i, j);
                }
            }
        }

        var joined = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Add(joined, joined);
    }
}
