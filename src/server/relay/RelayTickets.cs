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

    /// <summary>
    /// Whether the ticket stands for the user, and is neither used nor too old. Only then is it used up: somebody who
    /// tries another's ticket in a wrong name must not spend it.
    /// </summary>
    public bool Redeem(string ticket, string userId) =>
        open.TryGetValue(ticket, out var entry)
        && entry.UserId == userId
        && open.TryRemove(KeyValuePair.Create(ticket, entry))
        && entry.Expires > time.GetUtcNow();
}
