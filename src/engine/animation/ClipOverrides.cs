namespace Zuno.Engine.Animation;

/// <summary>Clips that play in place of a graph's own, by the name of the clip that they replace.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<string, AnimationClip?> clips = [];

    /// <summary>The replacement in a slot; null leaves the graph's own clip.</summary>
    public AnimationClip? this[string slot]
    {
        get => clips.GetValueOrDefault(slot);
        set => clips[slot] = value;
    }
}
