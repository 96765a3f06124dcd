namespace Zuno.Engine.Video;

/// <summary>Tells ffmpeg where to read.</summary>
/// <param name="Arguments">Up to and including <c>-i</c> and its value.</param>
/// <param name="SkipSeconds">How much of the input lies before the wanted time.</param>
internal sealed record DecoderInput(string[] Arguments, double SkipSeconds = 0);

/// <summary>A video that has been found, and can be decoded from any time on.</summary>
internal interface IVideoSource : IDisposable
{
    bool IsLive { get; }

    /// <summary>In seconds, where the source knows better than the decoder.</summary>
    double? Duration { get; }

    /// <summary>What went wrong with fetching since the last <see cref="InputFrom"/>, if anything.</summary>
    string? Problem { get; }

    DecoderInput InputFrom(double seconds);
}
