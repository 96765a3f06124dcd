namespace Zuno.Engine.Video;

/// <summary>
/// Plays a file, an HTTP or HLS address or a YouTube page, with sound. Show it by handing the texture to a material, a skybox or
/// an image: <c>player.FrameShown += picture => screen.Material.Texture = picture</c>. While disabled it stands still.
/// </summary>
public sealed class VideoPlayer : Component
{
    [NotCopied]
    private Playback? playback;

    [NotCopied]
    private bool wantsToPlay;

    [NotCopied]
    private bool owesStartedEvent;

    /// <summary>The first picture is there and the duration is known. Once for each <see cref="Open"/>.</summary>
    public event Action? Prepared;

    /// <summary>Playback began, or went on after a pause, a stop or the end.</summary>
    public event Action? Started;

    /// <summary>The end was reached, and the player does not loop.</summary>
    public event Action? Finished;

    /// <summary>The video cannot be played, or broke off. The player has closed it.</summary>
    public event Action<string>? Failed;

    /// <summary><see cref="Texture"/> has a new picture.</summary>
    public event Action<Texture>? FrameShown;

    /// <summary>Read by <see cref="Open"/>. They are sent to the origin of that address and to no other.</summary>
    public List<(string Name, string Value)> Headers { get; } = [];

    /// <summary>Read by <see cref="Open"/>: refuses anything but HLS. Otherwise the format is told from the content.</summary>
    public bool ForcesHls { get; set; }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>What was last opened; none after a close or a failure.</summary>
    public string? Address => playback?.Address;

    /// <summary>True from the first picture until the video is closed, also while it is paused or stopped.</summary>
    public bool IsOpen => Texture is not null;

    /// <summary>Stays true while a seek or a slow network holds the picture up: see <see cref="IsBuffering"/>.</summary>
    public bool IsPlaying => IsOpen && wantsToPlay && IsRunning;

    public bool IsBuffering => playback?.IsWaiting ?? false;

    public bool IsFinished => playback?.IsFinished ?? false;

    /// <summary>A live stream has no duration, and ignores seeks.</summary>
    public bool IsLive => playback?.IsLive ?? false;

    /// <summary>In seconds.</summary>
    public double Position => playback?.Position ?? 0;

    /// <summary>In seconds; 0 while it is not known.</summary>
    public double Duration => playback?.Duration ?? 0;

    /// <summary>The current picture; none until the video is open.</summary>
    public Texture? Texture => playback?.Picture.Texture;

    /// <summary>Why the last video failed, if it did.</summary>
    [field: NotCopied]
    public string? Error { get; private set; }

    /// <summary>Replaces the current video. The outcome arrives as <see cref="Prepared"/> or <see cref="Failed"/>.</summary>
    /// <param name="address">An http, https or file address, or an absolute path.</param>
    public void Open(string address, bool play = true)
    {
        Close();
        Error = null;
        playback = new Playback(new VideoRequest(address, [.. Headers], ForcesHls));
        (wantsToPlay, owesStartedEvent) = (play, play);
    }

    /// <summary>Goes on playing, or starts again after the end.</summary>
    public void Play()
    {
        if (playback is null || wantsToPlay)
        {
            return;
        }

        if (IsFinished)
        {
            playback.Seek(0);
        }

        (wantsToPlay, owesStartedEvent) = (true, true);
    }

    public void Pause()
    {
        wantsToPlay = false;
        playback?.Silence();
    }

    /// <summary>
    /// Pauses and rewinds. The video stays open, but costs nothing and shows no further picture until it is played.
    /// </summary>
    public void Stop()
    {
        Pause();
        playback?.Rest();
    }

    /// <summary>Jumps to a time in seconds, which is clamped to the video. A paused video shows the picture there.</summary>
    public void Seek(double seconds)
    {
        if (!IsLive)
        {
            playback?.Seek(seconds);
        }
    }

    public void Close()
    {
        playback?.Dispose();
        (playback, wantsToPlay) = (null, false);
    }

    internal void Advance()
    {
        if (playback is not { } current)
        {
            return;
        }

        var wasOpen = IsOpen;
        try
        {
            var hasNewPicture = current.Advance(wantsToPlay, Loops, IsMuted ? 0 : Volume);
            RaiseEvents(current, wasOpen, hasNewPicture);
        }
        catch (VideoException failure)
        {
            Close();
            Error = failure.Message;
            Log.Warning($"[VideoPlayer] {Error}");
            Failed?.Invoke(Error);
        }
    }

    /// <summary>A frame has come that the texture will show once it is drawn.</summary>
    internal bool HasNewPicture => playback?.Picture.HasWaitingFrame == true;

    /// <summary>The game time at which the last new frame came.</summary>
    [field: NotCopied]
    internal double LastFrameTime { get; private set; } = double.MinValue;

    internal void Upload() => playback?.Picture.Upload();

    protected override void OnEnabled() => VideoSystem.Players.Add(this);

    protected override void OnDisabled()
    {
        VideoSystem.Players.Remove(this);
        playback?.Silence();
    }

    protected override void OnDestroyed() => Close();

    // Any listener may close the video or open another, so each event checks that it still concerns the current one.
    private void RaiseEvents(Playback current, bool wasOpen, bool hasNewPicture)
    {
        if (hasNewPicture)
        {
            LastFrameTime = Clock.Time;
            FrameShown?.Invoke(Texture!);
        }

        if (playback == current && IsOpen && !wasOpen)
        {
            Prepared?.Invoke();
        }

        if (playback == current && IsPlaying && owesStartedEvent)
        {
            owesStartedEvent = false;
            Started?.Invoke();
        }

        if (playback == current && IsFinished && wantsToPlay)
        {
            wantsToPlay = false;
            Finished?.Invoke();
        }
    }
}
