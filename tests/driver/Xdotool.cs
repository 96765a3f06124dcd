using System.Diagnostics;

namespace Zuno.Testing;

/// <summary>Sends a display's windows the pointer moves, clicks and keys of a person, through the X server's test extension.</summary>
public sealed class Xdotool(string display)
{
    /// <summary>The first window with this title, once it is mapped, given the keyboard focus.</summary>
    public string FocusWindow(string title)
    {
        var window = Run("search", "--sync", "--onlyvisible", "--name", title).Split('\n')[0];
        Run("windowfocus", "--sync", window);
        return window;
    }

    /// <summary>Moves the pointer to a point in the window, in its pixels, and clicks the left button there.</summary>
    public void ClickIn(string window, Vector2 point) =>
        Run("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");

    /// <summary>Types the text key by key, as a keyboard does.</summary>
    public void Type(string text) => Run("type", "--delay", "25", text);

    /// <summary>Presses and releases a key by its X name, such as "Tab" or "Return".</summary>
    public void Press(string key) => Run("key", key);

    public string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {complaint}");
    }
}
