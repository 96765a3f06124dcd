/*
 * Runs the app's multiplayer session against local services and a relay started for each test. The
 * constructor starts the services, points the settings at them and puts a session and a room
 * controller on the stage. Other players are plain RelayClients that fill rooms, while Connect
 * signs up the app's own user and brings the session into the lobby. Signing up replaces the
 * current user, so peers must be added before Connect. Until steps the engine and polls the peers
 * together, since both sides have to advance for a wait to end.
 */
using System.Collections.Concurrent;
using System.Net;
using Zuno.Content;
using Zuno.Content.Venues;
using Zuno.Server;

namespace Zuno.App.Tests;

/// <summary>The relay session against the real local services and their relay, with plain clients as the other players.</summary>
public sealed class MultiplayerSessionTests : ClientTest
{
    private const string Password = "correct horse";

    /// <summary>The relay takes a venue's limit from the venue table, so the small room is the venue for four.</summary>
    private static readonly string Booth = VenueList.Space.Id;
    private static readonly string Den = VenueList.Theater.Id;

    private readonly TempFolder folder = new();
    /// <summary>
    /// Written by the server's request handling and read by the test, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> requests = new();
    private readonly LocalServices services;
    private readonly List<RelayClient> peers = [];

    public MultiplayerSessionTests()
    {
        var options = new LocalServicesOptions
        {
            DataFolder = folder["data"],
            Content = new ContentLibrary(folder["content"]),
            Middleware = (context, next) =>
            {
                // Stored as method and path, the same form that Count compares against.
                requests.Enqueue($"{context.Request.Method} {context.Request.Path}");
                return next(context);
            },
        };
        services = Engine.Complete(Background.Run(() => LocalServices.StartAsync(options)));
        ServerSettings.Instance.serverBaseUrl = services.ApiUrl.ToString();
        // Maps each room id to its player limit. A limit of 0 marks a room without one, so "hall"
        // can be joined at any time.
        RuntimeGameSettings.Instance.roomsIDs =
        [
            new() { externalId = VenueList.Space.Key, internalId = Booth, maxPlayersRoomMultiplayer = (byte)VenueList.Space.Limit },
            new() { externalId = "Hall", internalId = "hall", maxPlayersRoomMultiplayer = 0 },
            new() { externalId = VenueList.Theater.Key, internalId = Den, maxPlayersRoomMultiplayer = (byte)VenueList.Theater.Limit },
        ];
        MultiplayerSettings.Instance.useMultiplayer = true;
        Stage.Add(new SceneObject("Session").With(new MultiplayerSession()));
        Stage.Add(new SceneObject("Room controller").With(new MultiplayerRoomController()));
    }

    private static MultiplayerSession Session => MultiplayerSession.Instance!;

    [Fact]
    public void AConnectionJoinsTheLobbyAndReportsPresenceEveryTenSeconds()
    {
        Connect("mona");

        // The first report goes out once the start venue is known, which may come after the lobby.
        Until(() => Count("POST /mobile/user/online") >= 1);
        var reports = Count("POST /mobile/user/online");
        // Half a second beyond the interval leaves room for one more report but not for two.
        Engine.Advance(MultiplayerSession.OnlineIntervalSeconds + 0.5f);
        Engine.StepUntil(() => Count("POST /mobile/user/online") == reports + 1);

        // Entering the lobby again must not start a second reporting loop; the count may grow by
        // just one in the next interval.
        Network.LeaveRoom();
        Network.JoinLobby();
        Engine.StepUntil(() => Network.InLobby);
        Engine.Advance(MultiplayerSession.OnlineIntervalSeconds + 0.5f);
        Assert.Equal(reports + 2, Count("POST /mobile/user/online"));
        Assert.Equal(Data.GetCurentUser()!.Id, Network.Nickname);
    }

