namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>Cuts connected regions out of a mask, a stretch of a row at a time.</summary>
/// <param name="open">Non-zero where a pixel still waits for its region. Cutting clears it.</param>
/// <param name="take">Fills a stretch of a region's own pixels, given the index in the picture at which the stretch starts.</param>
internal sealed class RegionCutter(byte[] open, int width, int height, Action<int, Span<Pixel>> take)
{
    private const byte Closed = 0;

    public FindDiffRegionsDecription CutAll()
    {
        var found = new FindDiffRegionsDecription(width, height);
        var index = 0;
        while (open.AsSpan(index).IndexOfAnyExcept(Closed) is >= 0 and var skipped)
        {
            if (found.regions.Count == FindDiffRegionsDecription.NoRegion)
            {
                throw new InvalidDataException($"the pictures differ in more than {FindDiffRegionsDecription.NoRegion} places");
            }

            index += skipped;
            found.regions.Add(Cut(index, found.regions.Count, found.regionMap));
        }

        return found;
    }

    public FindDiffRegion Cut(int index, int regionIndex, byte[] regionMap)
    {
        List<Stretch> stretches = [Claim(index % width, index / width)];
        for (var next = 0; next < stretches.Count; next++)
        {
            ClaimTouching(stretches[next], stretches[next].Y - 1, stretches);
            ClaimTouching(stretches[next], stretches[next].Y + 1, stretches);
        }

        var (left, bottom) = (stretches.Min(stretch => stretch.Start), stretches.Min(stretch => stretch.Y));
        var (right, top) = (stretches.Max(stretch => stretch.End), stretches.Max(stretch => stretch.Y) + 1);
        var region = new FindDiffRegion(left, bottom, right - left, top - bottom);
        foreach (var (y, start, end) in stretches)
        {
            take(start + (y * width), region.regionTexture.AsSpan(start - left + ((y - bottom) * region.width), end - start));
            regionMap.AsSpan(start + (y * width), end - start).Fill((byte)regionIndex);
        }

        return region;
    }

    /// <summary>Claims every stretch of the row <paramref name="y"/> that touches <paramref name="neighbour"/>, if only at a corner.</summary>
    private void ClaimTouching(Stretch neighbour, int y, List<Stretch> stretches)
    {
        if (y < 0 || y >= height)
        {
            return;
        }

        var start = Math.Max(0, neighbour.Start - 1);
        var touching = open.AsSpan(y * width, width)[start..Math.Min(width, neighbour.End + 1)];
        while (touching.IndexOfAnyExcept(Closed) is >= 0 and var offset)
        {
            stretches.Add(Claim(start + offset, y));
        }
    }

    private Stretch Claim(int x, int y)
    {
        var row = open.AsSpan(y * width, width);
        var start = row[..x].LastIndexOf(Closed) + 1;
        var end = row[x..].IndexOf(Closed) is >= 0 and var length ? x + length : width;
        row[start..end].Clear();
        return new Stretch(y, start, end);
    }

    private readonly record struct Stretch(int Y, int Start, int End);
}
