namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>One difference: its tap target, and the outline that marks it once it is found.</summary>
public sealed class FindDiffRegion(int x, int y, int width, int height) : FindDiffGameTexture(x, y, width, height)
{
    private const int SpareMargin = 4;

    public int index;
    public FindDiffGameTexture? FindDiffGameTexture;

    /// <summary>A copy of <paramref name="origin"/> with a clear margin of <paramref name="radius"/> on every side.</summary>
    public FindDiffGameTexture CreateExtract(Pixel[] origin, int width, int height, int radius)
    {
        var extract = new FindDiffGameTexture(x - radius, y - radius, width + (2 * radius), height + (2 * radius));
        for (var row = 0; row < height; row++)
        {
            Array.Copy(origin, row * width, extract.regionTexture, radius + ((row + radius) * extract.width), width);
        }

        return extract;
    }

    /// <summary>The outline picture, drawn on the first request and kept.</summary>
    public FindDiffGameTexture GetGameTexture(int strokeRadius, Pixel stokeColor, bool isPureStoke, int blureRadius)
    {
        if (FindDiffGameTexture?.texture is not null)
        {
            return FindDiffGameTexture;
        }

        var outline = CreateExtract(regionTexture, width, height, strokeRadius + blureRadius + SpareMargin);
        var ring = DiffProcessor.StrokeMask(outline.regionTexture, strokeRadius, outline.width, outline.height, stokeColor, isPureStoke);
        outline.regionTexture = DiffProcessor.AddAntiAliasing(ring, outline.width, outline.height);
        outline.GetTexture();
        return FindDiffGameTexture = outline;
    }
}
