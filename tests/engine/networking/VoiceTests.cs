namespace Zuno.Engine.Tests;

public sealed class VoiceTests : IDisposable
{
    private readonly RelayRoom room = new();
    private readonly SoundMeter meter = new();

    public void Dispose() => room.Dispose();

    /// <summary>A process has one engine, so Ann parrots what she receives: the tone crosses the relay both ways.</summary>
    [Fact]
    public void AToneIntoTheMicrophoneIsHeardFromTheOtherPlayersPlace()
    {
        Network.DefineTemplate("Avatar", () => new SceneObject().With(new VoiceView()));
        var chat = Stage.Add(new SceneObject().With(new Ears()).With(new VoiceRecorder())).Add<VoiceChat>();
        var (speakers, removals) = (new List<VoiceSpeaker>(), 0);
        chat.SpeakerLinked += speakers.Add;
        room.Enter();
        var ann = room.AddPeer("ann");
        ann.VoiceReceived += (_, sequence, frame) => ann.SendVoice(sequence, frame);
        ann.Spawn("Avatar", new Placement(new Vector3(3, 0, 0), Quaternion.Identity));
        room.Until(() => Stage.Find<VoiceView>() is not null);
        var hers = Stage.Find<VoiceView>()!;
        var mine = Network.Spawn("Avatar", Vector3.Zero, Quaternion.Identity).Require<VoiceView>();

        Microphone.StandIn = SoundMeter.Tone(500, amplitude: 0.4f);
        chat.Recorder!.Transmits = true;
        room.Until(() => meter.AudibleSeconds > 0.2f);
        meter.Reset();
        room.Until(() => meter.AudibleSeconds > 0.7f && hers.IsSpeaking);
        Assert.Equal(0.4f, meter.AmplitudeAt(500), 0.08f);
        Assert.Equal(0, meter.AmplitudeAt(900), 0.02f);
        Assert.Equal(0.25f, meter.Peaks.X / meter.Peaks.Y, 0.05f);
        Assert.Equal(0.4f * 2 / MathF.PI, mine.Level, 0.01f);
        Assert.Equal((true, false, false), (mine.IsRecording, mine.IsSpeaking, hers.IsRecording));

        chat.Recorder.Transmits = false;
        room.Until(() => !hers.IsSpeaking && !mine.IsRecording);
        Assert.Single(speakers).RemoteVoiceRemoved += () => removals++;
        ann.Disconnect();
        room.Until(() => speakers[0].IsDestroyed);
        Assert.Equal(1, removals);
    }

    [Fact]
    public void SwappedLateLostAndRepeatedFramesLeaveNoGap()
    {
        var (buffer, frames) = (new JitterBuffer(), EncodedTone());
        Mixer.Add(buffer);
        foreach (var sequence in new[] { 0, 2, 1, 3, 3, 5, 4, 6, 8, 9, 10, 11, 12, 13, 1, 14, 15, 16, 17, 18, 19 })
        {
            buffer.Add(sequence, frames[sequence]);
            room.Engine.Step();
        }

        room.Engine.Advance(1);
        Assert.Equal(20 * 0.02f, meter.AudibleSeconds, 0.012f);
        Assert.Equal(0.4f, meter.AmplitudeAt(500), 0.08f);
    }

    [Fact]
    public void AFloodOfNoiseNeitherFailsNorLeavesTheVoiceLagging()
    {
        var (buffer, random) = (new JitterBuffer(), new Random(5));
        Mixer.Add(buffer);
        for (var count = 0; count < 3000; count++)
        {
            var noise = new byte[random.Next(1, RelayLimits.VoiceFrameBytes)];
            random.NextBytes(noise);
            buffer.Add(random.Next(), noise);
            room.Engine.Step(count % 4 == 0 ? 1 : 0);
            Assert.InRange(buffer.LagMilliseconds, 0, 320);
        }

        room.Engine.Advance(1);
        meter.Reset();
        foreach (var (sequence, frame) in EncodedTone().Index())
        {
            buffer.Add(sequence, frame);
            room.Engine.Step();
        }

        Assert.Equal(0.4f, meter.AmplitudeAt(500), 0.1f);
    }

    private static List<byte[]> EncodedTone()
    {
        using var encoder = VoiceFormat.CreateEncoder();
        var tone = SoundMeter.Tone(500, amplitude: 0.4f);
        var encoded = new byte[RelayLimits.VoiceFrameBytes];
        return [.. Enumerable.Range(0, tone.Frames).Select(index => tone.At(index).X).Chunk(VoiceFormat.FrameSamples)
            .Select(samples => encoded[..encoder.Encode(samples, samples.Length, encoded, encoded.Length)])];
    }
}
