using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>The textures that are kept, in bytes for each pixel of the window: about a dozen windowfuls.</summary>
    private const long TextureBudget = 48;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private (int Width, int Height) size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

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

    public SKCanvas? Begin(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            graphics.SetResourceCacheLimit(TextureBudget * Math.Max(width * height, Screen.Width * Screen.Height / 4));
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
