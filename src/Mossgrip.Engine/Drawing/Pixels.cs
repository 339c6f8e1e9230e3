/*
 * Carries pictures between a plain byte array and Skia's images and PNG files. Skia keeps the top
 * row first and this class the bottom one, so each conversion passes through CopyFlipped once. The
 * array given to the constructor is kept, not copied, and must hold 4 bytes for each pixel.
 */
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>A picture as bytes: RGBA with straight alpha, rows from the bottom up, pixel (x, y) at 4 (x + y width).</summary>
public sealed class Pixels(int width, int height, byte[] rgba)
{
    public const int BytesPerPixel = 4;

    private const int FastCompression = 3;

    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    /// <summary>How every PNG of the project is encoded: quickly, as they are written while one waits.</summary>
    public static SKPngEncoderOptions PngOptions { get; } = new(SKPngEncoderFilterFlags.Sub, FastCompression);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get
        {
            // At width 10, pixel (3, 2) starts at byte 92; x must stay below the width, or it
            // reaches into the next row up.
            var at = (x + y * Width) * BytesPerPixel;
            return new Color(Rgba[at] / 255f, Rgba[at + 1] / 255f, Rgba[at + 2] / 255f, Rgba[at + 3] / 255f);
        }
    }

    public static Pixels From(SKImage image)
    {
        var pixels = new Pixels(image.Width, image.Height);
        using var bitmap = new SKBitmap(pixels.Info);
        image.ReadPixels(pixels.Info, bitmap.GetPixels());
        pixels.CopyFlipped(bitmap.GetPixelSpan(), pixels.Rgba);
        return pixels;
    }

    /// <summary>Decodes a PNG; none when the bytes are not a whole picture.</summary>
    public static Pixels? FromPng(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        if (codec is null)
        {
            return null;
        }

        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        // The codec converts to straight RGBA as it decodes; a file cut short reports a result
        // other than success and so gives null.
        if (codec.GetPixels(pixels.Info, out var topDown) != SKCodecResult.Success)
        {
            return null;
        }

        pixels.CopyFlipped(topDown, pixels.Rgba);
        return pixels;
    }

    /// <param name="withAlpha">Off, the file is 24-bit RGB.</param>
    public byte[] ToPng(bool withAlpha = true)
    {
        // Marking the same bytes as opaque makes the encoder leave out alpha; the colours are not
        // blended with anything.
        using var bitmap = ToBitmap(withAlpha ? Info : Info.WithAlphaType(SKAlphaType.Opaque));
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(PngOptions)!;
        return data.ToArray();
    }

    public Content.Sprite ToSprite(string name = "", Vector2? pivot = null)
    {
        using var straight = ToBitmap(Info);
        using var premultiplied = new SKBitmap(Width, Height);
        using var pixmap = straight.PeekPixels();
        // Copying between the two layouts multiplies colour by alpha, so a straight 255 at alpha
        // 128 becomes 128.
        pixmap.ReadPixels(premultiplied.Info, premultiplied.GetPixels(), premultiplied.RowBytes);
        // Once immutable, the bitmap can share its pixels with the image instead of having them
        // copied.
        premultiplied.SetImmutable();
        return new Content.Sprite(name, SKImage.FromBitmap(premultiplied)) { Pivot = pivot ?? Anchor.Centre };
    }

    private SKBitmap ToBitmap(SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        CopyFlipped(Rgba, bitmap.GetPixelSpan());
        return bitmap;
    }

    private void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var row = Width * BytesPerPixel;
        for (var y = 0; y < Height; y++)
        {
            // With height 3, row 0 goes to row 2 and row 1 stays; flipping twice restores the
            // order, so one method serves both directions.
            from.Slice(y * row, row).CopyTo(to[((Height - 1 - y) * row)..]);
        }
    }
}
