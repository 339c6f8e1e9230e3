using Mossgrip.Engine.Drawing;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>A picture that graphics can show.</summary>
public sealed class Sprite
{
    private readonly Func<SKImage> image;

    internal Sprite(string name, Vector2 size, PictureAsset asset, int index)
    {
        (Name, Size, Asset) = (name, size, asset);
        image = () => asset.Image(index);
    }

    /// <summary>A sprite over an image made at run time.</summary>
    public Sprite(string name, SKImage made) => (Name, Size, image) = (name, new Vector2(made.Width, made.Height), () => made);

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In world units.</summary>
    public Vector2 WorldSize => Size / Screen.PixelsPerUnit;

    /// <summary>The point that a sprite renderer puts at its node, as fractions.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    public SKImage Image => image();

    internal PictureAsset? Asset { get; }

    public Pixels ReadPixels() => Pixels.From(Image);

    /// <summary>Whether the picture is solid at, or within <paramref name="reach"/> pixels of, a point given in fractions of it.</summary>
    public bool IsSolidNear(Vector2 fraction, int reach = 0)
    {
        const float solid = 0.25f;
        const int stride = 3;
        using var pixels = Image.PeekPixels();
        var (x, y) = ((int)MathF.Floor(fraction.X * Size.X), (int)MathF.Floor((1 - fraction.Y) * Size.Y));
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
