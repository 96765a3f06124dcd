using Silk.NET.OpenGL;
using Texture = Zuno.Engine.Rendering.Texture;

namespace Zuno.Engine.Desktop;

/// <summary>The app's window. Positions in it are pixels from the top left corner.</summary>
public static class Window
{
    /// <summary>A portrait app in a window wider than this is shown as a centred column.</summary>
    private const float WidestPortrait = 0.75f;

    /// <summary>
    /// The smallest share of the design size that the window may shrink to, so that the smallest text stays readable.
    /// </summary>
    public const float SmallestScale = 0.75f;

    /// <summary>
    /// The window takes the shape from the next frame on. A window that already has that shape keeps its size and place.
    /// </summary>
    public static Orientation Orientation
    {
        get => Current.Orientation;
        set => Current.Orientation = value;
    }

    /// <summary>
    /// While set, a window that the person reshapes turns the app to its shape: wider than tall is landscape. Screens that
    /// have both shapes set it; one that has a single shape clears it and sets <see cref="Orientation"/>.
    /// </summary>
    public static bool FollowsShape
    {
        get => Current.FollowsShape;
        set => Current.FollowsShape = value;
    }

    /// <summary>
    /// The least size of the window, in logical units: the portrait design at <see cref="SmallestScale"/>. A landscape
    /// window is then at least as tall as the landscape design needs, and a portrait column never smaller.
    /// </summary>
    public static Vector2 SmallestSize => new Vector2(540, 960) * SmallestScale;

    /// <summary>
    /// The shape that the window has as it stands, whichever orientation the app has: landscape when it is wider than tall
    /// and wide enough for the landscape design to be read; otherwise portrait, as a centred column where it is wide.
    /// </summary>
    public static Orientation Shape =>
        Width > Height && Width >= 1280 * SmallestScale * (Native?.PixelDensity ?? 1) ? Orientation.Landscape : Orientation.Portrait;

    /// <summary>The shape that the window has now.</summary>
    public static Orientation CurrentOrientation
    {
        get => Current.CurrentOrientation;
        internal set => Current.CurrentOrientation = value;
    }

    public static int Width
    {
        get => Current.Width;
        internal set => Current.Width = value;
    }

    public static int Height
    {
        get => Current.Height;
        internal set => Current.Height = value;
    }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that the app fills: the whole window, or the portrait column.</summary>
    public static Rect Viewport
    {
        get
        {
            var isColumn = CurrentOrientation == Orientation.Portrait && Width > Height * WidestPortrait;
            var width = isColumn ? MathF.Round(Height * DesignSize.X / DesignSize.Y) : Width;
            return new Rect(MathF.Floor((Width - width) / 2), 0, width, Height);
        }
    }

    /// <summary>The logical size that layouts are made for. The viewport is at least this large in logical units.</summary>
    public static Vector2 DesignSize => CurrentOrientation == Orientation.Portrait ? new Vector2(540, 960) : new Vector2(1280, 720);

    /// <summary>Pixels per logical unit.</summary>
    public static float Scale => MathF.Min(Viewport.Width / DesignSize.X, Viewport.Height / DesignSize.Y);

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Backdrop
    {
        get => Current.Backdrop;
        set => Current.Backdrop = value;
    }

    public static bool IsMinimized
    {
        get => Current.IsMinimized;
        internal set => Current.IsMinimized = value;
    }

    /// <summary>The system has lost some of the window's pixels since the last frame was drawn, and wants them again.</summary>
    internal static bool IsExposed
    {
        get => Current.IsExposed;
        set
        {
            Current.IsExposed = value;

            // The loop clears the flag before it draws; the picture that the window kept is given up here instead.
            Current.Held = value ? null : Current.Held;
        }
    }

    internal static NativeWindow? Native
    {
        get => Current.Native;
        set => Current.Native = value;
    }

    private static State Current => EngineState.Now.Window;

    /// <summary>The frame just drawn. Call it at the end of a frame.</summary>
    public static Texture Capture() => Texture.FromFramebuffer(0, Width, Height, isOpaque: true);

