using System.Collections.Concurrent;

namespace Zuno.Server.Relay;

/// <summary>
/// Admission to the relay. A ticket crosses the network in the clear, so it works once and only for a minute. It names
/// its account, and the relay knows the client by that account alone, so that one account holds one place in a room
/// however many tickets it asks for; an account has no more tickets open than it can use at once.
/// </summary>
internal sealed class RelayTickets(TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    /// <summary>The open tickets of one account: a new one beyond these takes the place of the oldest.</summary>
    public const int OpenPerUser = 2;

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

        foreach (var older in open.Where(entry => entry.Value.UserId == userId).OrderByDescending(entry => entry.Value.Expires).Skip(OpenPerUser - 1))
        {
            open.TryRemove(older);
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
