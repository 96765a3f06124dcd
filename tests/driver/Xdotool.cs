using System.Diagnostics;

namespace Zuno.Testing;

/// <summary>Sends a display's windows the pointer moves, clicks and keys of a person, through the X server's test extension.</summary>
public sealed class Xdotool(string display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The first shown window with this title, given the keyboard focus once it is there.</summary>
    public string FocusWindow(string title)
    {
        var waited = Stopwatch.StartNew();
        var (found, windows) = Start("search", "--onlyvisible", "--name", title);
        while (!found)
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"No window called \"{title}\" showed on {display}.");
            }

            Thread.Sleep(100);
            (found, windows) = Start("search", "--onlyvisible", "--name", title);
        }

        var window = windows.Split('\n')[0];
        Run("windowfocus", "--sync", window);
        return window;
    }

    /// <summary>Moves the pointer to a point in the window, in its pixels, and clicks the left button there.</summary>
    public void ClickIn(string window, Vector2 point) =>
        Run("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");

    /// <summary>Turns the wheel over a point in the window, a notch at a time. Positive notches are away from the user.</summary>
    public void WheelIn(string window, Vector2 point, int notches)
    {
        Run("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}");
        Run("click", "--repeat", $"{Math.Abs(notches)}", "--delay", "80", notches > 0 ? "4" : "5");
    }

    /// <summary>Types the text key by key, as a keyboard does.</summary>
    public void Type(string text) => Run("type", "--delay", "25", text);

    /// <summary>Presses and releases a key by its X name, such as "Tab" or "Return".</summary>
    public void Press(string key) => Run("key", key);

    public string Run(params string[] arguments)
    {
        var (succeeded, output) = Start(arguments);
        return succeeded ? output : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {output}");
    }

    /// <summary>Whether the tool succeeded, with what it printed: its findings, or else its complaint.</summary>
    private (bool Succeeded, string Output) Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        var complaint = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} did not finish.");
        }

        return tool.ExitCode == 0 ? (true, output.Result.Trim()) : (false, complaint.Result.Trim());
    }
}
