namespace Zuno.Server.Security;

/// <summary>
/// Slows password guessing without locking anybody out. Each attempt since the last success makes the next one wait
/// longer: from one address the attempts queue behind each other, so that guessing in parallel gains nothing, while an
/// account's own wait stays short, since its owner must get in whoever else is guessing at it.
/// </summary>
internal sealed class SignInPace(TimeProvider time)
{
    private const int FreeAttempts = 5;

    private static readonly TimeSpan AddressStep = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan AddressWaitCap = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan AccountStep = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan AccountWaitCap = TimeSpan.FromSeconds(2);

    /// <summary>Beyond this queue an address is flooding, and is turned away rather than held.</summary>
    private static readonly TimeSpan LongestQueue = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Quiet = TimeSpan.FromHours(1);

    private readonly Dictionary<string, Count> addresses = [];
    private readonly Dictionary<string, Count> accounts = [];
    private readonly Lock gate = new();

    /// <summary>Counts the attempt as a failure until <see cref="Succeeded"/> says otherwise, and waits its turn.</summary>
    public async Task WaitTurn(string address, string account, CancellationToken cancel)
    {
        TimeSpan wait;
        lock (gate)
        {
            var now = time.GetUtcNow();
            var byAddress = Current(addresses, address, now);
            var byAccount = Current(accounts, account, now);
            var start = Max(now, byAddress.NextAt);
            if (start - now > LongestQueue)
            {
                throw Refusal.OfForm("Too many attempts. Please wait a few minutes and try again.");
            }

            addresses[address] = new Count(byAddress.Failures + 1, start + Step(byAddress.Failures + 1, AddressStep, AddressWaitCap));
            accounts[account] = new Count(byAccount.Failures + 1, now);
            wait = Max(start - now, Step(byAccount.Failures, AccountStep, AccountWaitCap));
            Sweep(now);
        }

        if (wait > TimeSpan.Zero)
        {
            await Task.Delay(wait, time, cancel);
        }
    }

    /// <summary>
    /// Only the owner gets into an account, so its count starts again. The address's does not: whoever guesses could
    /// otherwise clear it by signing in to an account of their own.
    /// </summary>
    public void Succeeded(string account)
    {
        lock (gate)
        {
            accounts.Remove(account);
        }
    }

    /// <summary>Nothing for the first few failures, then doubling up to the cap.</summary>
    private static TimeSpan Step(int failures, TimeSpan first, TimeSpan cap) => failures <= FreeAttempts
        ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Min(cap.Ticks, first.Ticks << Math.Min(failures - FreeAttempts - 1, 20)));

    /// <summary>An hour of quiet forgives.</summary>
    private static Count Current(Dictionary<string, Count> table, string key, DateTimeOffset now) =>
        table.TryGetValue(key, out var count) && now - count.NextAt < Quiet ? count : new Count(0, now);

    private static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>Forgets the counts that quiet has forgiven, so that the tables do not grow without end.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (addresses.Count + accounts.Count < 10_000)
        {
            return;
        }

        foreach (var table in new[] { addresses, accounts })
        {
            foreach (var (key, _) in table.Where(entry => now - entry.Value.NextAt > Quiet).ToList())
            {
                table.Remove(key);
            }
        }
    }

    private sealed record Count(int Failures, DateTimeOffset NextAt);
}
