namespace Zuno.Content.Sounds;

/// <summary>A piece of music at 120 beats a minute, so that a bar lasts two seconds and clips can cut on it.</summary>
/// <param name="Tonic">The MIDI note of the major scale that it uses.</param>
/// <param name="Chords">Four degrees of the scale, from 0: a chord for each bar.</param>
/// <param name="Lead">The instrument of the melody and the arpeggio.</param>
/// <param name="Drums">A bar of sixteen steps: k is the kick, s the snare, b both, h the hi-hat.</param>
/// <param name="BassLine">A bar of sixteen steps: x is the chord's root and o its octave.</param>
internal sealed record Tune(int Tonic, int[] Chords, Func<int, Voice> Lead, string Drums, string BassLine)
{
    public static readonly Tune Anthem = new(60, [0, 4, 5, 3], Voices.Pluck, "k.h.s.h.k.k.s.hh", "x..x..x.x..x..o.");
    public static readonly Tune Club = new(60, [5, 5, 3, 4], Voices.Pluck, "k.h.b.h.k.h.b.hh", "..x...x...x..xo.");
    public static readonly Tune Nocturne = new(63, [0, 5, 1, 4], Voices.Piano, "", "x.......o.......");
    public static readonly Tune Jaunty = new(65, [0, 3, 4, 0], Voices.Marimba, "k...s..hk.k.s..h", "x...o...x...o.x.");
    public static readonly Tune Wanderer = new(62, [3, 0, 4, 5], Voices.Piano, "k.....h...k...h.", "x.....x...x.....");
    public static readonly Tune Weightless = new(57, [3, 4, 5, 0], Voices.Bell, "", "x...............");

    private const double Bar = 2;
    private const double Step = Bar / 16;

    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly string[] Rhythms = ["x..x..x.x...x...", "x.x...x...x.x...", "x...x.x.x.......", "x..x..x...x.x.x."];

    /// <param name="seed">Chooses the melody.</param>
    public Recording Play(int seconds, int seed)
    {
        var recording = new Recording(seconds, channels: 2);
        var notes = new NoteTakes(recording);

        // The first two bars are an introduction, and the last is left for the notes to ring out.
        var bars = (int)(seconds / Bar) - 1;
        for (var bar = 0; bar < bars; bar++)
        {
            AddHarmony(notes, bar);
            if (bar >= 2)
            {
                AddMelody(notes, bar, seed);
            }
        }

        AddChord(notes, bars * Bar, Bar, Chords[0]);
        recording.Echo(3 * Step, 0.3f);
        for (var bar = 2; bar < bars; bar++)
        {
            AddRhythm(notes, bar);
        }

        return recording.FadeOut(Bar);
    }

    /// <summary>The lead's instrument, by which its notes are told from another tune's.</summary>
    private string LeadName => Lead.Method.Name;

    private int Pitch(int degree) => Tonic + 12 * (degree / Scale.Length) + Scale[degree % Scale.Length];

    private int ChordOf(int bar) => Chords[bar % Chords.Length];

    private void AddChord(NoteTakes notes, double start, double length, int chord)
    {
        for (var note = 0; note < 3; note++)
        {
            var pitch = Pitch((chord + note * 2) % Scale.Length) - 12;
            notes.Add(start, length, "pad", pitch, () => Voices.Pad(pitch, length), 0.11, (note - 1) * 0.5);
        }
    }

    private void AddHarmony(NoteTakes notes, int bar)
    {
        int[] arpeggio = [0, 4, 7, 9, 7, 4, 2, 4];
        AddChord(notes, bar * Bar, Bar + 0.2, ChordOf(bar));
        foreach (var (index, offset) in arpeggio.Index())
        {
            var pitch = Pitch(ChordOf(bar) + offset) - 12;
            notes.Add(bar * Bar + index * 2 * Step, 0.6, LeadName, pitch, () => Lead(pitch), 0.13, index % 2 - 0.5);
        }
    }

    /// <summary>
    /// Two phrases of two bars take turns, each sung twice. They keep to the chord, with passing notes off the beat.
    /// </summary>
    private void AddMelody(NoteTakes notes, int bar, int seed)
    {
        var random = new Random(unchecked(seed + bar % 2 * 31 + (bar - 2) / 4 % 2 * 977));
        var rhythm = Rhythms[random.Next(Rhythms.Length)];
        foreach (var step in Enumerable.Range(0, rhythm.Length).Where(step => rhythm[step] == 'x'))
        {
            var passing = step % 4 == 0 ? 0 : random.Next(2);
            var degree = (ChordOf(bar) + 2 * random.Next(3) + passing) % Scale.Length;
            var pitch = Pitch(degree + (degree < 4 ? Scale.Length : 0));
            notes.Add(bar * Bar + step * Step, 1, LeadName, pitch, () => Lead(pitch), 0.3);
        }
    }

    private void AddRhythm(NoteTakes notes, int bar)
    {
        foreach (var (step, note) in BassLine.Index().Where(entry => entry.Item != '.'))
        {
            var pitch = Pitch(ChordOf(bar)) - (note == 'o' ? 12 : 24);
            notes.Add(bar * Bar + step * Step, Drums == "" ? 1.2 : 0.24, "bass", pitch, () => Voices.Bass(pitch), 0.4);
        }

        // The snare's and the cymbal's noise is seeded by the step, so each step's hit sounds the same in every bar.
        foreach (var (step, hit) in Drums.Index())
        {
            var start = bar * Bar + step * Step;
            if (hit is 'k' or 'b')
            {
                notes.Add(start, 0.35, "kick", 0, Voices.Kick, 0.8);
            }

            if (hit is 's' or 'b')
            {
                notes.Add(start, 0.25, "snare", step, () => Voices.Snare(step), 0.35);
            }

            if (hit is 'h')
            {
                notes.Add(start, 0.1, "cymbal", step, () => Voices.Cymbal(step, decay: 50), 0.17, 0.3);
            }
        }
    }
}
