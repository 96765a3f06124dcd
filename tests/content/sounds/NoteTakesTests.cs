using Zuno.Content.Sounds;

namespace Zuno.Content.Tests.Sounds;

public sealed class NoteTakesTests
{
    [Fact]
    public void NotesTakenAgainSoundAsIfEachWereSoundedAfresh()
    {
        (double Start, double Length, string Instrument, int Number, Func<Voice> Voice)[] notes =
        [
            (0, 0.5, "lead", 60, () => Voices.Pluck(60)),
            (0.4, 0.5, "lead", 60, () => Voices.Pluck(60)),
            (0.6, 0.3, "lead", 60, () => Voices.Pluck(60)),
            (0.7, 0.5, "lead", 62, () => Voices.Pluck(62)),
            (0.8, 0.5, "bass", 60, () => Voices.Bass(60)),

            // A noisy voice keeps state as it sounds, so the same hit twice must not share one voice.
            (0.2, 0.25, "snare", 3, () => Voices.Snare(3)),
            (1.0, 0.25, "snare", 3, () => Voices.Snare(3)),
            (1.1, 0.25, "snare", 5, () => Voices.Snare(5)),

            // Runs past the end and wraps round to the start.
            (1.4, 0.8, "pad", 48, () => Voices.Pad(48, 0.8)),
        ];
        var (taken, fresh) = (new Recording(2, channels: 2), new Recording(2, channels: 2));
        var takes = new NoteTakes(taken);
        foreach (var (index, note) in notes.Index())
        {
            var (gain, pan) = (0.2 + index * 0.05, index % 3 - 1);
            takes.Add(note.Start, note.Length, note.Instrument, note.Number, note.Voice, gain, pan);
            fresh.Add(note.Start, note.Length, note.Voice(), gain, pan);
        }

        Assert.Equal(Wave(fresh), Wave(taken));
    }

    [Fact]
    public void TakesAreSharedOnlyByNotesOfTheSameVoice()
    {
        // Every tune's takes are kept together, so a tune's lead must not sound with another tune's instrument.
        var plucked = Tune.Anthem;
        var struck = Tune.Anthem with { Lead = Voices.Piano };
        var (first, second) = (Wave(plucked.Play(8, seed: 3)), Wave(struck.Play(8, seed: 3)));

        Assert.NotEqual(first, second);
        Assert.Equal(first, Wave(plucked.Play(8, seed: 3)));
        Assert.Equal(second, Wave(struck.Play(8, seed: 3)));
    }

    private static byte[] Wave(Recording recording)
    {
        var path = Path.GetTempFileName();
        try
        {
            recording.Save(path, peak: 0.7f);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
