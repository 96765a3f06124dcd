using System.Net.Sockets;

namespace Zuno.Engine.Desktop;

/// <summary>Whether the network is there, which on a desktop means: whether the app's server takes connections.</summary>
public static class Reachability
{
    private const float SecondsBetweenProbes = 1.5f;

    private static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(4);

    /// <summary>True until a server is watched and found missing.</summary>
    public static bool IsReachable
    {
        get => Current.IsReachable;
        private set => Current.IsReachable = value;
    }

    /// <summary>Watches the server from now on. The task ends with the first answer.</summary>
    public static async Task Watch(Uri server)
    {
        EngineHost.WhenStopped(() => IsReachable = true);
        IsReachable = await Probe(server);
        KeepWatching(server).Forget();
    }

    private static async Task KeepWatching(Uri server)
    {
        while (true)
        {
            await Wait.Seconds(SecondsBetweenProbes);

            // One lost attempt is not yet an outage.
            IsReachable = await Probe(server) || (IsReachable && await Probe(server));
        }
    }

    private static State Current => EngineState.Now.Part<State>();

    private static Task<bool> Probe(Uri server) => Background.Run(async () =>
    {
        var proxy = HttpClient.DefaultProxy;
        var firstHop = server.IsLoopback || proxy.IsBypassed(server) ? server : proxy.GetProxy(server) ?? server;
        using var limit = new CancellationTokenSource(ProbeLimit);
        using var connection = new TcpClient();
        try
        {
            await connection.ConnectAsync(firstHop.DnsSafeHost, firstHop.Port, limit.Token);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    });

    /// <summary>One engine's Reachability</summary>
    internal sealed class State
    {
        public bool IsReachable { get; set; } = true;
    }
}
