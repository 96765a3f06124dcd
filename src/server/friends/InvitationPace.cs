namespace Zuno.Server.Friends;

/// <summary>
/// Bounds the invitations that one user sends, so that nobody's list of invitations can be flooded: a few calls a
/// second, a few new people at once and then some each hour, and no second invitation to the same person within a while,
/// even when the first was withdrawn or declined.
/// </summary>
internal sealed class InvitationPace(TimeProvider time)
{
    /// <summary>A repeat within this time after an invitation is taken, and not sent again.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromHours(1);

    public const int NewBurst = 10;

    /// <summary>After the burst, one new person each interval: twenty an hour.</summary>
    public static readonly TimeSpan NewInterval = TimeSpan.FromMinutes(3);

    private readonly Buckets calls = new(time, burst: 30, TimeSpan.FromSeconds(2));
    private readonly Buckets newPeople = new(time, NewBurst, NewInterval);
    private readonly Dictionary<(string From, string To), DateTimeOffset> sent = [];
    private readonly Lock gate = new();

    /// <summary>Counts a call to invite anybody, and refuses it in a flood.</summary>
    public void Call(string userId)
    {
        if (!calls.TryTake(userId, out _))
        {
            throw Refusal.TooMany("Too many invitations at once. Please wait a little.");
        }
    }

    /// <summary>
    /// Whether a new invitation from the user to the other goes out: not as a repeat within the window, and not beyond the
    /// user's share of new people, which is refused.
    /// </summary>
    public bool MaySend(string userId, string otherId)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (sent.TryGetValue((userId, otherId), out var last) && now - last < RepeatWindow)
            {
                return false;
            }

            if (!newPeople.TryTake(userId, out var wait))
            {
                var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
                throw Refusal.TooMany($"You have invited many people lately. Please try again in {minutes} minutes.");
            }

            if (sent.Count > 10_000)
            {
                foreach (var key in sent.Where(entry => now - entry.Value >= RepeatWindow).Select(entry => entry.Key).ToList())
                {
                    sent.Remove(key);
                }
            }

            sent[(userId, otherId)] = now;
            return true;
        }
    }
}
