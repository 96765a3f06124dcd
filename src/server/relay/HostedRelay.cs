using System.Net;
using Zuno.Relay.Server;
using Zuno.Server.Hosting;
using Zuno.Server.Moderation;

namespace Zuno.Server.Relay;

/// <summary>The relay that runs beside the REST server, and the route that admits users to it.</summary>
internal sealed class HostedRelay : IRoutes, IDisposable
{
    private readonly RelayTickets _tickets;
    private readonly RelayServer _server;
    private readonly TimeSpan _kickGrace;

    public HostedRelay(LocalServicesOptions options, RelayTickets tickets, Kicks kicks, ILogger<HostedRelay> log)
    {
        _tickets = tickets;
        _kickGrace = options.KickGrace;

        RelayServer StartOn(int port) => RelayServer.Start(
            new IPEndPoint(OwnAddress.InterfaceOf(options.Listen), port),
            tickets.Redeem,
            line => log.LogWarning("{Line}", line),
            mayEnter: (userId, room) => !kicks.RoomsClosedTo(userId).Contains(room));

        // The same number as the web port leaves an operator one number to open. Clients learn the port with their ticket.
        try
        {
            _server = StartOn(options.Listen.Port);
        }
        catch (IOException) when (options.Listen.Port != 0)
        {
            _server = StartOn(0);
            log.LogWarning("UDP port {Wanted} is taken, so the relay listens on {Port}", options.Listen.Port, _server.Port);
        }
    }

    /// <summary>The ids of the users in each room. A venue's room is named by the venue's id.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Occupancy => _server.Occupancy;

    /// <summary>Ends the user's visit to the room, should their app not leave it when told that they were kicked.</summary>
    public void PutOut(string userId, string roomId) => _server.PutOut(userId, roomId, _kickGrace);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root) =>
        root.MapPost("relay/ticket", (Caller caller) => new { ticket = _tickets.Issue(caller.UserId), port = _server.Port });

    public void Dispose() => _server.Dispose();
}
