namespace Zuno.Engine.Animation;

/// <summary>Plays one clip at a time on its object's tree, without a graph.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<Vector4> pose = [];

    /// <summary>The clips that came with the model. The first is the default.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; set; } = [];

    [field: NotCopied]
    public ClipPlayback? Current { get; private set; }

    /// <summary>Starts the clip of that name, or else the default one. Null when there is no such clip.</summary>
    public ClipPlayback? Play(string? name = null) =>
        Clips.FirstOrDefault(clip => name is null || clip.Name == name) is { } found ? Play(found) : null;

    public ClipPlayback Play(AnimationClip clip)
    {
        Rig.Bind(clip);
        return Current = new ClipPlayback(clip);
    }

    /// <summary>Leaves the objects as they stand.</summary>
    public void Stop() => Current = null;

    internal override void Advance(float seconds) => Current?.Advance(seconds);

    internal override void ApplyPose()
    {
        if (Current is { Enabled: true } playing)
        {
            Rig.Sample(playing.Clip, playing.Progress * playing.Clip.Duration, pose);
            Rig.Apply(pose);
            playing.Clip.Script?.Invoke(Owner, playing.Progress);
        }
    }
}

/// <summary>
/// A clip as it plays. With a speed of 0 it holds whatever <see cref="Progress"/> is set, like a jaw that follows a voice.
/// </summary>
public sealed class ClipPlayback(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    public bool Enabled { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>When false, the last pose is held.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 at the start of the clip to 1 at its end.</summary>
    public float Progress { get; set; }

    internal void Advance(float seconds)
    {
        if (Enabled && Speed != 0)
        {
            var next = Progress + seconds * Speed / Math.Max(clip.Duration, 1e-3f);
            Progress = Loops ? next - MathF.Floor(next) : Math.Clamp(next, 0, 1);
        }
    }
}
