namespace Zuno.Server.Security;

/// <summary>Allows each key a number of attempts in a window of time that opens with the first of them.</summary>
internal sealed class Throttle(TimeProvider time, int attempts, TimeSpan window)
{
    private readonly Dictionary<string, (DateTimeOffset Closes, int Used)> _windows = [];
    private readonly Lock _lock = new();
    private DateTimeOffset _nextSweep;

    /// <summary>Counts an attempt, and refuses the request when it is one too many.</summary>
    public void Take(string key)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            if (!_windows.TryGetValue(key, out var current) || current.Closes <= now)
            {
                current = (now + window, 0);
            }

            if (current.Used >= attempts)
            {
                throw Refusal.OfForm("Too many attempts. Please wait a few minutes and try again.");
            }

            _windows[key] = (current.Closes, current.Used + 1);
        }
    }

    public void Forgive(string key)
    {
        lock (_lock)
        {
            _windows.Remove(key);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
        {
            return;
        }

        _nextSweep = now + window;
        foreach (var (key, _) in _windows.Where(entry => entry.Value.Closes <= now).ToList())
        {
            _windows.Remove(key);
        }
    }
}
