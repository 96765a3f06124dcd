/*
 * Checks how a client connects, enters the lobby and rooms, and is told of failures, against a
 * relay server that runs inside the test. Diary, a listener on the stage, writes a line for each
 * callback, and the tests compare those lines with the state in Network. Its OnConnected joins the
 * lobby by itself, so a test need only call Connect to get there.
 */
namespace Zuno.Engine.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly RelayRoom room = new();
    private readonly Diary diary = Stage.Add(new SceneObject()).Add<Diary>();

    public void Dispose() => room.Dispose();

    [Fact]
    public void AVisitIsToldInOrderAndTheSteppedClockWaitsForEveryAnswer()
    {
        // A disabled listener must hear nothing during the whole visit.
        var deaf = Stage.Add(new SceneObject()).Add(new Diary { Enabled = false });
        Network.Connect();
        // An attempt is already under way, so the second call is turned down and starts nothing.
        Assert.False(Network.Connect());
        // A fixed number of steps is enough only because the clock waits for the server's answers.
        room.Engine.Step(10);
        Assert.True(Network.InLobby);

        Network.JoinOrCreateRoom("hall", 2);
        room.Engine.Step();
        Assert.Equal(2, Network.Room?.MaxPlayers);
        room.AddPeer("ann").Disconnect();
        room.Until(() => diary.Lines[^1] == "ann left");
        Network.LeaveRoom();
        room.Engine.Step();
        Assert.True(Network.InLobby);

        room.Server.Dispose();
        room.Until(() => !Network.IsConnected);
        // "connected, lobby" comes twice, because leaving a room leads through a new OnConnected,
        // which joins the lobby again.
        Assert.Equal(
            "connected, lobby, in hall, ann entered, ann left, out, connected, lobby, ServerClosed",
            string.Join(", ", diary.Lines));
        Assert.Empty(deaf.Lines);
    }

    [Fact]
    public void AFullRoomIsListedAndRefuses()
    {
        // Ann fills the room of one by herself, so it is listed as full before this client tries
        // to join.
        room.AddPeer("ann", maxPlayers: 1);
        Network.Connect();
        room.Until(() => Network.Rooms is [{ IsFull: true }]);
        Network.JoinOrCreateRoom("hall");
        room.Engine.Step();
        Assert.Equal(("refused", true), (diary.Lines[^1], Network.InLobby));
    }

    [Fact]
    public void EveryFailedAttemptEndsInADisconnectAndCanBeRepeated()
    {
        var sound = Network.TicketSource;
        // In order: no ticket, a source that throws, a port above the highest possible 65,535, and
        // a ticket in another name, which the server itself refuses. That is why the last cause
        // differs from the first three.
        Func<Task<RelayTicket?>>[] broken =
        [
            () => Task.FromResult<RelayTicket?>(null),
            () => throw new IOException(),
            () => Task.FromResult<RelayTicket?>(new("127.0.0.1", 70_000, "me")),
            () => Task.FromResult<RelayTicket?>(new("127.0.0.1", room.Server.Port, "someone else")),
        ];
        foreach (var source in broken)
        {
            Network.TicketSource = source;
            Network.Connect();
            room.Until(() => Network.State == RelayState.Disconnected);
        }

        Assert.Equal(["Unreachable", "Unreachable", "Unreachable", "TicketRefused"], diary.Lines);
        Network.TicketSource = sound;
        // After four failures a sound ticket must still lead into the room, so no failed attempt
        // may leave anything behind that blocks the next.
        room.Enter();
    }

    private sealed class Diary : NetworkListener
    {
        public List<string> Lines { get; } = [];

        protected internal override void OnConnected()
        {
            Lines.Add("connected");
            Network.JoinLobby();
        }

        protected internal override void OnDisconnected(DisconnectCause cause) => Lines.Add($"{cause}");

        protected internal override void OnLobbyJoined() => Lines.Add("lobby");

        protected internal override void OnRoomJoined(JoinedRoom room) => Lines.Add($"in {room.Name}");

        protected internal override void OnJoinRefused() => Lines.Add("refused");

        protected internal override void OnRoomLeft() => Lines.Add("out");

        protected internal override void OnPlayerEntered(RoomMember player) => Lines.Add($"{player.Nickname} entered");

        protected internal override void OnPlayerLeft(RoomMember player) => Lines.Add($"{player.Nickname} left");
    }
}
