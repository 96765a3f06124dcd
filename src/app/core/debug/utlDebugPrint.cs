/*
 * Builds a draggable overlay window on demand and prints lines into it. Inst creates the window on
 * first use and keeps it across scenes, and OnCreated builds the controls that the print methods
 * fill. Both print methods go through Append, which records a line and adds its row; Clear empties
 * the record and the rows together.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>A small window that a developer can print lines into, and drag around.</summary>
public sealed class utlDebugPrint : Component
{
    /// <summary>Tells this window from other debug windows: one with a higher number lies on top.</summary>
    public int windowId = 1;

    public Rect windowRect = new(100, 200, 300, 400);
    public float xTextPrintOffset = 3;

    private const int CanvasOrder = 9000;

    private static utlDebugPrint? inst { get => Held.inst; set => Held.inst = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public utlDebugPrint? inst { get; set; }
    }

    private readonly List<printInfo> printList = [];
    private UiRect window = null!;
    private ScrollView lines = null!;

    public static utlDebugPrint Inst
    {
        get
        {
            // Covers both no window yet and one that was destroyed, so reading Inst after
            // destruction makes a new, empty window.
            if (!inst.IsAlive())
            {
                Log.Info("Instantiating utlDebugPrint");
                inst = Stage.Add(new SceneObject("UTLDEBUGPRINT")).Add<utlDebugPrint>();
                Stage.KeepAcrossScenes(inst);
            }

            return inst;
        }
    }

    public Vector2 scrollPosition => lines.Position;

    public void print(string text) => Append(new printInfo(false, text));

    public void printbox(string text) => Append(new printInfo(true, text));

    protected override void OnCreated()
    {
        var (close, clear, handle) = (GhostButton("Close").Compact(), GhostButton("Clear").Compact(), new PointerEvents());
        close.Clicked += Remove;
        clear.Clicked += Clear;
        // Offsets grow upwards from the top left corner, so the vertical movement is negated, and
        // the division takes out the window's scale: a movement of (10, 20) at scale 2 changes the
        // offset by (5, -10).
        handle.Dragged += _ => window.Offset += Pointer.Movement * new Vector2(1, -1) / Zuno.Engine.Desktop.Window.Scale;
        lines = ScrollColumn().Size(windowRect.Width - 10, windowRect.Height - 80);
        window = Card(Row(SmallText("Debug Window").Grow(), close, clear).Gap(0), lines).With(handle)
            .Padding(5).Size(windowRect.Width, windowRect.Height).At(Anchor.TopLeft).Offset(windowRect.X, -windowRect.Y);
        UiRect.Of(lines.Content).Padding(new Edges(Left: xTextPrintOffset)).Gap(2);
        // windowId is read once here, so a later change does not reorder the window; 1 gives order
        // 9001.
        Owner.AddChild(OverlayCanvas("Debug Window", CanvasOrder + windowId, window));
    }

    protected override void OnDestroyed()
    {
        Clear();
        window.Owner.Parent?.Destroy();
    }

    private void Append(printInfo line)
    {
        printList.Add(line);
        lines.Content.AddChild(DebugPrintLayout.Line(line.buffer, line.boxBool));
        lines.Rect.LayOutNow();
        lines.Y = 0;
    }

    private void Clear()
    {
        printList.Clear();
        lines.Content.DestroyChildren();
    }

    /// <summary>One printed line, shown in a box or bare.</summary>
    public sealed record printInfo(bool boxBool, string buffer);
}
