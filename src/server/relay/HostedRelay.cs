using System.Net;
using Zuno.Content.Venues;
using Zuno.Relay.Server;
using Zuno.Server.Hosting;
using Zuno.Server.Moderation;

namespace Zuno.Server.Relay;

/// <summary>The relay that runs beside the REST server, and the route that admits users to it.</summary>
internal sealed class HostedRelay : IRoutes, IDisposable
{
    private readonly RelayTickets tickets;
    private readonly RelayServer server;
    private readonly TimeSpan kickGrace;

    /// <summary>
    /// A venue's room holds as many as the venue table says; a video's room in the lobby has no limit. Chat is typed by
    /// hand, so a few lines a second is plenty, and all the chat of one sender shares the count; a flood is cut off before a
    /// receiving app has much to draw. The moderator's switch of everyone's microphones silences the room at the relay,
    /// whatever a muted app goes on sending. Anyone may switch the room's day and night, but the relay changes it at most
    /// once a second and cuts off whoever keeps on clicking far faster than a person does.
    /// </summary>
    internal static readonly RelayRules Rules = new()
    {
        RoomLimit = room => VenueList.All.FirstOrDefault(venue => venue.Id == room)?.Limit ?? 0,

        // Generous, because a household of friends shares one address.
        ConnectionsPerAddress = 32,
        RoomVoiceCall = "SetVoiceAll",
        RoomViewCall = "SetLight",
        CallRates = new Dictionary<string, CallRate>
        {
            ["SendMsg"] = ChatRate,
            ["SetMsg_RPC"] = ChatRate,
            ["SetChatVideoMsg_RPC"] = ChatRate,
            ["SetLight"] = new(PerSecond: 3, Burst: 15),
        },
    };

    private static CallRate ChatRate => new(PerSecond: 2, Burst: 20) { Budget = "chat" };

    public HostedRelay(LocalServicesOptions options, RelayTickets tickets, Kicks kicks, Moderators moderators, ILogger<HostedRelay> log)
    {
        this.tickets = tickets;
        kickGrace = options.KickGrace;

        RelayServer StartOn(int port) => RelayServer.Start(
            new IPEndPoint(OwnAddress.InterfaceOf(options.Listen), port),
            tickets.Redeem,
            Rules with { Moderates = moderators.Include },
            line => log.LogWarning("{Line}", line),
            mayEnter: (userId, room) => !kicks.RoomsClosedTo(userId).Contains(room));

        // The same number as the web port leaves an operator one number to open. Clients learn the port with their ticket.
        try
        {
            server = StartOn(options.Listen.Port);
        }
        catch (IOException) when (options.Listen.Port != 0)
        {
            server = StartOn(0);
            log.LogWarning("UDP port {Wanted} is taken, so the relay listens on {Port}", options.Listen.Port, server.Port);
        }
    }

    /// <summary>The ids of the users in each room. A venue's room is named by the venue's id.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Occupancy => server.Occupancy;

    /// <summary>Ends the user's visit to the room, should their app not leave it when told that they were kicked.</summary>
    public void PutOut(string userId, string roomId) => server.PutOut(userId, roomId, kickGrace);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root) =>
        root.MapPost("relay/ticket", (Caller caller) => new { ticket = tickets.Issue(caller.UserId), port = server.Port });

    public void Dispose() => server.Dispose();
}