    /// <summary>
    /// Booth is full, Den has space and "hall" has a limit of 0. The answer must follow the room
    /// asked for, not the state of some other room.
    /// </summary>
    [Fact]
    public void TheLimitOfTheRoomAskedForDecidesWhetherItCanBeJoined()
    {
        FillBooth();
        Connect("mona");
        Until(() => Session.roomInfos.Exists(room => room.Name == Booth && room.IsFull));

        Assert.False(Engine.Complete(MultiplayerSession.CanJoinRoom(Booth)));
        Assert.True(Engine.Complete(MultiplayerSession.CanJoinRoom(Den)));
        Assert.True(Engine.Complete(MultiplayerSession.CanJoinRoom("hall")));
    }

    [Fact]
    public void ASessionOfASceneLoadedAfterTheLobbyKnowsAFullRoomAtOnce()
    {
        // The relay takes a room's limit from the venues, so the full room is a venue's.
        var space = Zuno.Content.Venues.VenueList.Space;
        RuntimeGameSettings.Instance.roomsIDs.Add(new() { externalId = space.Key, internalId = space.Id, maxPlayersRoomMultiplayer = (byte)space.Limit });
        foreach (var guest in Enumerable.Range(1, space.Limit))
        {
            AddPeerIn(space.Id, $"guest{guest}");
        }

        Connect("mona");
        Until(() => Session.roomInfos.Exists(room => room.Name == space.Id && room.IsFull));

        // A room scene brings a session of its own, which heard neither the lobby's answer nor its list.
        Session.Owner.Destroy();
        Stage.Add(new SceneObject("Next scene's session").With(new MultiplayerSession()));
        Engine.Step();
        // Read after the new session's first frame, so only the wait inside the two checks is
        // measured.
        var before = Clock.Time;

        Assert.False(Engine.Complete(MultiplayerSession.CanJoinRoom(space.Id)));
        Assert.True(Engine.Complete(MultiplayerSession.CanJoinRoom("den")));
        // A short wait shows that the answer came from the room list already known, not from
        // waiting for a new one.
        Assert.True(Clock.Time - before < 0.5f, $"The check waited {Clock.Time - before} s");
    }

    [Fact]
    public void AJoinCreatesTheRoomWithTheTablesLimitAndAFullOneIsRefused()
    {
        FillBooth();
        Connect("mona");

        MultiplayerSession.JoinRoom(Booth);
        // A refusal arrives from the relay some frames later and leaves the player in the lobby,
        // free to try another room.
        Until(() => MultiplayerSession.IsJoinRefused);
        Assert.True(Network.InLobby);

        // An empty room id leads nowhere: the refusal stands and the player stays in the lobby.
        MultiplayerSession.JoinRoom("");
        Assert.True(MultiplayerSession.IsJoinRefused);
        Assert.True(Network.InLobby);

        MultiplayerSession.JoinRoom(Den);
        Until(() => Network.InRoom);
        // A successful join clears the earlier refusal, and the new room takes the venue's limit
        // of 24.
        Assert.Equal((Den, 24, false), (Network.Room!.Name, Network.Room.MaxPlayers, MultiplayerSession.IsJoinRefused));
        Assert.True(MultiplayerRoomController.IsJoinedRoom);
    }

    [Fact]
    public void AFloodOfChatIsDroppedByTheRelayAndTheRuleItBrokeIsLogged()
    {
        Connect("mona");
        MultiplayerSession.JoinRoom(Den);
        Until(() => Network.InRoom);
        // Spawn finds an object by its template name, so the template has to be defined first.
        Network.DefineTemplate("Flooder", () => new SceneObject("Flooder"));
        var view = Network.Spawn("Flooder", Vector3.Zero, Quaternion.Identity).Get<NetView>()!;
        const string Rule = "ErrorInfo event: Calls of SendMsg came too fast.";
        Engine.ExpectError(Rule);

        // No frame is stepped inside the loop, so all 40 calls go out as one burst.
        for (var line = 0; line < 40; line++)
        {
            view.Call("SendMsg", CallTarget.Others, $"line {line}");
        }

        Until(() => Network.State == RelayState.Disconnected);
        Assert.Contains(Engine.LogEntries, entry => entry is { Kind: LogKind.Error, Message: Rule });
    }

