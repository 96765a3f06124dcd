/*
 * Checks the path of a voice from microphone to speakers, at three depths. One test runs two whole
 * engines as PeerProcess instances and uses the room only for its relay; another sends encoded
 * frames from plain clients to a VoiceChat in the test's own engine. The rest feed a JitterBuffer
 * or VoicePacket directly. EncodedTone supplies the frames, and a SoundMeter judges the result by
 * how long it is audible and how strong its 500 Hz tone is.
 */
namespace Zuno.Engine.Tests;

public sealed class VoiceTests : IDisposable
{
    private readonly RelayRoom room = new();
    private readonly SoundMeter meter = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Ann and Ben each run an engine of their own, in a process of its own, with files for sound devices. Ann's microphone
    /// hears a tone; Ben's speakers must play it from Ann's place, three metres to his right.
    /// </summary>
    [Fact]
    public void AToneIntoOnePlayersMicrophoneIsHeardFromTheirPlaceAtTheOthersSpeakers()
    {
        const float Amplitude = 0.4f;
        // The shared level is the mean of the rectified wave, which for a sine is 2/π of its peak:
        // 0.4 gives about 0.255.
        var level = Amplitude * 2 / MathF.PI;
        using var ben = new PeerProcess("ben", room.Server.Port, x: 0);
        ben.Until(news => news.Of("ben") is not null, "entered the room");
        using var ann = new PeerProcess("ann", room.Server.Port, x: 3, SoundMeter.Tone(500, Amplitude, seconds: 20));

        var heard = ben.UntilHistory(news => news.Count(item => item.Of("ann") is { IsSpeaking: true }) > 30, "heard Ann");
        var told = heard.Select(item => item.Of("ann")).OfType<VoiceOfPlayer>().Where(voice => voice.IsSpeaking).ToList();
        Assert.Equal(level, told[^1].Level, 0.01f);
        Assert.False(told[^1].IsRecording);
        var own = ann.Until(news => news.Of("ann") is { IsRecording: true }, "recorded").Of("ann")!;
        Assert.Equal(level, own.Level, 0.01f);

        // Ann may be muted only after Ben's device has played as many seconds as the ticks that
        // reported her speaking, because the lower bound on audible time below counts on that
        // sound.
        ben.UntilPlayed(told.Count / (float)Network.TickRate);
        ann.Tell("mute");
        ann.Until(news => news.Of("ann") is { IsRecording: false, Level: 0 }, "stopped recording");
        ben.Until(news => news.Of("ann") is { IsSpeaking: false }, "heard Ann fall silent");
        ann.Tell("leave");
        var gone = ben.Until(news => news.Of("ann") is null && news.VoicesRemoved > 0, "lost Ann");
        Assert.Equal((1, 1), (gone.SpeakersLinked, gone.VoicesRemoved));
        // Ben's process has to end before his file is read, or the last of the sound could be
        // missing from it.
        ben.End();

        var played = new SoundMeter(ben.PlayedSound());
        var tone = played.EarAmplitudesAt(500);
        var noise = new[] { 200f, 300, 700, 900, 1500, 3000 }.Max(played.AmplitudeAt);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Ben's speakers played {played.AudibleSeconds:0.00} s: 500 Hz at {tone.X:0.000} left and {tone.Y:0.000} right, " +
            $"the loudest other frequency at {noise:0.0000}. Ann's level {own.Level:0.0000} at home, " +
            $"{told[^1].Level:0.0000} at Ben's, who was told of her speaking on {told.Count} ticks.");
        Assert.InRange(played.AudibleSeconds, told.Count / (float)Network.TickRate, 20);
        Assert.Equal(Amplitude, tone.Y, 0.08f);
        // Ann stands to the right, so the right ear gets the full 0.4 and the left about a quarter
        // of it, 0.1.
        Assert.Equal(0.25f, tone.X / tone.Y, 0.05f);
        Assert.InRange(noise, 0, tone.Y / 20);
    }

    /// <summary>
    /// The rule decides by the player whom the relay names as the sender: while it refuses Ann, her frames are neither played
    /// nor counted as speaking, and what had arrived before is dropped; Bob is heard all along, and Ann again once admitted.
    /// </summary>
    [Fact]
    public void ARefusedPlayersVoiceIsDroppedAsItArrivesAndTheRuleCanChangeItsMind()
    {
        // The rule captures this variable, so setting it later changes the verdict without
        // touching the chat.
        var isAnnAdmitted = false;
        var chat = Stage.Add(new SceneObject().With(new VoiceChat { Admits = player => player.Nickname != "ann" || isAnnAdmitted }))
            .Get<VoiceChat>()!;
        room.Enter();
        var (ann, bob) = (room.AddPeer("ann"), room.AddPeer("bob"));
        room.Until(() => Network.Room!.Players.Count == 3);
        var frames = EncodedTone();
        var speakers = new List<VoiceSpeaker>();
        chat.SpeakerLinked += speakers.Add;

        var message = new byte[RelayLimits.VoiceFrameBytes];
        // Sends frames in pairs, two sequence numbers to a message, and steps the engine after
        // each: a count of 20 makes ten messages. The sequence runs on while the frame index wraps
        // round the recorded tone, so numbers beyond its length still carry sound.
        void Say(RelayClient peer, int first, int count)
        {
            for (var sequence = first; sequence < first + count; sequence += 2)
            {
                var length = VoicePacket.Join(frames[sequence % frames.Count], frames[(sequence + 1) % frames.Count], message);
                peer.SendVoice(sequence, message.AsSpan(0, length));
                room.Engine.Step(2);
            }
        }

        room.Engine.Step(2);
        meter.Reset();
        Say(ann, 0, 20);
        room.Engine.Advance(0.5f);
        Assert.Empty(speakers);
        Assert.Equal(0, meter.AudibleSeconds);

        Say(bob, 0, 20);
        room.Until(() => speakers.Count == 1);
        Assert.Equal("bob", speakers[0].Player.Nickname);
        room.Engine.Advance(0.5f);
        // Twenty frames of 20 ms are 0.4 s of sound, so anything above 0.45 s would mean that more
        // than Bob's words was played.
        Assert.InRange(meter.AudibleSeconds, 0.08f, 0.45f);

        isAnnAdmitted = true;
        room.Engine.Step(2);
        // Her numbers go on from the refused 0 to 19, as those of a player who kept talking would.
        Say(ann, 20, 20);
        room.Until(() => speakers.Count == 2 && speakers[1].IsSpeaking);
        Assert.Equal("ann", speakers[1].Player.Nickname);

        // Refused in the middle of her words: the frames waiting in her buffer go, and she is no longer speaking.
        isAnnAdmitted = false;
        room.Engine.Step(2);
        Assert.False(speakers[1].IsSpeaking);
        Say(ann, 40, 20);
        Assert.False(speakers[1].IsSpeaking);
    }

    [Fact]
    public void SwappedLateLostAndRepeatedFramesLeaveNoGap()
    {
        var (buffer, frames) = (new JitterBuffer(), EncodedTone());
        Mixer.Add(buffer);
        // Here 1 and 2 are swapped, as are 4 and 5; 3 comes twice, 7 never, and 1 once more long
        // after its turn. Only 19 different frames arrive, yet 20 × 0.02 s must be heard, so the
        // lost one has to be filled in. The tolerance of 0.012 s is less than a frame, so one too
        // few or too many fails.
        foreach (var sequence in new[] { 0, 2, 1, 3, 3, 5, 4, 6, 8, 9, 10, 11, 12, 13, 1, 14, 15, 16, 17, 18, 19 })
        {
            buffer.Add(sequence, frames[sequence]);
            room.Engine.Step();
        }

        room.Engine.Advance(1);
        Assert.Equal(20 * 0.02f, meter.AudibleSeconds, 0.012f);
        Assert.Equal(0.4f, meter.AmplitudeAt(500), 0.08f);
    }

    /// <summary>Two frames share a message where they fit; a message that lies about its lengths is dropped whole.</summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, new byte[] { 4, 5 }, true)]
    [InlineData(new byte[] { 1, 2, 3 }, new byte[0], false)]
    [InlineData(new byte[0], new byte[] { 4 }, false)]
    public void TwoFramesTravelInOneMessageWhereTheyFit(byte[] first, byte[] second, bool isJoined)
    {
        var message = new byte[RelayLimits.VoiceFrameBytes];
        var joined = VoicePacket.Join(first, second, message);
        Assert.Equal(isJoined, joined > 0);
        // An empty frame cannot be joined, so the other one travels alone, and splitting that
        // message must give an empty second part.
        var length = isJoined ? joined : VoicePacket.Single(first.Length > 0 ? first : second, message);
        Assert.True(VoicePacket.TrySplit(message.AsSpan(0, length), out var one, out var two));
        Assert.Equal(isJoined ? first : first.Length > 0 ? first : second, message[..length][one]);
        Assert.Equal(isJoined ? second : [], message[..length][two]);

        var tooLong = new byte[RelayLimits.VoiceFrameBytes];
        Assert.Equal(0, VoicePacket.Join(tooLong[..300], tooLong[..300], message));
        // The message has room for these 257 bytes, as the slices of 300 above show, so it is the
        // length of the first frame that rules it out.
        Assert.Equal(0, VoicePacket.Join(new byte[256], [1], message));
        foreach (var broken in (byte[][])[[], [0], [5, 1, 2], [3, 1, 2, 3]])
        {
            Assert.False(VoicePacket.TrySplit(broken, out _, out _));
        }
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
            buffer.AddMessage(random.Next(), noise);
            // Time moves only on every fourth message, so noise comes in faster than it can be
            // played, and the buffer must shed it to keep its lag within 320 ms.
            room.Engine.Step(count % 4 == 0 ? 1 : 0);
            Assert.InRange(buffer.LagMilliseconds, 0, 320);
        }

        room.Engine.Advance(1);
        meter.Reset();
        // The tone is numbered from 0 again, far below most of the random numbers before it, so
        // the buffer must accept a sequence that starts over.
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
        // Slicing an array copies it, so each frame keeps its own bytes although the encoder
        // writes them all into one buffer. The list is filled before the encoder is disposed.
        return [.. Enumerable.Range(0, tone.Frames).Select(index => tone.At(index).X).Chunk(VoiceFormat.FrameSamples)
            .Select(samples => encoded[..encoder.Encode(samples, samples.Length, encoded, encoded.Length)])];
    }
}
