using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>
/// The lower layers of the screen, those drawn before the lowest graphic that changes, drawn once into a surface of their
/// own and kept while nothing in them changes. A frame that draws much of the screen again over a still one, as a popup
/// with turning rays over a level does, copies them as one picture instead of drawing every graphic in them again.
/// </summary>
internal sealed class UnderLayer : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Graphic> graphics = [];
    private SKSurface? surface;

    /// <summary>How many of the planned steps, from the first, it holds; none while it is not kept.</summary>
    public int Steps { get; private set; }

    public void Dispose() => Forget();

    /// <summary>Draws the first steps of the plan into a surface like the canvas, from which <see cref="DrawInto"/> copies them.</summary>
    /// <param name="draw">Draws the background and the graphics of the first steps onto the canvas given.</param>
    public void Keep(SKCanvas like, SKRectI device, int steps, IEnumerable<Graphic> held, Action<SKCanvas> draw)
    {
        Forget();
        // Of the canvas's own kind and colour type, as drawing rounds a little differently in each.
        var gpu = like.Context;
        var type = gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        var info = new SKImageInfo(device.Right, device.Bottom, type, SKAlphaType.Premul);
        surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
        if (surface is null)
        {
            return;
        }

        Steps = steps;
        surface.Canvas.ClipRect(device);
        draw(surface.Canvas);
        foreach (var graphic in held)
        {
            graphic.IsUnder = true;
            graphics.Add(graphic);
        }
    }

    /// <summary>Copies the kept layers into a canvas's clip, in place of what was there; the canvas's matrix is to be reset to its device.</summary>
    public void DrawInto(SKCanvas canvas) => canvas.DrawSurface(surface, 0, 0, Copy);

    public void Forget()
    {
        foreach (var graphic in graphics)
        {
            graphic.IsUnder = false;
        }

        graphics.Clear();
        surface?.Dispose();
        surface = null;
        Steps = 0;
    }
}
