using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Zuno.Hostile.Tests;

/// <summary>The real <c>zuno serve</c>, in a process of its own, on a free port of loopback.</summary>
internal sealed class ServeProcess : IAsyncDisposable
{
    private static readonly string Program = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Zuno.Launcher", "release", "zuno"));

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    private ServeProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        process.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    /// <summary>The most memory that the process has held at once, in bytes.</summary>
    public long PeakMemory => File.ReadLines($"/proc/{process.Id}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024)
        .Single();

    /// <summary>What it has printed so far.</summary>
    public IReadOnlyCollection<string> Output => lines;

    /// <summary>Starts it on the data folder, and waits until it answers.</summary>
    /// <param name="listenEverywhere">Listens on all interfaces, in plain HTTP, as a host for friends would.</param>
    /// <param name="signUpsPerHour">Raises the pace of sign-ups from one network, for a test that needs many accounts.</param>
    public static async Task<ServeProcess> Start(
        string dataFolder, int port, string[]? moderators = null, bool listenEverywhere = false, int? signUpsPerHour = null)
    {
        var address = new Uri($"http://127.0.0.1:{(port == 0 ? FreePort() : port)}/");
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        var listen = listenEverywhere ? $"http://0.0.0.0:{address.Port}/" : address.ToString();
        foreach (var argument in (string[])["serve", "--listen", listen, "--data", dataFolder])
        {
            start.ArgumentList.Add(argument);
        }

        if (listenEverywhere)
        {
            start.ArgumentList.Add("--allow-plain-http");
        }

        if (signUpsPerHour is { } pace)
        {
            start.ArgumentList.Add("--sign-ups-per-hour");
            start.ArgumentList.Add($"{pace}");
        }

        foreach (var name in moderators ?? [])
        {
            start.ArgumentList.Add("--moderator");
            start.ArgumentList.Add(name);
        }

        var served = new ServeProcess(Process.Start(start)!, address);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var waited = Stopwatch.StartNew();
        while (true)
        {
            Assert.False(served.process.HasExited, $"serve ended: {string.Join('\n', served.lines)}");
            Assert.True(waited.Elapsed.TotalSeconds < 60, "serve never answered.");
            try
            {
                await http.GetStringAsync(new Uri(address, "health"));
                return served;
            }
            catch (HttpRequestException)
            {
                await Task.Delay(50);
            }
        }
    }

    /// <summary>Stops it as Control+C would, so that it ends its writes.</summary>
    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            using (var interrupt = Process.Start("kill", ["-INT", $"{process.Id}"]))
            {
                await interrupt.WaitForExitAsync();
            }

            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            try
            {
                await process.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
            }
        }

        process.Dispose();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
