namespace Zuno.App;

/// <summary>
/// Escape does one thing per press: whoever acts on it spends it, and the later readers of the same frame no longer see it.
/// </summary>
public static class EscapeKey
{
    private static int spentFrame { get => Held.spentFrame; set => Held.spentFrame = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public int spentFrame { get; set; } = -1;
    }

    /// <summary>Escape went down in this frame, and nothing has acted on it yet.</summary>
    public static bool WentDown => Keyboard.WentDown(Key.Escape) && spentFrame != Clock.Frame;

    /// <summary>Takes this frame's press, if there is one; true when it was still to be had.</summary>
    public static bool Take()
    {
        if (!WentDown)
        {
            return false;
        }

        spentFrame = Clock.Frame;
        return true;
    }
}
