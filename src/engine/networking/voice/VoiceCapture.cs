namespace Zuno.Engine.Networking;

/// <summary>A thread that reads the microphone, measures it, and encodes and sends whatever is not silence.</summary>
internal sealed class VoiceCapture : IDisposable
{
    private const float SilenceLevel = 0.003f;

    /// <summary>Sending goes on for this long after the last sound, so that soft word endings are not cut.</summary>
    private const int TrailingFrames = 20;

    // Runs on from one capture to the next, so that listeners never take new frames for late ones.

    private readonly Microphone microphone;
    private readonly RelayClient client;
    private readonly Thread thread;

    // Set once, on stopping; the wait for the microphone ends on it at once.
    private readonly ManualResetEventSlim isStopping = new();

    public VoiceCapture(Microphone microphone, RelayClient client)
    {
        (this.microphone, this.client) = (microphone, client);
        thread = new Thread(() => Log.Guard(Run, "the voice capture")) { Name = "Voice capture", IsBackground = true };
        thread.Start();
    }

    public float Level { get; private set; }

    public void Dispose()
    {
        isStopping.Set();
        thread.Join();
        isStopping.Dispose();
        microphone.Dispose();
    }

    private void Run()
    {
        using var encoder = VoiceFormat.CreateEncoder();
        var samples = new float[VoiceFormat.FrameSamples];
        var message = new byte[RelayLimits.VoiceFrameBytes];

        // A frame waits for the next one, so that the two go in one message.
        var (held, next) = (new byte[RelayLimits.VoiceFrameBytes - 1], new byte[RelayLimits.VoiceFrameBytes - 1]);
        var (heldLength, heldSequence) = (0, 0);
        var framesToSend = 0;
        while (!isStopping.IsSet)
        {
            if (!microphone.TryRead(samples))
            {
                isStopping.Wait(5);
                continue;
            }

            var average = samples.Average(MathF.Abs);
            Level = float.Lerp(Level, average, 0.4f);
            framesToSend = average > SilenceLevel ? TrailingFrames : Math.Max(0, framesToSend - 1);
            if (framesToSend == 0)
            {
                SendHeld();
                continue;
            }

            var length = encoder.Encode(samples, samples.Length, next, next.Length);
            var frameSequence = Interlocked.Increment(ref EngineState.Now.Part<Numbering>().Last);
            if (heldLength == 0)
            {
                (held, next, heldLength, heldSequence) = (next, held, length, frameSequence);
                continue;
            }

            var joined = VoicePacket.Join(held.AsSpan(0, heldLength), next.AsSpan(0, length), message);
            if (joined > 0)
            {
                client.SendVoice(heldSequence, message.AsSpan(0, joined));
                heldLength = 0;
            }
            else
            {
                SendHeld();
                (held, next, heldLength, heldSequence) = (next, held, length, frameSequence);
            }
        }

        void SendHeld()
        {
            if (heldLength > 0)
            {
                client.SendVoice(heldSequence, message.AsSpan(0, VoicePacket.Single(held.AsSpan(0, heldLength), message)));
                heldLength = 0;
            }
        }
    }

    /// <summary>
    /// Numbers the engine's voice frames, across captures: a capture that starts again goes on where the last one stopped,
    /// so that the listeners' buffers do not take its frames for old ones.
    /// </summary>
    private sealed class Numbering
    {
#pragma warning disable SA1401 // A field, for Interlocked.
        public int Last = -1;
#pragma warning restore SA1401
    }
}
