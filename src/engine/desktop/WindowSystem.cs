using System.Runtime.InteropServices;

namespace Zuno.Engine.Desktop;

/// <summary>Opens the window, and keeps <see cref="Window"/> and the real one in step.</summary>
internal sealed class WindowSystem : EngineSystem
{
    /// <summary>The size the window last had in each shape, so that a width chosen by hand comes back with its shape.</summary>
    private readonly Dictionary<Orientation, Vector2> sizes = [];

    public WindowSystem(EngineOptions options)
    {
        Window.Orientation = Window.CurrentOrientation = options.Orientation;
        if (options.Display != DisplayMode.None)
        {
            KeepHeap();
            Window.Native = new NativeWindow(options, Window.DesignSize);
            Window.Native.KeepReadable(Window.SmallestSize);
            Gpu.Start(NativeWindow.FindGlFunction);
        }

        Measure();
    }

    public override void BeginFrame()
    {
        Window.Native?.GrowToReadable();
        Measure();

        // Only the person changes the window's shape against the app's orientation: the app's own changes reshape it to fit.
        if (Window.FollowsShape && Window.Native is not null && !Window.IsMinimized && Window.Shape != Window.CurrentOrientation)
        {
            Window.Orientation = Window.Shape;
        }

        if (Window.Orientation != Window.CurrentOrientation)
        {
            if (Window.Native is { } left && !Window.IsMinimized && Window.Shape == Window.CurrentOrientation)
            {
                sizes[Window.CurrentOrientation] = left.Size;
            }

            Window.CurrentOrientation = Window.Orientation;
            if (Window.Native is { } native && Window.Shape != Window.Orientation)
            {
                if (sizes.TryGetValue(Window.Orientation, out var kept))
                {
                    native.Resize(kept);
                }
                else
                {
                    native.Reshape(Window.DesignSize);
                }
            }

            Measure();
        }
    }

    public override void Dispose()
    {
        Gpu.Stop();
        Window.Native?.Dispose();
        Window.Native = null;
    }

    private static void Measure()
    {
        (Window.Width, Window.Height) = Window.Native?.PixelSize ?? ((int)Window.DesignSize.X, (int)Window.DesignSize.Y);
        Window.IsMinimized = Window.Native?.IsMinimized ?? false;

        // A minimised window has lost its pixels, whether or not the system says so when it comes back.
        Window.IsExposed |= Window.IsMinimized;
    }

    /// <summary>A software renderer frees and allocates megabytes a frame; handing them back each time makes it three times slower.</summary>
    private static unsafe void KeepHeap()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 256 << 20);
            setOption(MapThreshold, 32 << 20);
        }
    }
}
