/*
 * Synthesises short effects from sweeps, bells and filtered noise, and saves each as a WAV file. A
 * table pairs each key with a peak level and a recipe; Jobs turns its rows into one job each, plus
 * one for the index of keys and files. Recipes mix voices into a mono Recording, whose tail wraps
 * round to the start, so loops lean on the wrap while the others must end in time. Random numbers
 * have fixed seeds, so a recipe gives the same sound on each run.
 */
namespace Zuno.Content.Sounds;

/// <summary>The sounds of movement, pickups and controls.</summary>
public sealed class SoundsPack : IContentPack
{
    private const string Library = "Vadad/SoundLibrary/";

    /// <summary>
    /// Saving scales the loudest sample to Peak, so gains inside a recipe only set the balance
    /// between its voices.
    /// </summary>
    private static readonly (string Key, float Peak, Func<Recording> Make)[] Effects =
    [
        (Library + "Fly", 0.45f, Wind),
        (Library + "Swimming", 0.5f, Strokes),
        (Library + "Jump_UP", 0.5f, () =>
            Mono(0.3).Add(0, 0.3, Voices.Sweep(180, 720, 7, decay: 13)).Add(0, 0.3, Whoosh(1, 0.3), 1.2)),
        (Library + "Jump_Down", 0.6f, () =>
            Mono(0.25).Add(0, 0.25, Voices.Sweep(150, 60, 35, decay: 22)).Add(0, 0.2, Scuff(700), 1.4)),
        (Library + "Push", 0.7f, () =>
            Mono(0.4).Add(0, 0.14, Whoosh(2, 0.14), 2).Add(0.09, 0.3, Voices.Kick()).Add(0.09, 0.2, Scuff(1300))),
        (Library + "Take_Coin", 0.5f, () => Chimes(0.08, [83, 88])),
        (Library + "Take_Fast_Coins", 0.5f, () => Chimes(0.065, [76, 80, 83, 88, 83, 88, 92, 88, 92, 95, 100])),
        ("Sounds/Click", 0.35f, () => Mono(0.04).Add(0, 0.04, Voices.Sweep(2400, 1300, 200, decay: 160))),
        (AmbientSounds.Pool, 0.4f, Lapping),
        (AmbientSounds.WindowChime, 0.45f, () => Chimes(0.22, [76, 83, 88, 95]).Echo(0.3, 0.35f).FadeOut(0.4)),
        (AmbientSounds.Popcorn, 0.5f, Popping),
    ];

    public string Name => "sounds";

    public IEnumerable<string> DoesNotUse => ["modelling", "preview"];

    public IEnumerable<ContentJob> Jobs =>
    [
        .. Effects.Select(effect =>
            new ContentJob(effect.Key, 0.02, folder => effect.Make().Save(Path.Combine(folder, FileOf(effect.Key)), effect.Peak))),
        AssetIndex.Job(Effects.Select(effect => (effect.Key, FileOf(effect.Key)))),
    ];

    /// <summary>
    /// Drops the key's folders: "Sounds/Window_Chime" becomes "window_chime.wav". Keys must
    /// therefore differ in their last part, ignoring case, or their files would collide.
    /// </summary>
    private static string FileOf(string key) => Path.GetFileName(key).ToLowerInvariant() + ".wav";

    private static Recording Mono(double seconds) => new(seconds, channels: 1);

    /// <summary>
    /// The last bell starts one interval before the 0.8 seconds of tail, so its 0.85 seconds fit
    /// only if the interval is at least 0.05.
    /// </summary>
    private static Recording Chimes(double interval, int[] pitches) => pitches.Index().Aggregate(
        Mono(pitches.Length * interval + 0.8),
        (recording, note) => recording.Add(note.Index * interval, 0.85, Voices.Bell(note.Item)));

    /// <summary>Gusts that overlap, also across the end of the loop.</summary>
    private static Recording Wind() => Enumerable.Range(0, 8).Aggregate(
        Mono(4),
        (recording, gust) => recording.Add(gust * 0.5, 2, Whoosh(gust, 2, 260 + gust * 3 % 8 * 45)));

    private static Recording Strokes()
    {
        var recording = Mono(2.4);
        var random = new Random(7);
        for (var stroke = 0; stroke < 4; stroke++)
        {
            // Each stroke lasts twice the spacing and overlaps the next. The fourth runs from 1.8
            // to 3.0, so its last 0.6 seconds wrap under the first.
            recording.Add(stroke * 0.6, 1.2, Whoosh(stroke, 1.2, 300), 1.5);
            recording.Add(stroke * 0.6, 0.45, Whoosh(stroke, 0.45, 1100), stroke % 2 == 0 ? 1.3 : 0.6);
        }

        for (var bubble = 0; bubble < 26; bubble++)
        {
            var hertz = random.Next(350, 900);
            recording.Add(random.NextDouble() * 2.4, 0.1, Voices.Sweep(hertz, hertz * 2.2, 18, decay: 50), 0.12);
        }

        return recording;
    }

    /// <summary>Small waves against the tiles, and now and then a drip.</summary>
    private static Recording Lapping()
    {
        var recording = Mono(6);
        var random = new Random(11);
        for (var wave = 0; wave < 6; wave++)
        {
            // The last wave starts by 4.45 and ends by 5.55, within the six seconds, so nothing
            // wraps onto the start.
            var start = wave * 0.85 + random.NextDouble() * 0.2;
            recording.Add(start, 1.1, Whoosh(wave + 20, 1.1, 240 + random.Next(120)), 1.4);
        }

        for (var drip = 0; drip < 6; drip++)
        {
            var hertz = random.Next(600, 1100);
            recording.Add(0.3 + random.NextDouble() * 5.2, 0.12, Voices.Sweep(hertz, hertz * 1.8, 25, decay: 40), 0.2);
        }

        return recording.FadeOut(0.6);
    }

    /// <summary>Kernels that pop in a pan, quickly and then slowing.</summary>
    private static Recording Popping()
    {
        var recording = Mono(3);
        var random = new Random(5);
        for (var pop = 0; pop < 34; pop++)
        {
            // The exponent crowds pops towards the start: a draw of 0.5 lands at about 1.06
            // seconds instead of 1.3. The last ends by 2.66, before the fade begins at 2.7.
            var time = 2.6 * Math.Pow(random.NextDouble(), 1.3);
            recording.Add(time, 0.06, Voices.Sweep(random.Next(900, 1800), 400, 90, decay: 90), random.NextDouble() * 0.5 + 0.5);
            recording.Add(time, 0.05, Scuff(2600), 0.4);
        }

        return recording.FadeOut(0.3);
    }

    /// <summary>Noise that swells and rises in pitch, then falls back.</summary>
    private static Voice Whoosh(int seed, double length, double hertz = 800)
    {
        // The band's middle climbs from hertz to twice that at half the length, then returns. The
        // length must match the one given to Add, as the swell turns negative beyond it.
        var noise = Voices.Noise(seed, time => hertz * (1 + Swell(time)), 0.5);
        return time => noise(time) * Swell(time);

        double Swell(double time) => Math.Sin(time / length * Math.PI);
    }

    private static Voice Scuff(double hertz)
    {
        // The seed is fixed, so scuffs of equal pitch are alike, but the noise keeps state and
        // each use needs a new voice.
        var noise = Voices.Noise(3, _ => hertz, 1);
        return time => noise(time) * Voices.Envelope(time, 35);
    }
}
