using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine.UI;

public enum CanvasMode
{
    /// <summary>Fills the window's viewport, over every camera, whatever the transforms say.</summary>
    Overlay,

    /// <summary>
    /// A panel at its transform, seen from -Z, flat or bent towards the viewer. One logical unit is one local unit, so scale
    /// it down.
    /// </summary>
    World,
}

/// <summary>The root of a tree of rectangles. A canvas inside another stands on its own.</summary>
public sealed partial class UiCanvas : UiComponent
{
    private int placed;

    /// <summary>What the last layout was made for, besides the canvas's own tree.</summary>
    private (Rect Area, Vector2 Fit, bool IsBeneathCover) laidOutFor;

    public CanvasMode Mode { get; set; }

    /// <summary>Overlays with a higher order lie on top; among equals, the one that was enabled last.</summary>
    public int Order { get; set; }

    /// <summary>The logical size that an overlay is scaled to hold. Without one, the window's design size.</summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>The logical size in world space.</summary>
    public Vector2 WorldSize { get; set; } = new(1280, 720);

    /// <summary>Texture pixels per logical unit in world space.</summary>
    public float WorldDensity { get; set; } = 1;

    /// <summary>
    /// An overlay whose picture is opaque and fills the window, such as a loading screen. While it runs and the group on its
    /// own object does not fade it, the cameras that draw into the window and the overlays beneath it are left out, since
    /// nobody would see their picture.
    /// </summary>
    public bool HidesView { get; set; }

    /// <summary>From the bottom to the top.</summary>
    internal static List<UiCanvas> Running => EngineState.Now.Part<List<UiCanvas>>();

    /// <summary>An overlay that hides the view runs at full strength.</summary>
    internal static bool IsViewHidden => Running.Exists(static canvas => canvas.IsHidingView);

    /// <summary>Whether this is an overlay that hides the view, and nothing fades it.</summary>
    internal bool IsHidingView => HidesView && Mode == CanvasMode.Overlay && (Owner.Get<UiGroup>()?.Alpha ?? 1) >= 1;

    /// <summary>Whether, at the last layout, an overlay that hides the view lay over this canvas: nobody saw what it showed.</summary>
    internal bool IsBeneathCover { get; private set; }

    /// <summary>Counts the layouts, so that a rectangle can tell whether the last one reached it.</summary>
    internal int Pass { get; private set; }

    internal float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether something in its tree changed since its last layout: see <see cref="LayoutMarks"/>.</summary>
    internal bool NeedsLayout { get; set; } = true;

    /// <summary>How many times its tree was laid out.</summary>
    internal int Layouts { get; private set; }

    [field: NotCopied]
    internal List<DrawItem> Drawing { get; } = [];

    /// <summary>The rectangles that stop the pointer, from the bottom to the top.</summary>
    [field: NotCopied]
    internal List<UiNode> Obstacles { get; } = [];

    /// <summary>The rectangles that asked to lie on top, until all others are placed.</summary>
    internal Queue<(UiNode Node, Matrix3x2 ToSurface, float Alpha, bool BlocksPointer)> Postponed { get; } = new();

    internal static void LayOutAll()
    {
        // An insertion sort, since it must be stable and allocate nothing.
        for (var i = 1; i < Running.Count; i++)
        {
            for (var j = i; j > 0 && Running[j - 1].Order > Running[j].Order; j--)
            {
                (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
            }
        }

        LayoutMarks.Settle();
        var lowestShown = LowestShown();
        var isViewHidden = Running.Count > 0 && Running[lowestShown].IsHidingView;
        for (var index = 0; index < Running.Count; index++)
        {
            var canvas = Running[index];
            canvas.IsBeneathCover = index < lowestShown || (isViewHidden && index != lowestShown && canvas.Mode == CanvasMode.World);
            canvas.LayOutIfChanged();
        }
    }

    /// <summary>
    /// The index of the lowest running canvas that can be seen: the topmost overlay that hides the view hides the overlays
    /// beneath it as well. Their frames then cost only their layout, as a scene's do while its screens are set up under a cover.
    /// </summary>
    internal static int LowestShown()
    {
        for (var index = Running.Count - 1; index > 0; index--)
        {
            if (Running[index].IsHidingView)
            {
                return index;
            }
        }

        return 0;
    }

    internal int NextOrder() => placed++;

    /// <summary>Lays the tree out again if anything that it depends on changed, and otherwise keeps the last layout.</summary>
    internal void LayOutIfChanged()
    {
        var (area, fit) = Fitted();
        if (NeedsLayout || laidOutFor != (area, fit, IsBeneathCover) || !KeepDrawing())
        {
            LayOut(area, fit);
        }
        else
        {
            PlaceFace();
        }
    }

    /// <summary>Brings the kept drawing up to date with pictures drawn since; false if one of them can no longer be drawn.</summary>
    private bool KeepDrawing()
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(Drawing))
        {
            if (item.Visual.IsBlank)
            {
                return false;
            }

            // A texture's new pixels change the drawing, not the layout.
            if (item.Visual.Version != item.Version)
            {
                item = item with { Version = item.Visual.Version };
            }

            if (!IsBeneathCover)
            {
                item.Visual.NoteShown();
            }
        }

        return true;
    }

    private (Rect Area, Vector2 Fit) Fitted()
    {
        var area = Mode == CanvasMode.Overlay ? Window.Viewport : new Rect(Vector2.Zero, WorldPixels);
        return (area, area.Size / (Mode == CanvasMode.Overlay ? ReferenceSize ?? Window.DesignSize : WorldSize));
    }

    private void LayOut(Rect area, Vector2 fit)
    {
        (PixelsPerUnit, placed) = (Math.Max(0.01f, Math.Min(fit.X, fit.Y)), 0);
        (laidOutFor, NeedsLayout) = ((area, fit, IsBeneathCover), false);
        Pass++;
        Layouts++;
        Drawing.Clear();
        Obstacles.Clear();

        var root = Rect.Node;
        root.Gather();
        root.Arrange(Vector2.Zero, area.Size / PixelsPerUnit);
        var shift = Mode == CanvasMode.Overlay ? new Vector2(Rect.Offset.X, -Rect.Offset.Y) : Vector2.Zero;
        var toSurface = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(area.Position + (shift * PixelsPerUnit));
        var whole = new ClipArea(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        root.Place(this, toSurface, whole, 1, blocksPointer: true);
        while (Postponed.TryDequeue(out var next))
        {
            next.Node.Place(this, next.ToSurface, whole, next.Alpha, next.BlocksPointer);
        }

        PlaceFace();
    }

    /// <summary>The topmost rectangle that stops the pointer at a point of the surface.</summary>
    internal UiRect? ObstacleAt(Vector2 point)
    {
        for (var i = Obstacles.Count - 1; i >= 0; i--)
        {
            if (Obstacles[i].Rect.Owner.ActiveInScene && Obstacles[i].Contains(point))
            {
                return Obstacles[i].Rect;
            }
        }

        return null;
    }

    internal Rect ToWindow(SKRect area) => !area.HasArea() ? default : Mode == CanvasMode.Overlay ? area.ToRect() : Project(area);

    protected override void OnEnabled()
    {
        NeedsLayout = true;
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Obstacles.Clear();
        Drawing.Clear();
        HideFace();
    }
}
