namespace Zuno.Server.Security;

/// <summary>Allows each key a number of attempts in a window of time that opens with the first of them.</summary>
internal sealed class Throttle(TimeProvider time, int attempts, TimeSpan window)
{
    private readonly Dictionary<string, (DateTimeOffset Closes, int Used)> windows = [];
    private readonly Lock gate = new();
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt, and refuses the request when it is one too many.</summary>
    public void Take(string key)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            if (!windows.TryGetValue(key, out var current) || current.Closes <= now)
            {
                current = (now + window, 0);
            }

            if (current.Used >= attempts)
            {
                throw Refusal.OfForm("Too many attempts. Please wait a few minutes and try again.");
            }

            windows[key] = (current.Closes, current.Used + 1);
        }
    }

    public void Forgive(string key)
    {
        lock (gate)
        {
            windows.Remove(key);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + window;
        foreach (var (key, _) in windows.Where(entry => entry.Value.Closes <= now).ToList())
        {
            windows.Remove(key);
        }
    }
}
