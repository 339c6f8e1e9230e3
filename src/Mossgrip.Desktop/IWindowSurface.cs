using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    int MaxTextureSize { get; }

    /// <summary>
    /// The canvas for the next frame, of the window's size in pixels, which keeps what was drawn on it before; none while the
    /// window has no surface.
    /// </summary>
    /// <param name="isNew">The canvas holds nothing yet, and is to be drawn whole.</param>
    SKCanvas? Begin(int width, int height, out bool isNew);

    /// <summary>Shows what the canvas holds: what changed in some rectangles of it, or everything when none are given.</summary>
    /// <param name="everywhere">The whole canvas was drawn for what changed on it, and would be at the next frame too if that were like this one.</param>
    void Present(IReadOnlyList<SKRectI>? changed = null, bool everywhere = false);
}
