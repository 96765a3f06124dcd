using Concentus;
using Concentus.Enums;

namespace Zuno.Engine.Networking;

/// <summary>Voice travels as mono Opus frames of 20 ms.</summary>
internal static class VoiceFormat
{
    public const int FrameMilliseconds = 20;
    public const int FrameSamples = Mixer.SampleRate / 1000 * FrameMilliseconds;

    // The frames come from strangers, so they stay in managed code.
    static VoiceFormat() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder CreateEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = 20_000;
        encoder.Complexity = 5;
        return encoder;
    }

    public static IOpusDecoder CreateDecoder() => OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);
}
