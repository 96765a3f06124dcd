namespace Zuno.Engine.Animation;

/// <summary>
/// Plays a model's own clips on its object's tree, without a graph: one at a time, or several at once, as a venue whose doors,
/// fans and lights each have a clip of their own. Where two playing clips drive one property, the one started later wins.
/// </summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<Vector4> pose = [];

    [NotCopied]
    private readonly List<ClipPlayback> playing = [];

    /// <summary>The clips that came with the model. The first is the default.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip started last, if any is playing.</summary>
    public ClipPlayback? Current => playing.Count > 0 ? playing[^1] : null;

    /// <summary>All that play, in the order they were started.</summary>
    public IReadOnlyList<ClipPlayback> Playing => playing;

    /// <summary>Starts the clip of that name, or else the default one, in place of any others. Null when there is no such clip.</summary>
    public ClipPlayback? Play(string? name = null) =>
        Clips.FirstOrDefault(clip => name is null || clip.Name == name) is { } found ? Play(found) : null;

    /// <summary>Starts a clip in place of any others.</summary>
    public ClipPlayback Play(AnimationClip clip)
    {
        playing.Clear();
        return PlayAlongside(clip);
    }

    /// <summary>Starts a clip beside those that play; one that plays already starts again.</summary>
    public ClipPlayback PlayAlongside(AnimationClip clip)
    {
        Rig.Bind(clip);
        playing.RemoveAll(playback => playback.Clip == clip);
        var playback = new ClipPlayback(clip);
        playing.Add(playback);
        return playback;
    }

    /// <summary>Starts every clip of the model at once, each looping, as a place's own motions do.</summary>
    public void PlayEvery()
    {
        playing.Clear();
        foreach (var clip in Clips)
        {
            PlayAlongside(clip).Loops = true;
        }
    }

    /// <summary>Leaves the objects as they stand.</summary>
    public void Stop() => playing.Clear();

    /// <summary>Stops one clip and leaves the others playing.</summary>
    public void Stop(AnimationClip clip) => playing.RemoveAll(playback => playback.Clip == clip);

    internal override void Advance(float seconds)
    {
        foreach (var playback in playing)
        {
            playback.Advance(seconds);
        }
    }

    internal override void ApplyPose()
    {
        var first = true;
        foreach (var playback in playing)
        {
            if (!playback.Enabled)
            {
                continue;
            }

            // What the clips that play do not drive keeps its pose from before, as with one clip.
            if (first)
            {
                Rig.Sample(playback.Clip, playback.Progress * playback.Clip.Duration, pose);
                first = false;
            }
            else
            {
                Rig.Overlay(playback.Clip, playback.Progress * playback.Clip.Duration, pose);
            }
        }

        if (!first)
        {
            Rig.Apply(pose);
            foreach (var playback in playing)
            {
                if (playback.Enabled)
                {
                    playback.Clip.Script?.Invoke(Owner, playback.Progress);
                }
            }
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
