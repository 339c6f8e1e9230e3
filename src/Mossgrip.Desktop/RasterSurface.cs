using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>Draws on the processor and copies to the window's plain surface, for where OpenGL fails.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public string Name => "raster";

    public int MaxTextureSize => 0;

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && bitmap is not null)
        {
            var (width, height) = (Math.Min(target->w, bitmap.Width), Math.Min(target->h, bitmap.Height));
            SDL_ConvertPixels(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes, target->format, target->pixels, target->pitch);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
