using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Zuno.JourneyDriver;

/// <summary>The test's end of an app that runs in a process of its own, as it must: the app keeps its state in statics.</summary>
internal sealed class AppProcess : IAsyncDisposable
{
    private static readonly TimeSpan CallLimit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan ExitLimit = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = new();

    /// <param name="display">The X display that the app's window opens on; null leaves the app's environment as this one's.</param>
    public AppProcess(string? display = null)
    {
        var program = Path.ChangeExtension(typeof(AppProcess).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    /// <summary>Runs the lambda on the app's frame loop, between two frames.</summary>
    public async Task<T> Call<T>(Delegate lambda)
    {
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(PortableCall.Of(lambda)));
        }
        catch (IOException)
        {
            // It had died before the call reached it.
            throw await Crash();
        }

        var line = await process.StandardOutput.ReadLineAsync().WaitAsync(CallLimit) ?? throw await Crash();
        var reply = JsonSerializer.Deserialize<CallReply>(line)!;
        return reply.Failure is null ? reply.Value.Deserialize<T>(PortableCall.JsonOptions)! : throw new JourneyException(reply.Failure);
    }

    /// <summary>
    /// What the app said as it died. Its last words arrive on the error stream after its output has closed, so they are read to
    /// the end first; a process that a signal ended says nothing, and then its exit code tells why.
    /// </summary>
    private async Task<JourneyException> Crash()
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(ExitLimit);
        }
        catch (TimeoutException)
        {
            return new JourneyException($"The app stopped answering, and did not end.\n{string.Join("\n", complaints)}");
        }

        var said = complaints.ToList();
        var lastWords = said.FindLastIndex(line => line.StartsWith("Unhandled exception.", StringComparison.Ordinal));
        var shown = lastWords < 0 ? said : said[lastWords..];
        return new JourneyException($"The app crashed, with the exit code {process.ExitCode}{SignalOf(process.ExitCode)}.\n{string.Join("\n", shown)}");
    }

    /// <summary>On Unix a process that a signal ended exits with 128 and the signal's number.</summary>
    private static string SignalOf(int exitCode) => exitCode switch
    {
        134 => " (aborted)",
        137 => " (killed)",
        139 => " (a segmentation fault)",
        _ => "",
    };

    public async ValueTask DisposeAsync()
    {
        process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
