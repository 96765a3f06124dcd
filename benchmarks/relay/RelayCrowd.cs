using System.Diagnostics;
using System.Net;
using Zuno.App;
using Zuno.Relay.Server;

namespace Zuno.Benchmarks;

/// <summary>The crowd on the real relay, each client with an avatar that sends the app's own state, as a walking user does.</summary>
internal sealed class RelayCrowd : Crowd, IDisposable
{
    private readonly RelayServer server = RelayServer.Start(new IPEndPoint(IPAddress.Loopback, 0), ticket => ticket);
    private readonly List<RelayClient> clients = [];
    private readonly List<SharedObject> avatars;
    private readonly List<NetworkedAvatarState> states;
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
        states = clients.ConvertAll(_ => Dressed());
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
        var (avatar, state) = (avatars[client], states[client]);
        state.MoveDirect = new Vector3(sin, 0, cos);
        state.velocity = IsIdle ? 0 : 0.35f + (0.1f * cos);
        state.Sync(avatar.Write(new Placement(new Vector3(step, 0, sin), Quaternion.CreateFromYawPitchRoll(step * 0.001f, 0, 0))));
        clients[client].SendState(avatar, 1f / Network.TickRate);
        if (withCall && !IsIdle)
        {
            clients[client].Call(avatar, null, "SetTrigger_RPC", "Hi");
            callsDue += Size - 1;
        }
    }

    /// <summary>What a signed-in user with a photo head, an outfit and their own colours sends about their avatar.</summary>
    private static NetworkedAvatarState Dressed() => new()
    {
        userID = Guid.NewGuid().ToString("N")[..24],
        UserName = "A user's name",
        LikenessId = Guid.NewGuid().ToString("N"),
        clothes = Zuno.Content.Avatars.Wardrobe.Outfits[3].Key,
        TypeFace = 1,
        ColorBody_floats = [0.8f, 0.6f, 0.5f],
        ColorHair_floats = [0.2f, 0.1f, 0.1f],
        HairId = 3,
        EyeId = 1,
        EyeColor_V = 0.6f,
        IsFemale = true,
        isReady = true,
    };

    protected override void Poll() => clients.ForEach(client => client.Poll());
}
