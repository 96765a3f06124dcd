using System.Collections.Concurrent;

namespace Zuno.Content.Sounds;

/// <summary>
/// Mixes a piece's notes into a recording, sounding each distinct note only once: a tune plays the same few notes bar after
/// bar, and sounding a voice costs far more than mixing it in.
/// </summary>
/// <remarks>
/// A note is named by its instrument, a number that sets it apart (its pitch), and its length. The takes are shared by all
/// pieces, since the clips' tunes play the same notes over and over, until <see cref="Forget"/> lets them go.
/// </remarks>
internal sealed class NoteTakes(Recording recording)
{
    private static readonly ConcurrentDictionary<(string Instrument, int Number, double Length), double[]> Takes = [];

    /// <param name="instrument">Names the voice: two voices of one name, number and length must sound the same.</param>
    /// <param name="voice">Makes the note's voice; called only when the note has not been sounded yet.</param>
    public void Add(double start, double length, string instrument, int number, Func<Voice> voice, double gain, double pan = 0)
    {
        // Two threads may sound the same note at once; either take will do, as both are the same.
        var take = Takes.GetOrAdd((instrument, number, length), _ => Recording.Render(voice(), length));
        recording.Add(start, length, take, gain, pan);
    }

    /// <summary>Drops every take, which together hold tens of megabytes, once no more tunes are to be played.</summary>
    public static void Forget() => Takes.Clear();
}
