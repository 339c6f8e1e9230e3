using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    private static readonly SKColor Bars = new(0x4a, 0x35, 0x30);

    /// <summary>How much of the window one pixel of the screen covers.</summary>
    public float Scale => Math.Min(Width / Screen.Width, Height / Screen.Height);

    private Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>From the window's coordinates, y downwards, to screen pixels, y upwards.</summary>
    public Vector2 ToScreen(float x, float y) => new((x - Corner.X) / Scale, Screen.Height - (y - Corner.Y) / Scale);

    /// <summary>Leaves the canvas clipped and scaled for screen pixels, painting the bars first when asked.</summary>
    public void Apply(SKCanvas canvas, bool paintsBars = true)
    {
        canvas.RestoreToCount(1);
        canvas.Save();
        if (paintsBars)
        {
            canvas.Clear(Bars);
        }

        // Clipped to whole pixels first: a pixel that the screen's edge only crosses was filled over the bar's colour when
        // the screen was drawn whole, and over the screen's own when only the part round it was.
        var (corner, scale) = (Corner, Scale);
        var far = Vector2.Round(corner + Screen.Size * scale);
        canvas.ClipRect(new SKRect(corner.X, corner.Y, far.X, far.Y));
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, 0, Screen.Width, Screen.Height));
    }
}
