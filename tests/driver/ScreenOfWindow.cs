using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zuno.Testing;

/// <summary>
/// What the current engine's window shows on its X display, read from the X server rather than from the app's back buffer,
/// and scribbled on behind the app's back to see which parts a frame puts on the screen again.
/// </summary>
public sealed unsafe class ScreenOfWindow
{
    private const int ZPixmap = 2;

    private readonly nint display;
    private readonly nuint window;
    private readonly nint library = NativeLibrary.Load("libX11.so.6");

    public ScreenOfWindow()
    {
        var native = Window.Native ?? throw new InvalidOperationException("The engine has no window.");
        var properties = SDL_GetWindowProperties(native.Handle);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0)
        {
            throw new InvalidOperationException("The window is not on an X display.");
        }
    }

    /// <summary>The window's pixels as the screen shows them, 0xRRGGBB each, rows from the top.</summary>
    public int[] Read(out int width)
    {
        var getImage = (delegate* unmanaged<nint, nuint, int, int, uint, uint, nuint, int, byte*>)Export("XGetImage");
        (width, var height) = (Window.Width, Window.Height);
        var image = getImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image is null)
        {
            throw new InvalidOperationException("The X server gave no picture of the window.");
        }

        // The fields of an XImage that a 24-bit window's picture needs: its data, and the bytes and bits of its rows.
        var data = *(byte**)(image + 16);
        var rowBytes = *(int*)(image + 44);
        var pixels = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels[(y * width) + x] = *(int*)(data + (y * rowBytes) + (x * 4)) & 0xFFFFFF;
            }
        }

        Free(data);
        Free(image);
        return pixels;
    }

    /// <summary>Paints a rectangle of the screen, from the window's top left, without the app knowing.</summary>
    public void Scribble(int x, int y, int width, int height, int color)
    {
        var createGc = (delegate* unmanaged<nint, nuint, nuint, void*, nint>)Export("XCreateGC");
        var setForeground = (delegate* unmanaged<nint, nint, nuint, int>)Export("XSetForeground");
        var fill = (delegate* unmanaged<nint, nuint, nint, int, int, uint, uint, int>)Export("XFillRectangle");
        var freeGc = (delegate* unmanaged<nint, nint, int>)Export("XFreeGC");
        var gc = createGc(display, window, 0, null);
        setForeground(display, gc, (nuint)color);
        fill(display, window, gc, x, y, (uint)width, (uint)height);
        freeGc(display, gc);
        Sync();
    }

    /// <summary>Has the X server clear the window and tell it that its pixels were lost, as when another window uncovers it.</summary>
    public void Expose()
    {
        var clear = (delegate* unmanaged<nint, nuint, int, int, uint, uint, int, int>)Export("XClearArea");
        clear(display, window, 0, 0, 0, 0, 1);
        Sync();
    }

    private void Sync() => ((delegate* unmanaged<nint, int, int>)Export("XSync"))(display, 0);

    private void Free(void* pointer) => ((delegate* unmanaged<void*, int>)Export("XFree"))(pointer);

    private nint Export(string name) => NativeLibrary.GetExport(library, name);
}
