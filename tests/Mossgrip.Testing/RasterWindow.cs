using Mossgrip.Desktop;
using SkiaSharp;

namespace Mossgrip.Testing;

/// <summary>
/// The picture of a window without a display: a raster canvas, letterboxed like the window's, that keeps its pixels from
/// frame to frame, so that each frame draws only what changed on it. Put <see cref="Frame"/> into a test's frames.
/// </summary>
public sealed class RasterWindow(int width = 540, int height = 960) : IDisposable
{
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(width, height));
    private readonly SKSurface whole = SKSurface.Create(new SKImageInfo(width, height));
    private readonly Letterbox box = new(width, height);
    private bool isNew = true;
    private bool compares;
    private World? watched;

    /// <summary>How many frames drew nothing, some of the window, and all of it.</summary>
    public (int Nothing, int Part, int Whole) Drawn { get; private set; }

    /// <summary>The rectangles of the window that the last frame drew.</summary>
    public List<SKRectI> LastDrawn { get; } = [];

    /// <summary>The frames in which the kept picture differed from the same frame drawn whole, with the first such pixel.</summary>
    public List<string> Differences { get; } = [];

    /// <summary>Runs a frame that draws only what changed and, when asked, compares it with the same frame drawn whole.</summary>
    public void Frame(World world, float seconds, bool compares)
    {
        if (watched != world)
        {
            // Compared as soon as it is drawn, before the end of the frame changes anything.
            (watched, isNew) = (world, true);
            world.Renderer.Redrawn += () => Compare(world);
        }

        this.compares = compares;
        box.Apply(kept.Canvas, paintsBars: isNew);
        var drawn = world.Frame(seconds, kept.Canvas, keepsLastFrame: !isNew);
        LastDrawn.Clear();
        LastDrawn.AddRange(drawn);
        foreach (var rectangle in drawn.Where(rectangle => rectangle.IsEmpty || !new SKRectI(0, 0, width, height).Contains(rectangle)))
        {
            Differences.Add($"frame {world.Clock.Frame} drew {rectangle}, which is not in the window");
        }

        var pixels = drawn.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
        Drawn = pixels == 0 ? Drawn with { Nothing = Drawn.Nothing + 1 }
            : pixels < (long)width * height ? Drawn with { Part = Drawn.Part + 1 }
            : Drawn with { Whole = Drawn.Whole + 1 };
        isNew = false;
    }

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
    }

    private void Compare(World world)
    {
        if (compares && FirstDifference(world) is { } place)
        {
            Differences.Add($"frame {world.Clock.Frame} at {place}");
        }
    }

    private (int X, int Y)? FirstDifference(World world)
    {
        box.Apply(whole.Canvas);
        world.Renderer.Draw(whole.Canvas);
        kept.Canvas.Flush();
        whole.Canvas.Flush();
        using var a = kept.PeekPixels();
        using var b = whole.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        var at = left.CommonPrefixLength(right);
        return at == left.Length ? null : (at % width, at / width);
    }
}
