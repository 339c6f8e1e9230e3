using Mossgrip.Engine.Drawing;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>A picture that graphics can show.</summary>
public sealed class Sprite
{
    /// <summary>Beyond its last pixel that shows, smoothing a turned or shrunk copy blurs a picture by up to this many.</summary>
    private const float SmoothedPixels = 3;

    /// <summary>How many rows and columns round a picture must be clear for its reach to be known.</summary>
    private const int ClearEdgePixels = 2;

    private readonly SKImage? made;
    private readonly int index;
    private (SKImage Image, float? Reach) reach;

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

    /// <summary>
    /// How far from the picture's middle, in its pixels, anything of it shows, with a margin for smoothing; none while its
    /// pixels are still to be read, which this does not ask for.
    /// </summary>
    internal float? Reach
    {
        get
        {
            if (made is null && Asset is not { IsRead: true })
            {
                return null;
            }

            var image = Image;
            if (reach.Image != image)
            {
                reach = (image, ReachOf(image) * Math.Max(Size.X / image.Width, Size.Y / image.Height));
            }

            return reach.Reach;
        }
    }

    /// <summary>
    /// The farthest that a pixel with any cover lies from the middle, in the image's pixels; none if not known, or if the
    /// picture reaches its edges.
    /// </summary>
    private static float? ReachOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return null;
        }

        // In each row the farthest pixel is the first or the last that shows, so only the clear ends of rows are read.
        var bytes = pixels.GetPixelSpan<byte>();
        var middle = new Vector2(pixels.Width, pixels.Height) / 2;
        var farthest = 0f;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
            var (first, last) = (0, pixels.Width - 1);
            while (first <= last && row[first * 4 + 3] == 0)
            {
                first++;
            }

            while (last > first && row[last * 4 + 3] == 0)
            {
                last--;
            }

            // A clip that cuts through a turned picture's rectangle changes the pixels along its edges by a shade, which
            // shows unless the picture is clear all along them.
            var nearEdge = y < ClearEdgePixels || y >= pixels.Height - ClearEdgePixels || first < ClearEdgePixels || last >= pixels.Width - ClearEdgePixels;
            if (first <= last && nearEdge)
            {
                return null;
            }

            if (first <= last)
            {
                var dy = Math.Max(Math.Abs(y - middle.Y), Math.Abs(y + 1 - middle.Y));
                var dx = Math.Max(Math.Max(Math.Abs(first - middle.X), Math.Abs(first + 1 - middle.X)), Math.Max(Math.Abs(last - middle.X), Math.Abs(last + 1 - middle.X)));
                farthest = Math.Max(farthest, dx * dx + dy * dy);
            }
        }

        return MathF.Sqrt(farthest) + SmoothedPixels;
    }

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
