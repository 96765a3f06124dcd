namespace Zuno.Engine.Video;

/// <summary>One opened video: its source, and a decoder that is replaced at every seek and every turn of a loop.</summary>
internal sealed class Playback(VideoRequest request) : IDisposable
{
    /// <summary>A seek to the very end starts this much earlier, so that there still is a picture to show.</summary>
    private const double LastMoment = 0.25;

    private readonly CancellationTokenSource closing = new();
    private Task<IVideoSource>? opening;
    private Decoder? decoder;
    private Decoder? nextTurn;
    private bool isResting;

    public string Address => request.Address;

    public VideoPicture Picture { get; } = new();

    public double Position { get; private set; }

    public double Duration { get; private set; }

    public bool IsLive { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Whether work in the background has yet to deliver what the next frame needs.</summary>
    public bool IsWaiting => !isResting && (opening is { IsCompleted: false } || decoder is { IsReady: false });

    public void Seek(double seconds)
    {
        DropDecoders();
        Position = seconds > 0 ? Math.Min(seconds, Duration > 0 ? Duration : int.MaxValue) : 0;
        (isResting, IsFinished) = (false, false);
    }

    /// <summary>Rewinds, and decodes nothing until it is played or sought again.</summary>
    public void Rest()
    {
        Seek(0);
        isResting = true;
    }

    public void Silence() => decoder?.Sound.IsPaused = true;

    /// <summary>Runs once a frame, and tells whether there is a new picture.</summary>
    /// <exception cref="VideoException">The video cannot go on.</exception>
    public bool Advance(bool plays, bool loops, float volume)
    {
        isResting &= !plays;
        if (isResting || IsFinished || OpenedSource() is not { } source)
        {
            return false;
        }

        IsLive = source.IsLive;
        decoder ??= new Decoder(source, Duration > 0 ? Math.Clamp(Duration - LastMoment, 0, Position) : Position);
        decoder.Sound.Volume = volume;

        // Once it plays, the sound may use up its reserve; only the start waits for one.
        decoder.Sound.IsPaused = !plays || (decoder.Sound.IsPaused && !decoder.IsReady);
        var frame = decoder.Sound.IsPaused && !decoder.IsReady ? null : decoder.TakeDueFrame();
        if (frame is not null)
        {
            Picture.Show(frame);
            Duration = IsLive ? 0 : decoder.Duration;
        }

        Position = Math.Min(Math.Max(Position, decoder.Position), Duration > 0 ? Duration : double.MaxValue);
        if (decoder.HasEnded)
        {
            NearTheEnd(source, decoder, plays, loops && !IsLive);
        }

        return frame is not null;
    }

    public void Dispose()
    {
        closing.Cancel();
        DropDecoders();
        Picture.Dispose();
        opening?.ContinueWith(
            opened => (opened.Exception is null && !opened.IsCanceled ? EndedTask.ResultOf(opened) : null)?.Dispose(), TaskScheduler.Default);
    }

    private IVideoSource? OpenedSource()
    {
        opening ??= Task.Run(() => VideoSources.Open(request, closing.Token));
        return opening.IsCompleted ? EndedTask.ResultOf(opening) : null;
    }

    private void NearTheEnd(IVideoSource source, Decoder ending, bool plays, bool loops)
    {
        // Started while the last moments still play, so that the loop has no gap.
        if (loops && ending.Failure is null)
        {
            nextTurn ??= new Decoder(source, 0);
        }

        if (!ending.IsUsedUp)
        {
            return;
        }

        if (ending.Failure is { } failure)
        {
            throw new VideoException(failure);
        }

        if (!plays)
        {
            return;
        }

        if (loops)
        {
            ending.Dispose();
            (decoder, nextTurn, Position) = (nextTurn, null, 0);
        }
        else
        {
            DropDecoders();
            (IsFinished, Position) = (true, Math.Max(Position, Duration));
        }
    }

    private void DropDecoders()
    {
        decoder?.Dispose();
        nextTurn?.Dispose();
        (decoder, nextTurn) = (null, null);
    }
}
