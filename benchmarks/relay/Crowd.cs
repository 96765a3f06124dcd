using System.Diagnostics;

namespace Zuno.Benchmarks;

/// <summary>
/// Clients that each send a state on every tick and a call every second, evenly staggered, all polled by one thread.
/// </summary>
internal abstract class Crowd
{
    public const int Size = 50;

    private readonly List<long> sentAt = [];
    private readonly List<double> delays = [];

    /// <summary>Whether the avatars stand still and nobody calls.</summary>
    public bool IsIdle { get; set; }

    /// <summary>Sends for so many ticks, and gives the 99th percentile of a state's delay in milliseconds.</summary>
    public double Run(int ticks)
    {
        delays.Clear();
        var elapsed = Stopwatch.StartNew();
        for (var turn = 0; turn < ticks * Size; turn++)
        {
            PollUntil(() => elapsed.Elapsed.TotalSeconds * Network.TickRate * Size >= turn);
            var (number, client) = (sentAt.Count, turn % Size);
            sentAt.Add(Stopwatch.GetTimestamp());
            Send(client, number, withCall: ((number / Size) + client) % Network.TickRate == 0);
        }

        elapsed.Restart();
        PollUntil(() => IsIdle || delays.Count >= ticks * Size * (Size - 1) || elapsed.Elapsed.TotalSeconds > 10);
        delays.Sort();
        return delays.Count == 0 ? double.NaN : delays[delays.Count * 99 / 100];
    }

    /// <param name="number">Counts all states; a receiver hands it to <see cref="NoteArrival"/>.</param>
    protected abstract void Send(int client, int number, bool withCall);

    protected abstract void Poll();

    protected void NoteArrival(int number) => delays.Add(Stopwatch.GetElapsedTime(sentAt[number]).TotalMilliseconds);

    protected void PollUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > 60)
            {
                throw new TimeoutException("The clients did not get ready.");
            }

            Thread.Sleep(1);
            Poll();
        }
    }
}
