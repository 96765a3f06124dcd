using System.Runtime.CompilerServices;

namespace Zuno.Engine;

/// <summary>Something to wait for on the frame loop: <c>yield return</c> it in a routine, or <c>await</c> it in a task.</summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Moment(Phase.Update);

    public static Wait FixedStep { get; } = new Moment(Phase.FixedStep);

    /// <summary>After the cameras drew.</summary>
    public static Wait EndOfFrame { get; } = new Moment(Phase.EndOfFrame);

    public abstract bool IsDone { get; }

    internal virtual Phase Phase => Phase.Update;

    /// <summary>Whether a waiter goes straight on when this is done already, instead of giving up the frame.</summary>
    internal virtual bool CanSkip => true;

    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return new Condition(() => Clock.Time >= end - 1e-6);
    }

    public static Wait Frames(int count)
    {
        var end = Clock.Frame + count;
        return new Condition(() => Clock.Frame >= end);
    }

    /// <summary>Tests the condition once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Also ends when the time is up; the waiter then tests the condition again to learn which it was.</summary>
    public static Wait Until(Func<bool> condition, float limitSeconds)
    {
        var limit = Seconds(limitSeconds);
        return new Condition(() => condition() || limit.IsDone);
    }

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    public Awaiter GetAwaiter() => new(this);

    /// <summary>This wait as a task, which ends as cancelled if the token is cancelled first.</summary>
    public async Task ToTask(CancellationToken cancellation = default)
    {
        await (cancellation.CanBeCanceled ? new Cancellable(this, cancellation) : this);
        cancellation.ThrowIfCancellationRequested();
    }

    /// <summary>Called when a task begins to await this.</summary>
    internal virtual void Observe()
    {
    }

    internal virtual void ThrowIfFailed()
    {
    }

    /// <summary>Resumes an awaiting task from the frame loop.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.CanSkip && wait.IsDone;

        public void OnCompleted(Action continuation)
        {
            wait.Observe();
            Scheduler.Resume(wait, continuation);
        }

        public void GetResult() => wait.ThrowIfFailed();
    }

    private sealed class Moment(Phase phase) : Wait
    {
        public override bool IsDone => true;

        internal override Phase Phase => phase;

        internal override bool CanSkip => false;
    }

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsDone => isMet();

        internal override bool CanSkip => false;
    }

    private sealed class Cancellable(Wait inner, CancellationToken cancellation) : Wait
    {
        public override bool IsDone => cancellation.IsCancellationRequested || inner.IsDone;

        internal override Phase Phase => inner.Phase;

        internal override bool CanSkip => inner.CanSkip;

        internal override void Observe() => inner.Observe();

        internal override void ThrowIfFailed() => inner.ThrowIfFailed();
    }
}
