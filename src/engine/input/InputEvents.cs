namespace Zuno.Engine.Input;

/// <summary>
/// How many of the system's input events the app has read, by kind, and in which frame it read the last. Whoever drives the
/// app from outside waits on these, so that it knows an event has arrived without guessing how long that takes.
/// </summary>
public static class InputEvents
{
    public static long Read { get; internal set; }

    public static long ButtonsReleased { get; internal set; }

    public static long KeysReleased { get; internal set; }

    public static long WheelTurns { get; internal set; }

    /// <summary>The frame that read the last event; the frames after it have acted on it.</summary>
    public static int LastFrame { get; internal set; }
}
