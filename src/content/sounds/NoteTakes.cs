namespace Zuno.Content.Sounds;

/// <summary>
/// Mixes a piece's notes into a recording, sounding each distinct note only once: a tune plays the same few notes bar after
/// bar, and sounding a voice costs far more than mixing it in.
/// </summary>
/// <remarks>A note is named by its instrument, a number that sets it apart (its pitch), and its length.</remarks>
internal sealed class NoteTakes(Recording recording)
{
    private readonly Dictionary<(string Instrument, int Number, double Length), double[]> takes = [];

    /// <param name="voice">Makes the note's voice; called only the first time that the note is played.</param>
    public void Add(double start, double length, string instrument, int number, Func<Voice> voice, double gain, double pan = 0)
    {
        var note = (instrument, number, length);
        if (!takes.TryGetValue(note, out var take))
        {
            takes[note] = take = Recording.Render(voice(), length);
        }

        recording.Add(start, length, take, gain, pan);
    }
}
