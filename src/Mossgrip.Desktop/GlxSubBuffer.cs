using System.Runtime.InteropServices;

namespace Mossgrip.Desktop;

/// <summary>
/// Copies rectangles of the window's back buffer to the screen, where the GLX driver can (Mesa's can). The back buffer is
/// then never swapped, so it keeps every frame's pixels, and a frame that changed a little costs a little to show.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly nint copy;

    private GlxSubBuffer(nint display, nuint drawable, nint copy) => (this.display, this.drawable, this.copy) = (display, drawable, copy);

    /// <summary>None where the context is not GLX's or the driver cannot copy part of a buffer.</summary>
    public static GlxSubBuffer? TryCreate(SDL_Window* window)
    {
        var (getDisplay, getDrawable, query) = (SDL_GL_GetProcAddress("glXGetCurrentDisplay"), SDL_GL_GetProcAddress("glXGetCurrentDrawable"), SDL_GL_GetProcAddress("glXQueryExtensionsString"));
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (getDisplay == 0 || getDrawable == 0 || query == 0 || copy == 0)
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var drawable = ((delegate* unmanaged<nuint>)getDrawable)();
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        // Under GLX every name resolves to something, so it is the extension's being listed that counts.
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(display, screen)) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new GlxSubBuffer(display, drawable, copy) : null;
    }

    /// <summary>Shows a rectangle of the back buffer, given with y downwards in a buffer of that height.</summary>
    public void Show(int x, int y, int width, int height, int bufferHeight) =>
        ((delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy)(display, drawable, x, bufferHeight - y - height, width, height);
}
