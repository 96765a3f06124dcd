using System.Collections.Concurrent;
using System.Net;

namespace Zuno.JourneyDriver;

/// <summary>
/// Another user in a venue's room, as a bare relay client with a ticket from the services: it takes a place, and says
/// whatever a test makes it say. It runs on a thread of its own.
/// </summary>
public sealed class RelayPeer : IAsyncDisposable
{
    private readonly RelayClient client = new();
    private readonly ConcurrentQueue<Action> work = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly List<(SharedObject Avatar, Func<float, Placement> Pose, Action<StateStream> Write)> walkers = [];
    private readonly System.Diagnostics.Stopwatch walking = System.Diagnostics.Stopwatch.StartNew();
    private int sentTicks;
    private long bytesReceived;
    private readonly Task loop;

    /// <summary>Only clients of one version meet, so peers take the version that the app ships with.</summary>
    private static readonly Lazy<string> AppVersion = new(() =>
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "settings", "Vadad", "VersionSettings.json");
        using var settings = System.Text.Json.JsonDocument.Parse(File.ReadAllText(shipped));
        return settings.RootElement.GetProperty("versionAndroid").GetString()!;
    });

    private RelayPeer(TestAccount account) => (Account, loop) = (account, Task.Run(Loop));

    public TestAccount Account { get; }

    public bool IsInRoom { get; private set; }

    /// <summary>All that this peer has received, with the 28 bytes that IPv4 and UDP add to each datagram.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    public bool WasRefused { get; private set; }

    /// <summary>Why the relay cut this peer off; null while it is connected.</summary>
    public DisconnectCause? DroppedFor { get; private set; }

    /// <summary>The names and arguments of the calls that others sent this peer, in order.</summary>
    public ConcurrentQueue<(string Name, object?[] Arguments)> Heard { get; } = new();

    /// <summary>Connects as the account and joins the room, or is refused it.</summary>
    public static async Task<RelayPeer> Join(TestServices services, TestAccount account, string room, byte limit = 0)
    {
        var appVersion = AppVersion.Value;
        var ticket = await services.Post(account, "/relay/ticket").ConfigureAwait(false);
        var peer = new RelayPeer(account);
        var (proof, port) = (ticket.GetProperty("ticket").GetString()!, ticket.GetProperty("port").GetInt32());
        await peer.Run(() =>
        {
            peer.client.Connected += () => peer.client.JoinOrCreateRoom(room, limit);
            peer.client.RoomJoined += _ => peer.IsInRoom = true;
            peer.client.JoinRefused += () => peer.WasRefused = true;
            peer.client.Disconnected += cause => peer.DroppedFor = cause;
            peer.client.CallReceived += (_, _, name, arguments) => peer.Heard.Enqueue((name, arguments));
            peer.client.Connect(new IPEndPoint(IPAddress.Loopback, port), proof, account.Id, appVersion);
        }).ConfigureAwait(false);
        await peer.Until(() => peer.IsInRoom || peer.WasRefused).ConfigureAwait(false);
        return peer;
    }

    /// <summary>Spawns an avatar and sends one state that the writer composes.</summary>
    public Task Spawn(string template, Vector3 position, Action<StateStream> write) => Run(() =>
    {
        var shared = Avatar = client.Spawn(template, new Placement(position, Quaternion.Identity));
        write(shared.Write(new Placement(position, Quaternion.Identity)));
        client.SendState(shared, 1f / 15);
    });

    /// <summary>The avatar spawned last.</summary>
    public SharedObject? Avatar { get; private set; }

    /// <summary>Sends a call through its last avatar to everyone else in the room, with whatever arguments a test makes up.</summary>
    public Task Call(string name, params object?[] arguments) => CallTimes(name, 1, arguments);

    /// <summary>
    /// Sends the same call through its last avatar to all the others, so many times over. Only the first must go out: a flood
    /// may get the peer cut off on the way.
    /// </summary>
    public Task CallTimes(string name, int times, params object?[] arguments) => Run(() =>
    {
        if (Avatar is null || !client.Call(Avatar, null, name, arguments))
        {
            throw new JourneyException($"{Account.UserName} could not send '{name}'.");
        }

        for (var time = 1; time < times; time++)
        {
            client.Call(Avatar, null, name, arguments);
        }
    });

    /// <summary>Calls the others, so many times over, through an object of the scene, such as the seats, which anyone may call.</summary>
    public Task CallScene(string sceneKey, string name, int times, params object?[] arguments) => Run(() =>
    {
        if (client.Room is not { } room)
        {
            throw new JourneyException($"{Account.UserName} is in no room.");
        }

        var through = room.SceneObject(ObjectIds.OfScene(sceneKey));
        for (var time = 0; time < times; time++)
        {
            client.Call(through, null, name, arguments);
        }
    });

    /// <summary>
    /// Spawns an avatar that sends a state on every network tick until the peer leaves: the pose that it takes after so many
    /// seconds, then what the writer adds.
    /// </summary>
    public Task SpawnWalking(string template, Func<float, Placement> pose, Action<StateStream> write) => Run(() =>
        walkers.Add((Avatar = client.Spawn(template, pose(0)), pose, write)));

    public async ValueTask DisposeAsync()
    {
        await Run(client.Disconnect).ConfigureAwait(false);
        await stopping.CancelAsync().ConfigureAwait(false);
        await loop.ConfigureAwait(false);
        client.Dispose();
        stopping.Dispose();
    }

    private Task Run(Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Enqueue(() =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    private void SendWalkers()
    {
        var seconds = (float)walking.Elapsed.TotalSeconds;
        var due = (int)(seconds * Network.TickRate);
        if (due == sentTicks || !IsInRoom)
        {
            return;
        }

        sentTicks = due;
        foreach (var (avatar, pose, write) in walkers)
        {
            write(avatar.Write(pose(seconds)));
            client.SendState(avatar, 1f / Network.TickRate);
        }
    }

    private async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 20)
        {
            if (waited > 15_000)
            {
                throw new JourneyException($"The relay never let {Account.UserName} in.");
            }

            await Task.Delay(20).ConfigureAwait(false);
        }
    }

    private async Task Loop()
    {
        while (!stopping.IsCancellationRequested)
        {
            while (work.TryDequeue(out var action))
            {
                action();
            }

            client.Poll();
            Interlocked.Exchange(ref bytesReceived, client.BytesReceived);
            SendWalkers();
            await Task.Delay(10).ConfigureAwait(false);
        }
    }
}
