using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zuno.Engine.Desktop;

/// <summary>
/// Puts rectangles of the window's back buffer on the screen without a swap, where the X server's GL offers it. The back
/// buffer then keeps its pixels from frame to frame, which a swap does not promise, and a frame that changed a corner puts
/// only that corner on the screen.
/// </summary>
internal sealed unsafe class ScreenCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> getGeometry;

    private ScreenCopy(nint display, nuint window, nint copy, nint getGeometry)
    {
        this.display = display;
        this.window = window;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        this.getGeometry = (delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)getGeometry;
    }

    /// <summary>The window's copier, or null where its GL cannot copy a part of the back buffer to the screen.</summary>
    public static ScreenCopy? Find(SDL_Window* handle)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || window == 0 || !TryFindExport("glXQueryExtensionsString", out var query)
            || !TryFindExport("XGetGeometry", out var getGeometry))
        {
            return null;
        }

        // Any GL function's name finds an address, offered or not: the extension string says what the server and driver offer.
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(display, screen)) ?? "";
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return names.Split(' ').Contains(Extension) && copy != 0 ? new ScreenCopy(display, window, copy, getGeometry) : null;
    }

    /// <summary>Puts a rectangle of the back buffer on the screen: from the lower left corner, as GL counts pixels.</summary>
    public void Copy(int x, int y, int width, int height) => copy(display, window, x, y, width, height);

    /// <summary>
    /// The window's size as the X server has it now. The GL sizes its back buffer to that after a swap, and only then: a
    /// copy beyond the back buffer's edge is an error that ends the app.
    /// </summary>
    public (int Width, int Height) Size
    {
        get
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            return getGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) == 0 ? default : ((int)width, (int)height);
        }
    }

    private static bool TryFindExport(string name, out nint address)
    {
        address = 0;
        foreach (var library in (ReadOnlySpan<string>)["libGL.so.1", "libGLX.so.0", "libX11.so.6"])
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out address))
            {
                return true;
            }
        }

        return false;
    }
}
