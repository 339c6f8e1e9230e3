using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    int MaxTextureSize { get; }

    /// <summary>The canvas for the next frame, of the window's size in pixels; none while the window has no surface.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
