using System.Diagnostics;
using System.Net;
using Zuno.Relay.Server;

namespace Zuno.Benchmarks;

/// <summary>The crowd on the real relay, each client with an avatar whose state is as large as the app's.</summary>
internal sealed class RelayCrowd : Crowd, IDisposable
{
    private const int FixedValues = 25;

    private readonly RelayServer server = RelayServer.Start(new IPEndPoint(IPAddress.Loopback, 0), ticket => ticket);
    private readonly List<RelayClient> clients = [];
    private readonly List<SharedObject> avatars;
    private int callsDue;

    public RelayCrowd()
    {
        for (var index = 0; index < Size; index++)
        {
            var (client, user) = (new RelayClient(), index.ToString("x24"));
            client.Connected += () => client.JoinOrCreateRoom("hall");
            client.StateReceived += (avatar, _) => NoteArrival((int)avatar.Placement!.Value.Position.X);
            client.CallReceived += (_, _, _, _) => callsDue--;
            client.Disconnected += _ => Drops++;
            client.Connect(new IPEndPoint(IPAddress.Loopback, server.Port), user, user, "1");
            clients.Add(client);
        }

        PollUntil(() => clients.All(client => client.Room?.Players.Count == Size));
        avatars = clients.ConvertAll(client => client.Spawn("Player", new Placement(Vector3.Zero, Quaternion.Identity)));
    }

    public double BytesReceivedPerListener => clients.Average(client => client.BytesReceived);

    /// <summary>How often a client has lost the relay. A new connection counts its bytes from nothing again.</summary>
    public int Drops { get; private set; }

    public int CountLostCalls()
    {
        var waited = Stopwatch.StartNew();
        PollUntil(() => callsDue == 0 || waited.Elapsed.TotalSeconds > 10);
        return callsDue;
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        server.Dispose();
    }

    protected override void Send(int client, int number, bool withCall)
    {
        // Position, turn, direction and speed all change on every tick: the worst that walking can do.
        var step = IsIdle ? client : number;
        var (sin, cos) = MathF.SinCos(step * 0.001f);
        var avatar = avatars[client];
        var state = avatar.Write(new Placement(new Vector3(step, 0, sin), Quaternion.CreateFromYawPitchRoll(step * 0.001f, 0, 0)));
        state.Write(avatar.Owner.Nickname);
        state.Write(new Vector3(sin, 0, cos));
        state.Write(cos);
        state.Write(Vector3.Zero);
        state.Write("A user's name");
        state.Write("An outfit");
        state.Write([0.8f, 0.6f, 0.5f]);
        state.Write([0.2f, 0.1f, 0.1f]);
        for (var index = 0; index < FixedValues; index++)
        {
            state.Write(index);
        }

        clients[client].SendState(avatar, 1f / Network.TickRate);
        if (withCall && !IsIdle)
        {
            clients[client].Call(avatar, null, "SetTrigger_RPC", "Hi");
            callsDue += Size - 1;
        }
    }

    protected override void Poll() => clients.ForEach(client => client.Poll());
}
