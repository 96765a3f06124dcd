namespace Zuno.Engine.Assets;

/// <summary>What an import left out and why. Each note also goes to the log as a warning.</summary>
internal sealed class ImportNotes(string model)
{
    private readonly List<string> notes = [];

    public IReadOnlyList<string> All => notes;

    public void Add(string note)
    {
        notes.Add(note);
        Log.Warning($"[ModelAsset] '{model}': {note}");
    }

    /// <summary>Runs a part of the import that the model can do without; a failure becomes a note and gives the fallback.</summary>
    public T Try<T>(Func<T> read, T fallback, string what)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Add($"{what} was left out: {failure.Message.Split('\n')[0].TrimEnd('.', '\r')}");
            return fallback;
        }
    }
}