    /// <summary>
    /// In the first row the full target sends the player back to "hall" and ChangeRoom turns false.
    /// In the third there is no previous room to return to, so the join is refused and ChangeRoom
    /// stays true.
    /// </summary>
    [Theory]
    [InlineData("booth", "hall", "hall", false)]
    [InlineData("den", "hall", "den", true)]
    [InlineData("booth", "", "booth", true)]
    public void CreateRoomFallsBackToThePreviousRoomOnlyWhenTheTargetIsFull(
        string target, string previous, string entered, bool reachedTarget)
    {
        // Attribute arguments must be constants, while the venue ids are read at run time, so the
        // rows use short names that are translated here.
        string RoomOf(string name) => name switch { "booth" => Booth, "den" => Den, _ => name };
        FillBooth();
        Connect("mona");
        // CreateRoom needs the room list to know that the target is full, so the test waits for
        // it.
        Until(() => MultiplayerRoomController.Instance!.RefreshRooms);

        MultiplayerSession.CreateRoom(RoomOf(target), RoomOf(previous));
        Until(() => Network.InRoom || MultiplayerSession.IsJoinRefused);

        // After a refusal there is no current room, and the target's id takes its place in the
        // comparison.
        Assert.Equal((reachedTarget, RoomOf(entered)), (MultiplayerSession.ChangeRoom, Network.Room?.Name ?? RoomOf(target)));
        Assert.Equal(entered == "booth", MultiplayerSession.IsJoinRefused);
    }

    /// <summary>
    /// Peers go first, then the services they talk to, and then the folder that holds the services'
    /// data. The base class is disposed last.
    /// </summary>
    public override void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        // Runs on the thread pool because Wait blocks this thread, and a continuation posted back
        // to it could never run.
        Task.Run(() => services.DisposeAsync().AsTask()).Wait();
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Signs the app's user in, starts the relay connection and returns once the lobby is entered
    /// and the room list has arrived.
    /// </summary>
    private void Connect(string name)
    {
        SignUp(name);
        Engine.Complete(Session.StartRelayMasterServerAsync());
        Until(() => MultiplayerSession.InLobby && Session.UpdatedRoomList);
    }

    private void FillBooth()
    {
        for (var guest = 1; guest <= VenueList.Space.Limit; guest++)
        {
            AddPeerIn(Booth, $"guest{guest}");
        }
    }

    /// <summary>Another user, in a room of its own choosing, with a ticket from the same services.</summary>
    private void AddPeerIn(string room, string name)
    {
        var id = SignUp(name);
        // The ticket belongs to the user signed in at this moment, so it has to follow SignUp
        // directly.
        var ticket = Engine.Complete(Api.GetRelayTicketAsync())!;
        var peer = new RelayClient();
        peers.Add(peer);
        // Subscribed before Connect, so that the event cannot be missed.
        peer.Connected += () => peer.JoinOrCreateRoom(room, RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(room));
        peer.Connect(new IPEndPoint(IPAddress.Loopback, ticket.Port), ticket.Proof, id, VersionSettings.Instance.versionAndroid);
        Until(() => peer.Room is not null);
    }

    /// <summary>
    /// Creates an account and makes it the current user, as a login would. The e-mail address is
    /// built from the name, so names must differ within a test.
    /// </summary>
    private string SignUp(string name)
    {
        var user = Reply<UserProfileResponse?>(
            done => Api.SignUp($"{name}@example.org", Password, name, "female", new DateTime(1990, 5, 6), done, true))!;
        Data.SetDataFromServer(user);
        return user._id;
    }

    /// <summary>
    /// Use this instead of Engine.StepUntil whenever peers take part, since a peer handles its
    /// messages only when polled. It allows five seconds.
    /// </summary>
    private void Until(Func<bool> condition) => Engine.StepUntil(
        () =>
        {
            peers.ForEach(peer => peer.Poll());
            return condition();
        },
        seconds: 5);

    private int Count(string line) => requests.Count(request => request == line);
}
