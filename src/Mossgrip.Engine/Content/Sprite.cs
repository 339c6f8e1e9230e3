using Mossgrip.Engine.Drawing;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>A picture that graphics can show.</summary>
public sealed class Sprite
{
    private readonly SKImage? made;
    private readonly int index;

    internal Sprite(string name, Vector2 size, PictureAsset asset, int index) => (Name, Size, Asset, this.index) = (name, size, asset, index);

    /// <summary>A sprite over an image made at run time.</summary>
    public Sprite(string name, SKImage made) => (Name, Size, this.made) = (name, new Vector2(made.Width, made.Height), made);

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In world units.</summary>
    public Vector2 WorldSize => Size / Screen.PixelsPerUnit;

    /// <summary>The point that a sprite renderer puts at its node, as fractions.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    /// <summary>What is drawn. In a small window it may have fewer pixels than <see cref="Size"/>.</summary>
    public SKImage Image => made ?? Asset!.Image(index);

    internal PictureAsset? Asset { get; }

    /// <summary>The pixels of <see cref="Image"/>.</summary>
    public Pixels ReadPixels() => Pixels.From(Image);

    /// <summary>Whether the picture is solid at, or within <paramref name="reach"/> pixels of, a point given in fractions of it.</summary>
    public bool IsSolidNear(Vector2 fraction, int reach = 0)
    {
        const float solid = 0.25f;
        const int stride = 3;
        using var pixels = Image.PeekPixels();
        var (x, y) = ((int)MathF.Floor(fraction.X * pixels.Width), (int)MathF.Floor((1 - fraction.Y) * pixels.Height));
        reach = (int)(reach * pixels.Width / Size.X);
        var start = -(reach / stride * stride);
        for (var dy = start; dy <= reach; dy += stride)
        {
            for (var dx = start; dx <= reach; dx += stride)
            {
                var inside = (uint)(x + dx) < pixels.Width && (uint)(y + dy) < pixels.Height;
                if (inside && dx * dx + dy * dy <= reach * reach && pixels.GetPixelAlpha(x + dx, y + dy) >= solid)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
