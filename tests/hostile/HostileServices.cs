using System.Diagnostics;
using LiteNetLib;
using Zuno.Content;
using Zuno.Content.Venues;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;
using Zuno.Server;

namespace Zuno.Hostile.Tests;

/// <summary>The real <c>serve</c> on a free port with a data folder of its own, and the people who use it.</summary>
public abstract class HostileServices : IAsyncLifetime
{
    protected const string Moderator = "hostess";

    protected static readonly string Theater = VenueList.Theater.Id;

    /// <summary>The venue whose design has the drops.</summary>
    protected static readonly string Island = VenueList.Island.Id;

    private readonly List<IDisposable> clients = [];
    private readonly List<LocalServices> inProcess = [];

    /// <summary>A moderator whose account does not exist when the server starts.</summary>
    protected const string Unborn = "carol";

    private protected TempFolder Folder { get; } = new();

    private protected ServeProcess Services { get; private set; } = null!;

    private protected string DataFolder => Folder["data"];

    /// <summary>
    /// The sign-ups that one network may make in an hour; null for the default of <c>serve</c>, which refuses a flood. A
    /// test that needs dozens of accounts from one address raises it.
    /// </summary>
    private protected virtual int? SignUpsPerHour => null;

    public async ValueTask InitializeAsync() =>
        Services = await ServeProcess.Start(DataFolder, port: 0, [Moderator, Unborn], signUpsPerHour: SignUpsPerHour);

    public async ValueTask DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        foreach (var services in inProcess)
        {
            await services.DisposeAsync();
        }

        await Services.DisposeAsync();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Person Honest(Uri? at = null) => new(at ?? Services.Address, Person.Home);

    private protected Person Hostile(Uri? at = null) => new(at ?? Services.Address, Person.Elsewhere);

    /// <summary>
    /// The same services in this process, on a clock that stands still at the top of an hour, when both drops have just
    /// begun: every take of a script lands at one instant of a running drop, however slowly the machine answers.
    /// </summary>
    private protected async Task<Uri> StartAtDrops()
    {
        var services = await LocalServices.StartAsync(new LocalServicesOptions
        {
            DataFolder = Folder["drops"],
            Content = await new ContentLibrary().Prepare(),
            Time = new StillClock(),
        });
        inProcess.Add(services);
        return services.Address;
    }

    /// <summary>Starts the server again on the same data and port, as an operator would after a sign-up.</summary>
    private protected async Task Restart()
    {
        await Services.DisposeAsync();
        Services = await ServeProcess.Start(DataFolder, Services.Address.Port, [Moderator, Unborn], signUpsPerHour: SignUpsPerHour);
    }

    /// <summary>The honest app's relay client, connected and in the room.</summary>
    private protected async Task<RelayClient> Enter(Person person, string room)
    {
        var client = new RelayClient();
        clients.Add(client);
        var ticket = await person.Post("/relay/ticket");
        client.Connect(new IPEndPoint(IPAddress.Loopback, int.Parse(ticket["port"]!)), ticket["ticket"]!, person.Id, "1");
        await Until(() => client.State != RelayState.Connecting, client);
        client.JoinOrCreateRoom(room);
        await Until(() => client.State != RelayState.JoiningRoom, client);
        return client;
    }

    /// <summary>A hostile script on the relay, sending whatever it likes from the person's address.</summary>
    private protected async Task<RawPeer> Raw(Person person, string? ticket = null)
    {
        var answer = await person.Post("/relay/ticket");
        var peer = new RawPeer(person.From, int.Parse(answer["port"]!), ticket ?? answer["ticket"]!, person.Id);
        clients.Add(peer);
        return peer;
    }

    private protected static Task Until(Func<bool> condition, params RelayClient[] clients) =>
        Until(() => Task.FromResult(condition()), clients);

    private protected static async Task Until(Func<Task<bool>> condition, params RelayClient[] clients)
    {
        var waited = Stopwatch.StartNew();
        while (!await condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The condition never came true.");
            await Task.Delay(5);
            Array.ForEach(clients, client => client.Poll());
        }
    }
}

/// <summary>A relay connection that a script drives message by message.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly LiteNetManager transport;
    private volatile int cause = -1;

    public RawPeer(IPAddress from, int port, string ticket, string nickname)
    {
        var listener = new EventBasedLiteNetListener();
        listener.PeerDisconnectedEvent += (_, info) => cause = info.AdditionalData.IsNull ? 0 : info.AdditionalData.GetByte();
        listener.NetworkReceiveEvent += (_, packet, _) => Received++;
        transport = Transport.Create(listener, from);
        transport.UnsyncedEvents = true;
        transport.Start(from, IPAddress.IPv6Loopback, 0);
        var hello = new MessageWriter().Begin(MessageKind.Hello).Int(Transport.ProtocolVersion).Text(ticket).Text(nickname).Text("1");
        Peer = transport.Connect(new IPEndPoint(IPAddress.Loopback, port), hello.Bytes);
    }

    public LiteNetPeer Peer { get; }

    public int Received { get; private set; }

    public DisconnectCause? Cause => cause < 0 ? null : (DisconnectCause)cause;

    public bool IsConnected => Peer.ConnectionState == ConnectionState.Connected;

    public bool IsSettled => IsConnected || Cause is not null;

    public void Send(MessageWriter message) => Peer.Send(message.Bytes, DeliveryMethod.ReliableOrdered);

    public void Dispose() => transport.Stop();
}
