/*
 * Checks what the mixer makes of emitters and streams by measuring its output. A test starts
 * sounds, moves the engine on by a set time, then reads peaks and the amplitude at a frequency
 * from the shared meter. The meter gathers until it is reset, so a test resets it before measuring
 * a new stretch.
 */
namespace Zuno.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Initializers run in this order, so the engine exists before the emitter is put on the stage.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly SoundMeter meter = new();
    private readonly SoundEmitter emitter = Stage.Add(new SceneObject()).Add<SoundEmitter>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void OneShotsPlayOverALoopAtTheirOwnPitchAndEndWhileItGoesOn()
    {
        (emitter.Clip, emitter.Loops, emitter.Volume) = (SoundMeter.Tone(400, 0.4f, seconds: 0.1f), true, 0.5f);
        emitter.Play();
        // Made at its own sample rate, yet it must still measure as 1000 Hz below.
        emitter.PlayOnce(SoundMeter.Tone(1000, 0.6f, seconds: 0.5f, sampleRate: 22_050));
        engine.Advance(0.5f);
        // The emitter's volume scales the loop and the one-shot alike: 0.4 × 0.5 = 0.2 and 0.6 ×
        // 0.5 = 0.3.
        Assert.Equal(0.2f, meter.AmplitudeAt(400), 0.01f);
        Assert.Equal(0.3f, meter.AmplitudeAt(1000), 0.01f);

        // The one-shot's half second is over, so from here only the loop may be heard.
        meter.Reset();
        engine.Advance(0.5f);
        Assert.Equal(0.2f, meter.AmplitudeAt(400), 0.01f);
        Assert.Equal(0, meter.AmplitudeAt(1000), 0.01f);

        // An inactive owner silences the running loop and also keeps a new one-shot from starting.
        emitter.Owner.SetActive(false);
        emitter.PlayOnce(emitter.Clip);
        meter.Reset();
        engine.Advance(0.2f);
        Assert.Equal((0, false), (meter.Peak, emitter.IsPlaying));
    }

    /// <summary>The speakers' test form holds every frame that was played, in order, while it is still being written.</summary>
    [Fact]
    public void TheSpeakersRecordingHoldsWhatWasPlayedAndAMicrophoneThatIsAbsentOrRefusedOpensNothingAndSaysWhy()
    {
        using var files = new TempFolder();
        var recording = SpeakerRecording.Start(files["speakers"]);
        (emitter.Clip, emitter.Loops) = (SoundMeter.Tone(400, 0.4f, seconds: 0.1f), true);
        emitter.Play();
        engine.Advance(0.3f);
        var played = SpeakerRecording.Read(files["speakers"]);
        Assert.Equal(meter.Peaks, new SoundMeter(played).Peaks);
        Assert.Equal(0.4f, new SoundMeter(played).AmplitudeAt(400), 0.01f);

        recording.Dispose();
        // Sound goes on after the recording is disposed, but the file must not grow.
        engine.Advance(0.2f);
        Assert.Equal(played.Length, SpeakerRecording.Read(files["speakers"]).Length);
        Assert.Null(SpeakerRecording.Current);

        Microphone.StandIn = SoundMeter.Tone(400);
        foreach (var (absent, refused, expected) in new[] { (true, false, MicrophoneFault.Missing), (false, true, MicrophoneFault.Refused) })
        {
            (Microphone.IsAbsent, Microphone.IsRefused) = (absent, refused);
            Assert.Null(Microphone.Open(out var fault));
            Assert.Equal(expected, fault);
        }
    }

    [Theory]
    [InlineData(1, 0, 0.5f, 0.5f)]
    [InlineData(0, -2, 0.125f, 0.5f)]
    [InlineData(0, 2, 0.5f, 0.125f)]
    [InlineData(-4, 0, 0.2f, 0.2f)]
    [InlineData(12, 0, 0, 0)]
    public void APositionalSoundIsHeardFromWhereItIs(float x, float z, float left, float right)
    {
        // With the ears turned by 90 degrees, an offset along X reaches both equally, while one
        // along Z favours a side: at z = -2 the right ear gets 0.5 and the left a quarter of that.
        Stage.Add(new SceneObject()).Add<Ears>().Transform.Euler = new Vector3(0, 90, 0);
        emitter.Range = new SoundRange(2, 12);
        emitter.Transform.Position = new Vector3(x, 0, z);
        emitter.PlayOnce(SoundMeter.Tone(400));
        engine.Advance(0.1f);
        Assert.Equal(left, meter.Peaks.X, 0.01f);
        Assert.Equal(right, meter.Peaks.Y, 0.01f);
    }

    [Fact]
    public void ManyLoudSoundsStayWithinFullScale()
    {
        for (var count = 0; count < 10; count++)
        {
            // Ten full-scale tones add up to far more than 1; the peak must stay within 1 but
            // still come close to it.
            emitter.PlayOnce(SoundMeter.Tone(400, amplitude: 1));
        }

        engine.Advance(0.1f);
        Assert.InRange(meter.Peak, 0.95f, 1);
    }

    [Fact]
    public void AStreamCountsOnlyWhatWasPlayed()
    {
        using var stream = new SoundStream();
        // One second of interleaved stereo: left samples are 16384 / 32768 = 0.5, right ones 0.
        stream.Write([.. Enumerable.Range(0, Mixer.SampleRate * 2).Select(index => (short)(index % 2 == 0 ? 16384 : 0))]);
        engine.Step(15);
        Assert.Equal(new Vector2(0.5f, 0), meter.Peaks);
        stream.IsPaused = true;
        engine.Step(15);
        // Only the first 15 steps count, a quarter of a second; the 15 paused ones add nothing.
        Assert.Equal(0.25, stream.PlayedSeconds, 0.001);

        (stream.IsPaused, stream.Volume) = (false, 0);
        engine.Step();
        meter.Reset();
        engine.Advance(2);
        // At volume 0 the stream still plays on, and its time stops at the one second written
        // although more has passed.
        Assert.Equal((1, 0, 0), (stream.PlayedSeconds, stream.BufferedSeconds, meter.Peak));
    }
}
