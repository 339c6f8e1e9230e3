using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>The two weights of the one font, which travel inside the program.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Regular = new(() => Load("Fonts.Regular"));
    private static readonly Lazy<SKTypeface> Bold = new(() => Load("Fonts.Bold"));

    /// <summary>Reads both weights in the background.</summary>
    public static void Preload() => Task.Run(() => (Regular.Value, Bold.Value));

    public static SKFont Create(float size, bool bold) =>
        new((bold ? Bold : Regular).Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
