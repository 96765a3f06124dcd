namespace Zuno.Engine.Networking;

/// <summary>
/// Replays the placements of a remote object as smooth movement. Each comes with the time its owner took to get there, and
/// the replay runs a little faster or slower to stay a little over a tick behind, so the two clocks need never agree.
/// </summary>
internal sealed class PlacementTrack
{
    /// <summary>About a tick and two thirds behind, so that a tick that comes a little late finds the replay still moving.</summary>
    private const float WantedBacklog = 1.65f / Network.TickRate;
    private const float LongestBacklog = 0.6f;
    /// <summary>How much faster the replay runs for each tick that it is behind where it wants to be.</summary>
    private const float CatchUpPerTickBehind = 0.133f;
    private const float TeleportMetres = 4;

    private readonly Queue<(Placement To, float Seconds)> legs = new();
    private Placement? latest;
    private Placement from;
    private float secondsIntoLeg;
    private float backlog;

    public void JumpTo(Placement placement)
    {
        legs.Clear();
        latest = from = placement;
        secondsIntoLeg = backlog = 0;
    }

    public void Add(Placement placement, float seconds)
    {
        if (placement == latest)
        {
            return;
        }

        var isJump = latest is not { } previous || Vector3.Distance(previous.Position, placement.Position) > TeleportMetres;
        latest = placement;
        legs.Enqueue((placement, isJump ? 0 : seconds));
        backlog += isJump ? 0 : seconds;
        if (backlog > LongestBacklog)
        {
            SkipAhead();
        }
    }

    /// <summary>Where the object is after so many seconds more, or null if it has not moved.</summary>
    public Placement? Advance(float seconds)
    {
        if (legs.Count == 0)
        {
            return null;
        }

        var step = seconds * (1 + ((backlog - WantedBacklog) * Network.TickRate * CatchUpPerTickBehind));
        secondsIntoLeg += step;
        backlog -= step;
        while (legs.TryPeek(out var leg))
        {
            if (secondsIntoLeg < leg.Seconds)
            {
                var amount = secondsIntoLeg / leg.Seconds;
                return new Placement(
                    Vector3.Lerp(from.Position, leg.To.Position, amount), Quaternion.Slerp(from.Rotation, leg.To.Rotation, amount));
            }

            secondsIntoLeg -= leg.Seconds;
            from = legs.Dequeue().To;
        }

        secondsIntoLeg = backlog = 0;
        return from;
    }

    private void SkipAhead()
    {
        backlog += secondsIntoLeg;
        secondsIntoLeg = 0;
        while (backlog > 2 * WantedBacklog && legs.Count > 1)
        {
            (from, var seconds) = legs.Dequeue();
            backlog -= seconds;
        }
    }
}
