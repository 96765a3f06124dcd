using System.Diagnostics;
using System.Net;
using Zuno.Relay.Server;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// One speaker and one listener on the real relay, on this machine. The speaker's microphone hears a clip, and the engine's
/// own capture encodes and sends it; the listener's voice buffer is pulled by a stand-in for the speakers, which takes a block
/// of 10 ms every 10 ms, as a sound device does.
/// </summary>
internal sealed class VoiceLine : IDisposable
{
    private const float Threshold = 0.05f;

    /// <summary>A click begins an utterance after this much silence, as a first word does.</summary>
    private const double ClickSeconds = 1;

    private readonly RelayServer server = RelayServer.Start(new IPEndPoint(IPAddress.Loopback, 0), ticket => ticket);
    private readonly RelayClient speaker = new();
    private readonly RelayClient listener = new();
    private readonly JitterBuffer buffer = new();

    public VoiceLine()
    {
        foreach (var (client, user) in new[] { (speaker, "a".PadLeft(24, '0')), (listener, "b".PadLeft(24, '0')) })
        {
            client.Connected += () => client.JoinOrCreateRoom("hall");
            client.Connect(new IPEndPoint(IPAddress.Loopback, server.Port), user, user, "1");
        }

        listener.VoiceReceived += (_, sequence, message) => buffer.AddMessage(sequence, message);
        var waited = Stopwatch.StartNew();
        while (speaker.Room?.Players.Count != 2 || listener.Room?.Players.Count != 2)
        {
            if (waited.Elapsed.TotalSeconds > 30)
            {
                throw new TimeoutException("The two clients did not meet in the room.");
            }

            Thread.Sleep(1);
            speaker.Poll();
            listener.Poll();
        }

        Mixer.Add(buffer);
    }

    /// <summary>What the listener receives in a second of unbroken speech, with the network's own headers.</summary>
    public double BytesPerSecond(float seconds)
    {
        Microphone.StandIn = Speech(seconds: 2);
        var before = listener.BytesReceived;
        var clock = Stopwatch.StartNew();
        using (new VoiceCapture(Microphone.Open()!, speaker))
        {
            PlayFor(seconds, (_, _) => { });
        }

        return (listener.BytesReceived - before) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>The median time from the first sample of a click entering the microphone to the same sample leaving the speakers.</summary>
    public double MouthToEarMilliseconds(int clicks)
    {
        Microphone.StandIn = Clicks();
        var heard = new List<double>();
        var quietSince = 0.0;
        var opened = Stopwatch.GetTimestamp();
        using (new VoiceCapture(Microphone.Open()!, speaker))
        {
            PlayFor(clicks * (float)ClickSeconds, (block, leaving) =>
            {
                for (var index = 0; index < block.Length; index++)
                {
                    var at = leaving + ((double)index / Mixer.SampleRate);
                    if (MathF.Abs(block[index].X) < Threshold)
                    {
                        continue;
                    }

                    if (at - quietSince > ClickSeconds / 2)
                    {
                        // Each click enters the microphone on a whole second after its opening, and takes less than one to arrive.
                        heard.Add((at - Seconds(opened)) % ClickSeconds * 1000);
                    }

                    quietSince = at;
                }
            });
        }

        if (heard.Count < clicks / 2)
        {
            throw new InvalidOperationException($"Only {heard.Count} of {clicks} clicks reached the listener.");
        }

        // The first click meets a codec that is only starting.
        return Median(heard.Skip(1));
    }

    public void Dispose()
    {
        buffer.IsFinished = true;
        Microphone.StandIn = null;
        speaker.Dispose();
        listener.Dispose();
        server.Dispose();
    }

    private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    /// <summary>Pulls a block every 10 ms for so long; each block is handed over with the time at which it starts to play.</summary>
    private static void PlayFor(float seconds, Action<Vector2[], double> played)
    {
        var block = new Vector2[Mixer.BlockFrames];
        var start = Stopwatch.GetTimestamp();
        for (var count = 0; count < seconds * Mixer.SampleRate / Mixer.BlockFrames; count++)
        {
            var due = start + (long)(count * (double)Mixer.BlockFrames / Mixer.SampleRate * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < due)
            {
                Thread.Sleep(1);
            }

            Mixer.Mix(block);
            played(block, Seconds(Stopwatch.GetTimestamp()));
        }
    }

    /// <summary>A voice's harmonics in syllables, which keep the codec as busy as talk does.</summary>
    private static Sound Speech(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Mixer.SampleRate;
            var syllable = 0.3 + (0.7 * Math.Abs(Math.Sin(Math.Tau * 2.5 * time)));
            var voice = Enumerable.Range(1, 12).Sum(harmonic => Math.Sin(Math.Tau * 140 * harmonic * time) / harmonic);
            samples[index] = (float)(0.2 * syllable * voice);
        }

        return new Sound(samples);
    }

    /// <summary>A second that begins with 30 ms of a loud 1 kHz tone and is silent after it.</summary>
    private static Sound Clicks()
    {
        var samples = new float[(int)(ClickSeconds * Mixer.SampleRate)];
        for (var index = 0; index < Mixer.SampleRate * 3 / 100; index++)
        {
            samples[index] = 0.6f * MathF.Sin(MathF.Tau * 1000 * index / Mixer.SampleRate);
        }

        return new Sound(samples);
    }
}
