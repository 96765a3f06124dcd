namespace Zuno.Engine.Audio;

/// <summary>Plays one clip, looped or not, and any number of one-shots over it. It is silent while it is not running.</summary>
public sealed class SoundEmitter : Component
{
    [NotCopied]
    private readonly List<ClipChannel> playing = [];

    [NotCopied]
    private ClipChannel? main;

    public Sound? Clip { get; set; }

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>With a range the sound comes from this object's position; without, it is heard the same everywhere.</summary>
    public SoundRange? Range { get; set; }

    public bool IsPlaying => playing.Exists(static channel => !channel.IsFinished);

    /// <summary>Plays <see cref="Clip"/> from its start. Without a clip it only ends the previous one.</summary>
    public void Play()
    {
        main?.IsFinished = true;
        main = Begin(Clip, 1, Loops);
    }

    public void PlayOnce(Sound? clip, float volume = 1) => Begin(clip, volume, loops: false);

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        playing.ForEach(static channel => channel.IsFinished = true);
        playing.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        main?.Loops = Loops;
        playing.RemoveAll(static channel => channel.IsFinished);
        foreach (var channel in playing)
        {
            Aim(channel);
        }
    }

    protected override void OnDisabled() => Stop();

    private ClipChannel? Begin(Sound? clip, float volume, bool loops)
    {
        // Not IsRunning, which is still false while the object's other components are being created.
        if (clip is null || !Enabled || IsDestroyed || !Owner.ActiveInScene)
        {
            return null;
        }

        var channel = new ClipChannel(clip, volume) { Loops = loops };
        Aim(channel);
        playing.Add(channel);
        Mixer.Add(channel);
        return channel;
    }

    private void Aim(ClipChannel channel)
    {
        var volume = Volume * channel.Volume;
        channel.IsPoint = Range is not null;
        var perEar = Range is { } range ? Ears.GainOf(Transform.Position, range) : Vector2.One;
        channel.Gain = perEar * (volume > 0 ? MathF.Min(volume, 1) : 0);
    }
}
