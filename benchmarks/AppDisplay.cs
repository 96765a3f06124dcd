using Zuno.Testing;

namespace Zuno.Benchmarks;

/// <summary>A display for the benchmark's own window and for the app's process, which it starts.</summary>
internal static class AppDisplay
{
    /// <summary>
    /// A started server is announced to native libraries only; a child process takes its variables from the runtime's copy.
    /// </summary>
    public static VirtualDisplay Open()
    {
        var display = new VirtualDisplay();
        if (display.Name is { } name)
        {
            Environment.SetEnvironmentVariable("DISPLAY", name);
            Environment.SetEnvironmentVariable("XDG_RUNTIME_DIR", Path.GetTempPath());
        }

        return display;
    }
}
