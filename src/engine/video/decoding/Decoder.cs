using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zuno.Engine.Video;

/// <summary>
/// Decodes a source from one time on, half a second ahead of what has been played. The sound is the clock: gaps in it are filled
/// with silence, and a picture is due when the sound reaches its time. Pausing is simply not reading.
/// </summary>
internal sealed class Decoder : IDisposable
{
    private const int SampleRate = 48000;
    private const int Channels = 2;
    private const int MostFrames = 40;
    private const double ReadAhead = 0.5;
    private const double ReadyReserve = 0.12;

    /// <summary>Timestamps are rounded, so the sound is only corrected when it is further off than this.</summary>
    private const double Tolerance = 0.03;

    /// <summary>Ending this much before the announced duration, with errors, is a break rather than the end.</summary>
    private const double EarlyEnd = 1.5;

    private static readonly short[] Silence = new short[SampleRate / 10 * Channels];

    private readonly IVideoSource source;
    private readonly double start;
    private readonly ConcurrentQueue<VideoFrame> frames = new();
    private readonly CancellationTokenSource stop = new();
    private readonly ManualResetEventSlim played = new();
    private volatile bool hasEnded;
    private volatile bool hasPicture;
    private bool hasShownPicture;
    private long samplesWritten;

    public Decoder(IVideoSource source, double start)
    {
        this.source = source;
        this.start = start;
        new Thread(Run) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    public SoundStream Sound { get; } = new() { IsPaused = true };

    /// <summary>Of the whole source; known once there is a picture.</summary>
    public double Duration { get; private set; }

    public double Position => start + Sound.PlayedSeconds;

    /// <summary>Whether enough is decoded to play on, or no more will come.</summary>
    public bool IsReady =>
        hasEnded || frames.Count >= MostFrames || Sound.BufferedSeconds >= (hasPicture ? ReadyReserve : ReadAhead);

    /// <summary>Whether everything is decoded. Some of it may still wait to be played.</summary>
    public bool HasEnded => hasEnded;

    public bool IsUsedUp => hasEnded && frames.IsEmpty && Sound.BufferedSeconds == 0;

    /// <summary>Why it ended before its time, if it did.</summary>
    public string? Failure { get; private set; }

    private double SecondsWritten => (double)samplesWritten / SampleRate;

    /// <summary>The latest picture whose time has come, to be disposed by the caller. The first is due at once.</summary>
    public VideoFrame? TakeDueFrame()
    {
        VideoFrame? due = null;
        var now = Sound.PlayedSeconds + 0.002;
        while (frames.TryPeek(out var next) && (next.Time <= now || !hasShownPicture))
        {
            due?.Dispose();
            hasShownPicture = frames.TryDequeue(out due);
        }

        played.Set();
        return due;
    }

    public void Dispose()
    {
        stop.Cancel();
        Sound.Dispose();
    }

    private void Run()
    {
        try
        {
            Decode();
        }
        catch (Exception failure)
        {
            // Nothing may escape this thread. After a disposal it is the cancellation, which nobody reads.
            Failure = failure is VideoException ? failure.Message : $"The video could not be decoded: {failure.Message}";
        }

        hasEnded = true;
    }

    private void Decode()
    {
        using var ffmpeg = new Ffmpeg(source.InputFrom(start));
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        using var killer = stall.Token.Register(ffmpeg.Kill);
        try
        {
            ReadBlocks(ffmpeg, stall);
        }
        catch (IOException)
        {
            // ffmpeg died in the middle of a block. What that means is decided below.
            ffmpeg.Kill();
        }

        stall.CancelAfter(VideoSystem.StallLimit);
        ffmpeg.WaitForExit();
        var problem = stall.IsCancellationRequested ? "The video stopped arriving." : source.Problem;
        var hadTrouble = problem is not null || ffmpeg.HasComplained;
        if (!hasPicture && (hadTrouble || start == 0))
        {
            throw new VideoException(problem ?? "This is not a video that can be played, or it is damaged.");
        }

        if (hadTrouble && (Duration == 0 || start + SecondsWritten < Duration - EarlyEnd))
        {
            throw new VideoException(problem ?? "The video breaks off before its end.");
        }
    }

    private void ReadBlocks(Ffmpeg ffmpeg, CancellationTokenSource stall)
    {
        var reader = new MatroskaReader(ffmpeg.Output);
        var samples = Array.Empty<byte>();
        var (lastTime, lastStep) = (0.0, 0.0);
        stall.CancelAfter(VideoSystem.StallLimit);
        while (reader.NextBlock() is var (isPicture, time, length))
        {
            if (isPicture)
            {
                Duration = source.Duration ?? ffmpeg.Duration;
                ReadPicture(ffmpeg.Output, new VideoFrame(time, reader.Format), length);
                (lastTime, lastStep) = (time, time - lastTime);
            }
            else
            {
                Array.Resize(ref samples, Math.Max(samples.Length, length));
                ffmpeg.Output.ReadExactly(samples, 0, length);
            }

            // Waiting for the player is no stall.
            stall.CancelAfter(Timeout.Infinite);
            FillWithSilence(time, frames.Count < MostFrames ? Tolerance : 0);
            if (!isPicture && time > SecondsWritten - Tolerance)
            {
                Write(MemoryMarshal.Cast<byte, short>(samples.AsSpan(0, length)));
            }

            WaitForRoom();
            stall.CancelAfter(VideoSystem.StallLimit);
        }

        stall.CancelAfter(Timeout.Infinite);
        FillWithSilence(lastTime + Math.Max(lastStep, 0), 0);
    }

    private void ReadPicture(Stream output, VideoFrame frame, int length)
    {
        if (length != frame.Format.ByteCount)
        {
            throw new VideoException("This version of ffmpeg delivers pictures in a form that is not understood.");
        }

        output.ReadExactly(frame.Bytes);
        frames.Enqueue(frame);
        hasPicture = true;
    }

    private void FillWithSilence(double until, double tolerance)
    {
        var missing = until - SecondsWritten > tolerance ? (long)(until * SampleRate) - samplesWritten : 0;
        for (var left = missing * Channels; left > 0; left -= Silence.Length)
        {
            WaitWhile(static decoder => decoder.Sound.BufferedSeconds > ReadAhead);
            Write(Silence.AsSpan(0, (int)Math.Min(left, Silence.Length)));
        }
    }

    private void Write(ReadOnlySpan<short> samples)
    {
        Sound.Write(samples);
        samplesWritten += samples.Length / Channels;
    }

    private void WaitForRoom() =>
        WaitWhile(static decoder => decoder.Sound.BufferedSeconds > ReadAhead || decoder.frames.Count >= MostFrames);

    private void WaitWhile(Func<Decoder, bool> isFull)
    {
        while (isFull(this))
        {
            played.Wait(stop.Token);
            played.Reset();
        }
    }
}
