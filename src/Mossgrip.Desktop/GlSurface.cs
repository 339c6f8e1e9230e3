using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>
/// Draws through OpenGL. Where the driver can show part of the back buffer, the frames are drawn there and only what
/// changed is shown, the buffer not being swapped; only while all of the screen changes frame after frame is it swapped,
/// which is quicker than copying the whole of it, and then the next frame is drawn whole. A single frame that changed
/// everywhere is copied, so that the frames after it can still draw only what changes. Elsewhere they are drawn into a
/// texture of the window's size that keeps its pixels from frame to frame, which is copied whole into the back buffer and
/// swapped, since what the back buffer holds after a swap is undefined.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>The textures that are kept, in bytes for each pixel of the window: about a dozen windowfuls.</summary>
    private const long TextureBudget = 48;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private readonly GlxSubBuffer? parts;
    private SKSurface? screen;
    private SKSurface? frame;
    private SKCanvas? canvas;
    private (int Width, int Height) size;

    /// <summary>The back buffer has been swapped, and holds nothing that can be kept.</summary>
    private bool isLost;

    /// <summary>The last frame presented changed everywhere too.</summary>
    private bool wasEverywhere;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        parts = GlxSubBuffer.TryCreate(window);
        SDL_GL_SetSwapInterval(1);
    }

    public string Name => parts is null ? "OpenGL" : "OpenGL, showing what changed";

    public int MaxTextureSize => graphics.MaxTextureSize;

    /// <summary>Must come before the window is made.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Under GLX every name resolves to something, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } graphics)
        {
            return new GlSurface(window, context, graphics);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height, out bool isNew)
    {
        var isResized = size != (width, height) || frame is null;
        (isNew, isLost) = (isResized || isLost, false);
        if (isResized)
        {
            if (parts is not null && frame is not null)
            {
                // A driver that shows parts of the back buffer may learn of a new size only at a swap, and until then
                // keeps a buffer of the old one, which rectangles of the new size overrun: under Mesa's software
                // renderer that was an X error, which ends the program. The swap shows the last frame again.
                graphics.Flush();
                SDL_GL_SwapWindow(window);
            }

            size = (width, height);
            graphics.SetResourceCacheLimit(TextureBudget * Math.Max(width * height, Screen.Width * Screen.Height / 4));
            if (frame != screen)
            {
                frame?.Dispose();
            }

            screen?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            screen = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            frame = screen is null || parts is not null ? screen : SKSurface.Create(graphics, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            canvas = frame?.Canvas;
        }

        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed = null, bool everywhere = false)
    {
        if (screen is null || frame is null)
        {
            return;
        }

        var swaps = everywhere && wasEverywhere;
        wasEverywhere = everywhere;
        if (parts is not null && swaps)
        {
            graphics.Flush();
            SDL_GL_SwapWindow(window);
            isLost = true;
        }
        else if (parts is not null)
        {
            graphics.Flush();
            IReadOnlyList<SKRectI> shown = changed ?? [new SKRectI(0, 0, size.Width, size.Height)];
            for (var i = 0; i < shown.Count; i++)
            {
                parts.Show(shown[i].Left, shown[i].Top, shown[i].Width, shown[i].Height, size.Height);
            }
        }
        else
        {
            frame.Draw(screen.Canvas, 0, 0, null);
            graphics.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        if (frame != screen)
        {
            frame?.Dispose();
        }

        screen?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
