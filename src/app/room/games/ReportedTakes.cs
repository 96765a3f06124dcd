namespace Zuno.App;

/// <summary>
/// The takes that other players' apps report, by item index. The app hides such an item only once the server lists it as
/// collected, so a forged report hides nothing; a report waits a few seconds for the server, which hears of a take a
/// moment after the room does. One request at a time, however many reports come.
/// </summary>
public sealed class ReportedTakes(Component owner, Func<Task<IReadOnlyCollection<int>?>> collected, Action<int> hide, Action<int> giveUp)
{
    public const float CheckSeconds = 0.5f;

    /// <summary>How long a report waits for the server before it is taken for a forged one.</summary>
    public const float PatienceSeconds = 6;

    /// <summary>More than any venue has items; further reports wait for room.</summary>
    private const int MostWaiting = 64;

    private readonly Dictionary<int, double> waiting = [];
    private bool isChecking;

    public void Report(int index)
    {
        if (waiting.Count < MostWaiting)
        {
            waiting.TryAdd(index, Clock.Time);
        }

        if (!isChecking)
        {
            isChecking = true;
            Check().Forget();
        }
    }

    private async Task Check()
    {
        try
        {
            while (waiting.Count > 0 && !owner.IsDestroyed)
            {
                await Wait.Seconds(CheckSeconds);
                var listed = await collected();
                if (owner.IsDestroyed)
                {
                    return;
                }

                foreach (var (index, since) in waiting.ToList())
                {
                    if (listed?.Contains(index) == true)
                    {
                        waiting.Remove(index);
                        hide(index);
                    }
                    else if (Clock.Time - since > PatienceSeconds)
                    {
                        waiting.Remove(index);
                        giveUp(index);
                        Log.Warning($"[{owner.GetType().Name}] Item {index} was reported taken, but the server does not list it.");
                    }
                }
            }
        }
        finally
        {
            isChecking = false;
        }
    }
}
