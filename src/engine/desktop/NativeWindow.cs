using SDL;
using Zuno.Engine.Rendering;
using static SDL.SDL3;

namespace Zuno.Engine.Desktop;

/// <summary>The system's window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>Leaves room for the title bar and the task bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly EngineOptions options;
    private readonly SDL_GLContextState* context;
    private Vector2 smallest;
    private ScreenCopy? copier;
    private bool isCopierSought;

    /// <summary>The size of the back buffer, as far as it is known: the GL learns the window's size only when it swaps.</summary>
    private (int Width, int Height) copiedSize;
    private bool isSwapped = true;

    public NativeWindow(EngineOptions options, Vector2 size)
    {
        this.options = options;
        // An earlier off-screen host overrode the driver; a window goes back to what the system or the user chose.
        if (IsOffscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);

            // On a plain X session the Wayland attempt fails loudly on the terminal before SDL settles on X. A driver the
            // user names in the environment still wins over this.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            }
        }

        RendererThreads.Choose();
        var hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        // Without a display SDL falls back to drawing into nothing, which would leave the user waiting for a window.
        if (!hasVideo || (!IsOffscreen && SDL_GetCurrentVideoDriver() is ("offscreen" or "dummy")))
        {
            // Left running, the fallback would also be what the next window got, even once there is a display.
            if (hasVideo)
            {
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            }

            throw new PlatformException("There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = Open(Fit(size));
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new PlatformException($"OpenGL 3.3 is not available: {reason}");
        }

        // The frame loop keeps the pace; waiting for the display as well would halve it on a slow frame.
        SDL_GL_SetSwapInterval(0);
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels per unit of the system's pointer coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    private bool IsOffscreen => options.Display == DisplayMode.Offscreen;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The size in the system's units, as the person or the app last left it.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Asks for a size made for the display it is on. A maximised or tiled window keeps the one it has.</summary>
    public void Reshape(Vector2 size) => Resize(Fit(size));

    /// <summary>Asks for a size in the system's units as it stands, such as one the window had before.</summary>
    public void Resize(Vector2 size)
    {
        if (IsOffscreen)
        {
            // An off-screen surface cannot grow, so the context moves to a new one.
            var old = Handle;
            Handle = Open(size);
            SDL_GL_MakeCurrent(Handle, context);
            SDL_DestroyWindow(old);
            return;
        }

        // The window turns about its own centre, and stays on its display, rather than jumping to the display's middle.
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        var (left, top) = (x + ((width - (int)size.X) / 2), y + ((height - (int)size.Y) / 2));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
        {
            left = Math.Clamp(left, usable.x, Math.Max(usable.x, usable.x + usable.w - (int)size.X));
            top = Math.Clamp(top, usable.y, Math.Max(usable.y, usable.y + usable.h - (int)size.Y));
        }

        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, left, top);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Keeps the window from shrinking below a size, in the system's units.</summary>
    public void KeepReadable(Vector2 smallest)
    {
        if (!IsOffscreen)
        {
            this.smallest = smallest;
            SDL_SetWindowMinimumSize(Handle, (int)smallest.X, (int)smallest.Y);
        }
    }

    /// <summary>
    /// Grows a window that came out smaller than its least size, where no window manager keeps to the hint; it stays
    /// where it is.
    /// </summary>
    public void GrowToReadable()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        var (leastWidth, leastHeight) = ((int)smallest.X, (int)smallest.Y);
        if (!IsOffscreen && !IsMinimized && (width < leastWidth || height < leastHeight))
        {
            SDL_SetWindowSize(Handle, Math.Max(width, leastWidth), Math.Max(height, leastHeight));
            SDL_SyncWindow(Handle);
        }
    }

    /// <summary>
    /// Whether a part of the back buffer can be put on the screen alone. The window then swaps only when its size changed,
    /// so that its back buffer keeps the pixels of the frames before.
    /// </summary>
    public bool ShowsParts
    {
        get
        {
            if (!isCopierSought)
            {
                isCopierSought = true;
                copier = IsOffscreen ? null : ScreenCopy.Find(Handle);
            }

            return copier is not null;
        }
    }

    /// <summary>
    /// Puts these parts of the back buffer on the screen, and keeps them in the back buffer: see <see cref="ShowsParts"/>.
    /// The back buffer has the window's size only from the first frame drawn after a swap on, and only as long as the window
    /// keeps it; otherwise the window swaps, and the next frame must lay all of it. Tells whether it swapped.
    /// </summary>
    public bool Show(ReadOnlySpan<PixelArea> areas, (int Width, int Height) size, bool isWhole)
    {
        var fits = copier!.Size == size && (size == copiedSize || (isWhole && isSwapped));
        copiedSize = fits ? size : default;
        isSwapped = !fits;
        if (!fits)
        {
            Swap();
            return true;
        }

        foreach (var area in areas)
        {
            copier.Copy(area.X, area.Y, area.Width, area.Height);
        }

        return false;
    }

    public void Swap()
    {
        SDL_GL_SwapWindow(Handle);
        if (IsOffscreen)
        {
            // Off screen a swap waits for nothing, so a frame's drawing would be charged to whatever came next.
            Gpu.Gl.Finish();
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private SDL_Window* Open(Vector2 size)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, Flags);
    }

    private Vector2 Fit(Vector2 size)
    {
        var display = Handle is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(Handle);
        SDL_Rect usable;
        if (IsOffscreen || !SDL_GetDisplayUsableBounds(display, &usable))
        {
            return size;
        }

        var room = new Vector2(usable.w, usable.h) * ShareOfDisplay / size;
        var wanted = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        return size * MathF.Min(wanted, MathF.Min(room.X, room.Y));
    }
}