    /// <summary>Makes the whole window the target of drawing.</summary>
    internal static void Bind()
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Whether this frame draws over the last one's picture, which the window's drawing buffer still holds, and shows only
    /// the parts that it draws again (<see cref="Redrawn"/>). So it is on the software renderer, where a frame drawn and
    /// copied whole costs every pixel on the processor, while nothing draws a 3D view into the window.
    /// </summary>
    internal static bool IsDrawingParts => Current.IsDrawingParts;

    /// <summary>Begins a frame's drawing: with the whole window cleared, or, drawing parts, with the last picture kept.</summary>
    internal static void Clear()
    {
        var state = Current;
        state.Redrawn.Clear();

        // The drawing buffer takes a new size only after a swap: one now, which shows the kept picture once more, lets this
        // frame draw at the size that the window has.
        if (state.SwappedAt is { } bufferSize && bufferSize != Size && Native is { } native)
        {
            native.Swap();
            state.Held = null;
            state.SwappedAt = native.Parts?.Size is var (width, height) ? new Vector2(width, height) : null;
        }

        state.IsDrawingParts = state.Held == (Size, Backdrop) && CanDrawParts;
        if (state.IsDrawingParts)
        {
            return;
        }

        Gpu.ResetState();
        Bind();
        Gpu.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>The parts that this frame drew again, while <see cref="IsDrawingParts"/>.</summary>
    internal static ReadOnlySpan<SkiaSharp.SKRect> Redrawn => Current.Redrawn.Areas;

    /// <summary>Tells the window a part of it that this frame drew again, in pixels from the top left corner.</summary>
    internal static void Redraw(SkiaSharp.SKRect area) => Current.Redrawn.Add(area);

    internal static void Present()
    {
        if (Native is not { } native)
        {
            return;
        }

        var state = Current;

        // The drawing buffer takes the window's size as the server has it on the first drawing after a swap, and a rectangle
        // beyond the buffer ends the process: until a swap happened at the size that the app draws for, frames are swapped.
        var serverSize = CanDrawParts ? native.Parts?.Size : null;
        if (native.Parts is not { } parts || serverSize is null || state.SwappedAt != Size || serverSize != (Width, Height))
        {
            native.Swap();
            state.Held = null;
            state.SwappedAt = serverSize is var (width, height) ? new Vector2(width, height) : null;
            return;
        }

        // A frame that drew nothing again was drawn in case the system lost pixels: all of it is shown.
        var areas = state.IsDrawingParts ? state.Redrawn.Areas : [];
        foreach (var area in areas)
        {
            parts.Show((int)area.Left, Height - (int)area.Bottom, (int)area.Width, (int)area.Height, (Width, Height));
        }

        if (areas.IsEmpty)
        {
            parts.Show(0, 0, Width, Height, (Width, Height));
        }

        state.Held = (Size, Backdrop);
    }

    private static bool CanDrawParts => Native?.Parts is not null && Gpu.IsSoftware && Rendering.Camera.Main is null;

    /// <summary>One engine's window.</summary>
    internal sealed class State
    {
        /// <summary>The drawing buffer's picture was shown whole or in parts, never swapped away, at that size and backdrop.</summary>
        public (Vector2 Size, Color Backdrop)? Held { get; set; }

        public bool IsDrawingParts { get; set; }

        /// <summary>The window's size on the server at the last swap: the size of the drawing buffer since.</summary>
        public Vector2? SwappedAt { get; set; }

        public UI.DamageList Redrawn { get; } = new();

        public Orientation Orientation { get; set; }

        public bool FollowsShape { get; set; }

        public Orientation CurrentOrientation { get; set; }

        public int Width { get; set; }

        public int Height { get; set; }

        public Color Backdrop { get; set; } = Color.Black;

        public bool IsMinimized { get; set; }

        public bool IsExposed { get; set; }

        public NativeWindow? Native { get; set; }
    }
}
