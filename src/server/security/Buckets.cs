namespace Zuno.Server.Security;

/// <summary>
/// A bucket of turns for each key: it holds a burst, and one turn comes back each interval. What a person does now and
/// then always finds a turn; only a flood empties the bucket.
/// </summary>
internal sealed class Buckets(TimeProvider time, int burst, TimeSpan every)
{
    private readonly Dictionary<string, Level> levels = [];
    private readonly Lock gate = new();
    private DateTimeOffset nextSweep;

    /// <summary>Takes a turn, or tells how long it is until the next one comes back.</summary>
    public bool TryTake(string key, out TimeSpan wait)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            var turns = TurnsAt(key, now);
            if (turns >= 1)
            {
                levels[key] = new Level(turns - 1, now);
                wait = TimeSpan.Zero;
                return true;
            }

            wait = every * (1 - turns);
            return false;
        }
    }

    /// <summary>Gives back a turn that was taken for an attempt that came to nothing.</summary>
    public void GiveBack(string key)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            levels[key] = new Level(Math.Min(burst, TurnsAt(key, now) + 1), now);
        }
    }

    /// <summary>Fills the key's bucket again.</summary>
    public void Fill(string key)
    {
        lock (gate)
        {
            levels.Remove(key);
        }
    }

    /// <summary>The bucket is full at the start, and what an interval brings back is kept up to the burst.</summary>
    private double TurnsAt(string key, DateTimeOffset now) => levels.TryGetValue(key, out var level)
        ? Math.Min(burst, level.Turns + ((now - level.At) / every))
        : burst;

    /// <summary>Forgets the buckets that are full again, so that the table does not grow without end.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + (every * burst);
        foreach (var key in levels.Keys.Where(key => TurnsAt(key, now) >= burst).ToList())
        {
            levels.Remove(key);
        }
    }

    private readonly record struct Level(double Turns, DateTimeOffset At);
}
