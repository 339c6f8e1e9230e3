using Mossgrip.Engine.Content;
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>What a graphic draws with. Its coordinates have y upwards.</summary>
public sealed class Painter
{
    private const int MostTints = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint atlasPaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    public static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.XMax, rect.YMax);

    /// <summary>The shared paint, set up to fill; good until the next call.</summary>
    public SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0);

    /// <summary>The shared paint, set up for a round-capped line; good until the next call.</summary>
    public SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width);

    public void DrawRect(Rect rect, Color color, float radius = 0) => Canvas.DrawRoundRect(ToSkia(rect), radius, radius, Fill(color));

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    public void DrawSprite(Sprite sprite, Rect place, Color color) => DrawSprite(sprite, new Rect(0, 0, sprite.Size.X, sprite.Size.Y), place, color);

    /// <summary>Draws a part of a sprite, given in its pixels from the bottom left.</summary>
    public void DrawSprite(Sprite sprite, Rect part, Rect place, Color color)
    {
        if (Canvas.QuickReject(ToSkia(place)))
        {
            return;
        }

        var image = sprite.Image;
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (min, max) = (part.Min * density, part.Max * density);
        var source = new SKRect(min.X, image.Height - max.Y, max.X, image.Height - min.Y);
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, source, new SKRect(place.X, -place.YMax, place.XMax, -place.Y), Smooth, Tinted(color));
        Canvas.Scale(1, -1);
    }

    /// <summary>Draws every copy of a sprite in one call, each tinted as the sprites drawn one at a time are.</summary>
    internal void DrawCopies(SpriteCopies copies)
    {
        if (copies.Count == 0)
        {
            return;
        }

        Canvas.Scale(1, -1);
        Canvas.DrawAtlas(copies.Sprite.Image, copies.Sources, copies.Places, copies.Colors, SKBlendMode.Modulate, Smooth, atlasPaint);
        Canvas.Scale(1, -1);
    }

    /// <summary>Draws a run of glyphs from a point on its baseline.</summary>
    public void DrawText(SKTextBlob glyphs, Vector2 start, SKPaint paint)
    {
        Canvas.Scale(1, -1);
        Canvas.DrawText(glyphs, start.X, -start.Y, paint);
        Canvas.Scale(1, -1);
    }

    private SKPaint Shape(Color color, SKPaintStyle style, float width)
    {
        (shapePaint.Color, shapePaint.Style, shapePaint.StrokeWidth) = (color.ToSkia(), style, width);
        return shapePaint;
    }

    private SKPaint Tinted(Color color)
    {
        var tint = color.WithAlpha(1).ToSkia();
        imagePaint.Color = color.ToSkia();
        imagePaint.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
        return imagePaint;
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
        {
            return filter;
        }

        if (tints.Count == MostTints)
        {
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
