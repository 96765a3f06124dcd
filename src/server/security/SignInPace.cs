namespace Zuno.Server.Security;

/// <summary>
/// Slows password guessing without locking anybody out; docs/peers.md explains the design.
/// <list type="bullet">
/// <item>From one network the attempts queue behind each other, each failure making the next one wait longer, so that
/// guessing in parallel from one place gains nothing.</item>
/// <item>At one account, the attempts from every network share one bucket: a few at once, then one every few seconds.
/// Beyond it an attempt is not judged at all, and is told when to try again. Spreading guesses over many addresses gains
/// nothing either.</item>
/// <item>The networks from which the account was made or entered lately are its owner's. Their attempts only queue as
/// any network's and never draw on the account's bucket, so a flood from elsewhere cannot keep the owner out.</item>
/// </list>
/// </summary>
internal sealed class SignInPace(TimeProvider time)
{
    /// <summary>Judged guesses at one account from networks that are not its owner's: at once, and then one each interval.</summary>
    public const int AccountBurst = 10;

    public static readonly TimeSpan AccountInterval = TimeSpan.FromSeconds(10);

    private const int FreeAttempts = 5;

    private static readonly TimeSpan AddressStep = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan AddressWaitCap = TimeSpan.FromSeconds(30);

    /// <summary>Beyond this queue an address is flooding, and is turned away rather than held.</summary>
    private static readonly TimeSpan LongestQueue = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Quiet = TimeSpan.FromHours(1);

    /// <summary>How long a network stays its owner's after the last sign-in from it.</summary>
    private static readonly TimeSpan OwnersNetworkLifetime = TimeSpan.FromDays(30);

    /// <summary>The most networks that are remembered as one account's; the oldest makes way.</summary>
    private const int OwnersNetworks = 8;

    private readonly Dictionary<string, Count> addresses = [];
    private readonly Buckets accounts = new(time, AccountBurst, AccountInterval);
    private readonly Dictionary<string, Dictionary<string, DateTimeOffset>> owners = [];
    private readonly Lock gate = new();

    /// <summary>
    /// Counts the attempt as a failure until <see cref="Succeeded"/> says otherwise, and waits its turn; refuses it when
    /// its network is flooding or the account has had its share of guesses.
    /// </summary>
    /// <param name="network">The caller's network, <see cref="ClientNetwork"/>.</param>
    public async Task WaitTurn(string network, string account, CancellationToken cancel)
    {
        TimeSpan wait;
        lock (gate)
        {
            var now = time.GetUtcNow();
            var byAddress = Current(addresses, network, now);
            var start = Max(now, byAddress.NextAt);
            if (start - now > LongestQueue)
            {
                throw Refusal.OfForm("Too many attempts. Please wait a few minutes and try again.");
            }

            addresses[network] = new Count(byAddress.Failures + 1, start + Step(byAddress.Failures + 1, AddressStep, AddressWaitCap));
            if (!IsOwners(account, network, now) && !accounts.TryTake(account, out var refill))
            {
                throw Refusal.OfForm(
                    $"Too many attempts at this account. Please try again in {Math.Ceiling(refill.TotalSeconds):0} seconds.");
            }

            wait = start - now;
            Sweep(now);
        }

        if (wait > TimeSpan.Zero)
        {
            await Task.Delay(wait, time, cancel);
        }
    }

    /// <summary>
    /// The network is the owner's from now on, and the attempt gives its turn back to the account. The network's count
    /// stays: whoever guesses could otherwise clear it by signing in to an account of their own.
    /// </summary>
    public void Succeeded(string account, string network)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (!IsOwners(account, network, now))
            {
                accounts.GiveBack(account);
            }

            Admit(account, network, now);
        }
    }

    /// <summary>The network from which an account was made is its owner's.</summary>
    public void Made(string account, string network)
    {
        lock (gate)
        {
            Admit(account, network, time.GetUtcNow());
        }
    }

    private void Admit(string account, string network, DateTimeOffset now)
    {
        if (!owners.TryGetValue(account, out var networks))
        {
            owners[account] = networks = [];
        }

        networks[network] = now;
        if (networks.Count > OwnersNetworks)
        {
            networks.Remove(networks.MinBy(entry => entry.Value).Key);
        }
    }

    private bool IsOwners(string account, string network, DateTimeOffset now) =>
        owners.TryGetValue(account, out var networks)
        && networks.TryGetValue(network, out var last)
        && now - last < OwnersNetworkLifetime;

    /// <summary>Nothing for the first few failures, then doubling up to the cap.</summary>
    private static TimeSpan Step(int failures, TimeSpan first, TimeSpan cap) => failures <= FreeAttempts
        ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Min(cap.Ticks, first.Ticks << Math.Min(failures - FreeAttempts - 1, 20)));

    /// <summary>An hour of quiet forgives.</summary>
    private static Count Current(Dictionary<string, Count> table, string key, DateTimeOffset now) =>
        table.TryGetValue(key, out var count) && now - count.NextAt < Quiet ? count : new Count(0, now);

    private static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    /// <summary>Forgets the counts that quiet has forgiven, so that the tables do not grow without end.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (addresses.Count + owners.Count < 10_000)
        {
            return;
        }

        foreach (var (key, _) in addresses.Where(entry => now - entry.Value.NextAt > Quiet).ToList())
        {
            addresses.Remove(key);
        }

        foreach (var (account, networks) in owners.ToList())
        {
            foreach (var (network, _) in networks.Where(entry => now - entry.Value >= OwnersNetworkLifetime).ToList())
            {
                networks.Remove(network);
            }

            if (networks.Count == 0)
            {
                owners.Remove(account);
            }
        }
    }

    private sealed record Count(int Failures, DateTimeOffset NextAt);
}
