namespace Zuno.App;

// Admission to the relay.
public sealed partial class ManagerServerCommunication
{
    /// <summary>A ticket for the signed-in user, or nothing when the server refused or did not answer.</summary>
    public async Task<RelayTicket?> GetRelayTicketAsync()
    {
        var request = new RelayTicketRequest();
        var reply = await FetchAsync<RelayTicketResponse>(request);
        if (reply is null || reply.IsError || string.IsNullOrEmpty(reply.ticket))
        {
            Log.Warning($"[ManagerServer] GetRelayTicket: no ticket ({reply?.errorCode}, {reply?.error})");
            return null;
        }

        return new RelayTicket(new Uri(SERVER_URL).Host, reply.port, reply.ticket);
    }
}

/// <summary>Asks the server's web root for a ticket to the relay that runs beside it.</summary>
public sealed class RelayTicketRequest() : RequestBase(Url(ManagerServerCommunication.WebRoot, $"/relay/ticket"), Body.EmptyPost)
{
    public override bool ReplyCarriesTokens => true;
}

/// <summary>A ticket works once and for a minute; the port is the relay's.</summary>
public sealed class RelayTicketResponse : SimpleResponse
{
    public string? ticket;
    public int port;
}
