using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuno.Testing;

/// <summary>
/// Finds a display to present frames to, starting an X server of its own on a machine without one. Off screen, a swap
/// costs nothing, so a frame there is not the frame that a user waits for.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY"];

    private readonly Process? server;
    private readonly string? formerDisplay;

    /// <param name="ownServer">Always start a server, so that no real desktop receives what a test sends.</param>
    public VirtualDisplay(bool ownServer = false)
    {
        formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux()
            || (!ownServer && DisplayVariables.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))))
        {
            return;
        }

        try
        {
            // With -terminate it also ends when this process is killed.
            const string Arguments = "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -terminate 5";
            var start = new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(start)!;

            // The server reports each display number that it finds taken on its way to a free one: not worth a line.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            Name = $":{server.StandardOutput.ReadLine()}";
            SetVariable("DISPLAY", Name);
            SetVariable("XDG_RUNTIME_DIR", Path.GetTempPath());
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine(
                "There is no display and no Xvfb: the floor leaves out the swap, so the ratios come out higher.");
            Mode = DisplayMode.Offscreen;
        }
    }

    public DisplayMode Mode { get; } = DisplayMode.Window;

    /// <summary>The started server's display, such as ":3"; null when none was started.</summary>
    public string? Name { get; }

    /// <summary>Hides every display from native libraries until the result is disposed, as on a server without one.</summary>
    public static IDisposable Hidden()
    {
        var former = DisplayVariables.Select(name => (name, Environment.GetEnvironmentVariable(name))).ToList();
        Array.ForEach(DisplayVariables, name => ClearVariable(name));
        return new Restorer(() => former.ForEach(pair =>
        {
            if (pair.Item2 is { } value)
            {
                SetVariable(pair.name, value);
            }
        }));
    }

    public void Dispose()
    {
        if (server is null)
        {
            return;
        }

        server.Kill();
        server.Dispose();
        if (formerDisplay is null)
        {
            ClearVariable("DISPLAY");
        }
        else
        {
            SetVariable("DISPLAY", formerDisplay);
        }
    }

    private sealed class Restorer(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    // Native libraries do not see variables that are set through System.Environment.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite = 1);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int ClearVariable(string name);
}
