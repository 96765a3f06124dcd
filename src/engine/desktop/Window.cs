using Silk.NET.OpenGL;
using Zuno.Engine.Rendering;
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
        set => Current.IsExposed = value;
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

    /// <summary>The parts of the window that the frame being drawn lays again, from its lower left corner; they do not overlap.</summary>
    internal static ReadOnlySpan<PixelArea> LaidAreas => Current.Changes.Laid;

    /// <summary>Whether the frame being drawn lays the whole window again.</summary>
    internal static bool IsLaidWhole => Current.Changes.IsWhole;

    /// <summary>Where a part of the window can go to the screen alone. A graphics card lays the whole window in no time.</summary>
    private static bool ShowsParts => Gpu.IsSoftware && Native?.ShowsParts == true;

    /// <summary>This frame's picture differs from the last one's in that area, from the window's lower left corner.</summary>
    internal static void Change(PixelArea area) => Current.Changes.Add(area);

    /// <summary>This frame's picture may differ from the last one's anywhere.</summary>
    internal static void ChangeAll() => Current.Changes.AddAll();

    /// <summary>Limits drawing, with the scissor test on, to an area of the window.</summary>
    internal static void Scissor(PixelArea area) => Gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Limits drawing to where a laid part and an area meet; tells whether they do.</summary>
    internal static bool ScissorTo(PixelArea laid, PixelArea area)
    {
        var part = laid.Intersection(area);
        if (!part.IsEmpty)
        {
            Scissor(part);
        }

        return !part.IsEmpty;
    }

    /// <summary>
    /// The frame lays an opaque picture over every pixel of this area, which then needs no backdrop under it: the window's
    /// view. It holds for the frame being drawn alone.
    /// </summary>
    internal static void Cover(PixelArea area) => Current.Covered = area;

    /// <summary>
    /// Settles which parts the frame lays again, once every layer has said what it changes, and clears them to the backdrop
    /// where nothing opaque is laid over them: on a software renderer, clearing pixels that the view then overwrites costs
    /// as much as copying them.
    /// </summary>
    internal static void Clear()
    {
        Gpu.ResetState();
        Bind();
        Current.Changes.Settle(ShowsParts, Width, Height, Backdrop);
        Gpu.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        Gpu.Gl.Enable(EnableCap.ScissorTest);
        Span<PixelArea> bare = stackalloc PixelArea[4];
        foreach (var area in LaidAreas)
        {
            foreach (var strip in bare[..area.Outside(Current.Covered, bare)])
            {
                Scissor(strip);
                Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            }
        }

        Gpu.Gl.Disable(EnableCap.ScissorTest);
        Current.Covered = default;
    }

    /// <summary>Puts the laid parts on the screen, or swaps the whole window where a part cannot go alone.</summary>
    internal static void Present()
    {
        var isSwapped = true;
        if (ShowsParts)
        {
            isSwapped = Native!.Show(LaidAreas, (Width, Height), IsLaidWhole);
        }
        else
        {
            Native?.Swap();
        }

        // After a swap the back buffer's pixels are not promised.
        Current.Changes.Shown(isSwapped);
    }

    /// <summary>One engine's window.</summary>
    internal sealed class State
    {
        public Orientation Orientation { get; set; }

        public bool FollowsShape { get; set; }

        public Orientation CurrentOrientation { get; set; }

        public int Width { get; set; }

        public int Height { get; set; }

        public Color Backdrop { get; set; } = Color.Black;

        public bool IsMinimized { get; set; }

        public bool IsExposed { get; set; }

        public NativeWindow? Native { get; set; }

        public WindowChanges Changes { get; } = new();

        public PixelArea Covered { get; set; }
    }
}
