/*
 * Counts up from a given second until stopped; a restart drops the old system timer first.
 */
namespace Zuno.App.Classes;

/// <summary>Counts seconds on a system timer. The first tick comes at once.</summary>
public sealed class Timer
{
    private ITimer? _timer;
    private uint _seconds;

    public uint Seconds => Volatile.Read(ref _seconds);

    public string FormatedTime => HelperTime.GetTotalTime(Seconds);

    public void StartTimer(uint startSeconds)
    {
        StopTimer();
        Volatile.Write(ref _seconds, startSeconds);
        // The callback runs on a pool thread, hence the atomic access. With no initial delay, a
        // start at 5 soon reads 6.
        _timer = TimeProvider.System.CreateTimer(_ => Interlocked.Increment(ref _seconds), null, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    public void StopTimer()
    {
        _timer?.Dispose();
        _timer = null;
    }
}
