/*
 * Keeps colour parts as unbounded floats for arithmetic, and clamps them only when converting to
 * Skia's bytes.
 */
using SkiaSharp;

namespace Mossgrip.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White without alpha, so a Lerp from here to White changes the alpha alone and passes through
    /// no grey.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half first rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
