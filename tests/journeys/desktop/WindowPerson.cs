using System.Diagnostics;

namespace Zuno.Journeys;

/// <summary>
/// A person at the app's real window, with a mouse and a keyboard: every click and key goes through the X server. The app only
/// tells where its controls lie, as the person's eyes would.
/// </summary>
internal sealed class WindowPerson
{
    // Two clicks quicker than this at one place are a double click to the window system, which the screens answer once. A
    // person who means two clicks, such as Next on two steps in a row, leaves more between them. This pause is the window
    // system's rule, not a guess at the app's speed: every other step waits until the app has read its events.
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromMilliseconds(600);

    private readonly Stopwatch sinceClick = Stopwatch.StartNew();

    private readonly Journey app;
    private readonly Xdotool hands;
    private readonly string window;

    private WindowPerson(Journey app, Xdotool hands, string window) => (this.app, this.hands, this.window) = (app, hands, window);

    public static async Task<WindowPerson> At(Journey app, VirtualDisplay display)
    {
        await app.KeepRunning();
        var hands = new Xdotool(display.Name!);
        return new WindowPerson(app, hands, hands.FocusWindow(TestEngine.WindowTitle));
    }

    /// <summary>Clicks the centre of the text or named object, once it can be clicked.</summary>
    public async Task Click(string target, string? near = null)
    {
        await WaitOutDoubleClick();
        await ClickAt(await app.AreaToClick(target, near), new Vector2(0.5f));
    }

    /// <summary>Clicks at a share of the target's width and height, as on a slider.</summary>
    public async Task ClickAt(string target, float shareOfWidth)
    {
        await WaitOutDoubleClick();
        await ClickAt(await app.AreaToClick(target), new Vector2(shareOfWidth, 0.5f));
    }

    /// <summary>Turns the mouse wheel over the target. Positive notches are away from the user.</summary>
    public async Task Scroll(string target, string? near, int notches)
    {
        var before = await app.Read(() => InputEvents.WheelTurns);
        hands.WheelIn(window, (await app.AreaToClick(target, near)).Center, notches);
        await app.Until(() => InputEvents.WheelTurns > before && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>Clicks into the field, and waits until it has the keyboard.</summary>
    public async Task ClickInto(string field)
    {
        await WaitOutDoubleClick();
        await ClickAt(await app.AreaOfField(field), new Vector2(0.5f));
        await app.Until(() => HasFocus(field));
    }

    /// <summary>Types into whatever has the keyboard, and waits until the focused field ends with the text.</summary>
    public async Task Type(string text)
    {
        hands.Type(text);
        await app.Until(() => Ui.Focused is TextInput input && input.Text.EndsWith(text, StringComparison.Ordinal));
    }

    /// <summary>Types the text and presses Enter straight after its last key, as a quick typist does; it waits for nothing.</summary>
    public async Task TypeAndEnter(string text)
    {
        // One run of the tool, so that Enter follows as closely as the letters follow each other.
        string[] keys = [.. text.Select(letter => letter == ' ' ? "space" : $"{letter}"), "Return"];
        var before = await app.Read(() => InputEvents.KeysReleased);
        hands.Run(["key", "--delay", "5", .. keys]);
        await app.Until(() => InputEvents.KeysReleased >= before + keys.Length && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>Presses Tab, and waits until the next field has the keyboard.</summary>
    public async Task TabTo(string field)
    {
        hands.Press("Tab");
        await app.Until(() => HasFocus(field));
    }

    /// <summary>Clicks twice in quick succession, as a person who double-clicks does.</summary>
    public async Task DoubleClick(string target, string? near = null)
    {
        var point = (await app.AreaToClick(target, near)).Center;
        var before = await app.Read(() => InputEvents.ButtonsReleased);
        hands.Run("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "--repeat", "2", "--delay", "90", "1");
        sinceClick.Restart();
        await app.Until(() => InputEvents.ButtonsReleased >= before + 2 && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public async Task Press(string key)
    {
        var before = await app.Read(() => InputEvents.KeysReleased);
        hands.Press(key);
        await app.Until(() => InputEvents.KeysReleased > before && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>Types into the lobby's on-screen keyboard with the real one, and waits until it shows the text.</summary>
    public async Task TypeOnScreen(string text)
    {
        hands.Type(text);
        await app.Until(() => UILogin_MediaConsole.Instance.keyboard.input.EndsWith(text, StringComparison.Ordinal));
    }

    /// <summary>Drags the window's edges to a size, in the system's units, as a window manager would.</summary>
    public async Task Reshape(int width, int height)
    {
        var before = await app.Read(() => Window.Size);
        hands.Run("windowsize", window, $"{width}", $"{height}");
        await app.Until(() => Window.Size != before && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>
    /// Clicks one point, then another a moment later, in one run of the tool: a person who knows where the next button will
    /// be, not a double click.
    /// </summary>
    public async Task ClickThenClick(Vector2 first, Vector2 second, TimeSpan between)
    {
        var before = await app.Read(() => InputEvents.ButtonsReleased);
        hands.Run(
            "mousemove", "--window", window, $"{(int)first.X}", $"{(int)first.Y}", "click", "1",
            "sleep", $"{between.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
            "mousemove", "--window", window, $"{(int)second.X}", $"{(int)second.Y}", "click", "1");
        sinceClick.Restart();
        await app.Until(() => InputEvents.ButtonsReleased >= before + 2 && Clock.Frame > InputEvents.LastFrame);
    }

    public Task PressEnter() => Press("Return");

    // Before the place is looked up, so that the click lands where the control stands after the pause.
    private async Task WaitOutDoubleClick()
    {
        if (sinceClick.Elapsed < DoubleClickTime)
        {
            await Task.Delay(DoubleClickTime - sinceClick.Elapsed);
        }
    }

    private async Task ClickAt(Rect area, Vector2 share)
    {
        await WaitOutDoubleClick();
        await app.ClickIn(hands, window, area.Position + (area.Size * share));
        sinceClick.Restart();
    }

    // Runs inside the app.
    private static bool HasFocus(string field) => Ui.Focused is TextInput input && (input.Title == field || input.Placeholder == field);
}
