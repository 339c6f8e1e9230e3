/*
 * Draws frames into a bitmap in ordinary memory that lasts from frame to frame, then converts its
 * pixels into the surface SDL keeps for the window. Begin makes the bitmap and canvas, or hands
 * back the same canvas while the size holds, and Present copies from them, so Begin has to come
 * first. The canvas draws straight into the bitmap's pixels, so the two are replaced and disposed
 * together.
 */
using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>Draws on the processor and copies to the window's plain surface, for where OpenGL fails.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private const int BytesPerPixel = 4;

    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public string Name => "raster";

    public int MaxTextureSize => 0;

    public SKCanvas? Begin(int width, int height, out bool isNew)
    {
        // With no bitmap yet, null differs from any width, so the second comparison is never
        // reached with a null bitmap.
        isNew = bitmap?.Width != width || bitmap.Height != height;
        if (isNew)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    /// <summary>Copies only the rectangles that changed, where the window's surface has the bitmap's size and depth.</summary>
    public void Present(IReadOnlyList<SKRectI>? changed = null, bool everywhere = false)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || bitmap is null)
        {
            return;
        }

        var whole = new SKRectI(0, 0, Math.Min(target->w, bitmap.Width), Math.Min(target->h, bitmap.Height));
        var isSameShape = target->w == bitmap.Width && target->h == bitmap.Height && SDL_GetPixelFormatDetails(target->format)->bytes_per_pixel == BytesPerPixel;
        // Without a matching shape the whole overlap is copied, whose Left of 0 keeps the offsets
        // below right whatever the target's pixel size.
        var parts = changed is not null && isSameShape ? changed : [whole];
        var rects = stackalloc SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var part = SKRectI.Intersect(parts[i], whole);
            var from = (byte*)bitmap.GetPixels();
            var to = (byte*)target->pixels;
            // On a little-endian machine Bgra8888 and XRGB8888 share one byte order, so the source
            // needs no swizzling first.
            SDL_ConvertPixels(
                part.Width, part.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)(from + part.Top * bitmap.RowBytes + part.Left * BytesPerPixel), bitmap.RowBytes,
                target->format, (nint)(to + part.Top * target->pitch + part.Left * BytesPerPixel), target->pitch);
            rects[i] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        SDL_UpdateWindowSurfaceRects(window, rects, parts.Count);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
