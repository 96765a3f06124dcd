using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zuno.Engine.Desktop;

/// <summary>
/// Copies parts of an X window's drawing buffer to the screen, through the GL extension that copies a rectangle of the back
/// buffer without swapping. The drawing buffer is then never exchanged, so it still holds the whole picture on the next
/// frame, which need draw only what changed.
/// </summary>
internal sealed unsafe class PartialShow
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> measure;

    private PartialShow(nint display, nuint window, nint copy, nint measure)
    {
        this.display = display;
        this.window = window;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        this.measure = (delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)measure;
    }

    /// <summary>The window's size as the X server has it now, which the app may not have heard of yet.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            return measure(display, window, &root, &x, &y, &width, &height, &border, &depth) != 0 ? ((int)width, (int)height) : default;
        }
    }

    /// <summary>The means for a window whose context is current, or null where the system has none.</summary>
    public static PartialShow? For(SDL_Window* handle)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var currentContext = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentContext");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        var measure = NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XGetGeometry", out var found)
            ? found
            : 0;

        // A context made through another interface than GLX has none current here, whatever the library offers.
        if (display == 0 || window == 0 || currentContext == null || extensions == null || copy == 0 || measure == 0
            || currentContext() == 0)
        {
            return null;
        }

        var named = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        return named.Split(' ').Contains(Extension) ? new PartialShow(display, window, copy, measure) : null;
    }

    /// <summary>Shows one rectangle of the drawing buffer, in pixels from the bottom left corner, within a buffer of a size.</summary>
    public void Show(int left, int bottom, int width, int height, (int Width, int Height) within)
    {
        var (right, top) = (Math.Min(left + width, within.Width), Math.Min(bottom + height, within.Height));
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        if (right > left && top > bottom)
        {
            copy(display, window, left, bottom, right - left, top - bottom);
        }
    }
}
