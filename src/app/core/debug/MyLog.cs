/*
 * Shows error log entries that contain a marker in one growing label on an overlay. Receive
 * filters the entries while the component is enabled and posts each match to the main thread.
 * Append then adds it to the stored text and stack traces and refreshes the scroll view.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>An overlay on the upper half of the window that lists the errors which carry a marker.</summary>
public sealed class MyLog : Component
{
    public readonly string FindLog = "[test]";
    public FontStyle consoleskin = Fonts.Caption;

    private const int CanvasOrder = 10000;

    private Label label = null!;
    private ScrollView scroll = null!;
    private UiCanvas overlay = null!;

    public string output { get; private set; } = "";

    public string stack { get; private set; } = "";

    protected override void OnCreated()
    {
        scroll = ScrollColumn(label = StyledText("", consoleskin)).Offset(0, -5);
        scroll.Rect.AnchorMin = new Vector2(0, 0.5f);
        Owner.AddChild(overlay = OverlayCanvas("MyLog", CanvasOrder, scroll));
    }

    protected override void OnEnabled()
    {
        overlay.Enabled = true;
        Log.Written += Receive;
    }

    protected override void OnDisabled()
    {
        overlay.Enabled = false;
        Log.Written -= Receive;
    }

    private void Receive(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error && entry.Message.Contains(FindLog, StringComparison.Ordinal))
        {
            // Interface work waits for the main thread, whichever thread writes the log.
            MainThread.Post(() => Append(entry));
        }
    }

    private void Append(LogEntry entry)
    {
        label.Text = output += $"Error: {entry.Message}\n";
        stack += entry.StackTrace;
        // The layout must take in the new line before the scroll position is set.
        scroll.Rect.LayOutNow();
        scroll.Y = 0;
    }
}
