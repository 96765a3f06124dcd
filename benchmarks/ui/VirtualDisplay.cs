using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuno.Benchmarks;

/// <summary>
/// Finds a display to present frames to, starting an X server of its own on a machine without one. Off screen, a swap
/// costs nothing, so a frame there is not the frame that a user waits for.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    public VirtualDisplay()
    {
        string[] displayVariables = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (!OperatingSystem.IsLinux()
            || displayVariables.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
        {
            return;
        }

        try
        {
            // With -terminate it also ends when this process is killed.
            const string Arguments = "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -terminate 5";
            server = Process.Start(new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true })!;
            SetVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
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

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    // Native libraries do not see variables that are set through System.Environment.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite = 1);
}
