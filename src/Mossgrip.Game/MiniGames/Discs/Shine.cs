/*
 * Play drives progress from 0 to 1 and marks the graphic as changed at each step; Draw turns
 * progress into the place of a gradient and masks it with the sprite.
 */
using SkiaSharp;

namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>A slanted band of light that sweeps once over the solid parts of its node's image.</summary>
public sealed class Shine : Graphic
{
    /// <summary>As a share of the image's width.</summary>
    private const float HalfBand = 0.2f;

    private static readonly Vector2 Way = Vector2.Normalize(new Vector2(1, -0.6f));
    private static readonly SKColor[] Band = [Color.Clear.ToSkia(), Color.White.WithAlpha(0.9f).ToSkia(), Color.Clear.ToSkia()];

    /// <summary>
    /// 1 means at rest: nothing is drawn before Play or after the sweep.
    /// </summary>
    private float progress = 1;

    protected override Rect? Extent => Node.Rect;

    public void Play(float seconds) => Tween.Run(this, seconds, t =>
    {
        progress = t;
        MarkChanged();
    }).Eased(Ease.Linear);

    protected override void Draw(Painter painter)
    {
        if (progress >= 1 || Node.Get<Image>()?.Sprite is not { } sprite)
        {
            return;
        }

        var area = Node.Rect;
        // The band starts and ends just outside the image's half width. At a width of 100 its
        // middle goes from -70 to +70 along Way, with 20 to either side.
        var middle = area.Centre + Way * area.Width * float.Lerp(-0.5f - HalfBand, 0.5f + HalfBand, progress);
        var (from, to) = (middle - Way * area.Width * HalfBand, middle + Way * area.Width * HalfBand);
        using var light = SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), Band, SKShaderTileMode.Clamp);
        using var onSolidParts = new SKPaint { Shader = light, BlendMode = SKBlendMode.SrcIn };
        // SrcIn keeps the light only where the layer already has alpha and replaces the sprite's
        // own colours. Without a separate layer it would act on everything drawn beneath.
        painter.Canvas.SaveLayer(Painter.ToSkia(area), null);
        painter.DrawSprite(sprite, area, Color);
        painter.Canvas.DrawPaint(onSolidParts);
        painter.Canvas.Restore();
    }
}
