using System.Collections.Concurrent;

namespace Zuno.Server.Relay;

/// <summary>Admission to the relay. A ticket crosses the network in the clear, so it works once and only for a minute.</summary>
internal sealed class RelayTickets(TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<string, (string UserId, DateTimeOffset Expires)> open = new();
    private readonly Throttle issued = new(time, attempts: 120, Lifetime);

    public string Issue(string userId)
    {
        issued.Take(userId);
        var now = time.GetUtcNow();
        foreach (var expired in open.Where(entry => entry.Value.Expires <= now))
        {
            open.TryRemove(expired);
        }

        var ticket = Secrets.NewToken();
        open[ticket] = (userId, now + Lifetime);
        return ticket;
    }

    /// <summary>The id of the ticket's user, or null when it is unknown, used or too old.</summary>
    public string? Redeem(string ticket) =>
        open.TryRemove(ticket, out var entry) && entry.Expires > time.GetUtcNow() ? entry.UserId : null;
}
