namespace Zuno.Engine.Input;

/// <summary>
/// How many of the system's input events the app has read, by kind, and in which frame it read the last. Whoever drives the
/// app from outside waits on these, so that it knows an event has arrived without guessing how long that takes.
/// </summary>
public static class InputEvents
{
    public static long Read
    {
        get => Current.Read;
        internal set => Current.Read = value;
    }

    public static long ButtonsReleased
    {
        get => Current.ButtonsReleased;
        internal set => Current.ButtonsReleased = value;
    }

    public static long KeysReleased
    {
        get => Current.KeysReleased;
        internal set => Current.KeysReleased = value;
    }

    public static long WheelTurns
    {
        get => Current.WheelTurns;
        internal set => Current.WheelTurns = value;
    }

    /// <summary>The frame that read the last event; the frames after it have acted on it.</summary>
    public static int LastFrame
    {
        get => Current.LastFrame;
        internal set => Current.LastFrame = value;
    }
    private static State Current => EngineState.Now.InputEvents;

    /// <summary>One engine's count of events.</summary>
    internal sealed class State
    {
        public long Read { get; set; }

        public long ButtonsReleased { get; set; }

        public long KeysReleased { get; set; }

        public long WheelTurns { get; set; }

        public int LastFrame { get; set; }
    }
}
