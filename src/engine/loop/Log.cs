namespace Zuno.Engine;

/// <summary>The app's log: one switch, and listeners that decide where the lines go.</summary>
public static class Log
{
    /// <summary>The listeners that <see cref="Hear"/> added in this flow of work, innermost first.</summary>
    private static readonly AsyncLocal<Hearing?> Heard = new();

    /// <summary>Every line of the process, raised on the thread that wrote it: for sinks that outlive engines, such as a file.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether the current engine writes its lines.</summary>
    public static bool Enabled
    {
        get => EngineState.Now.LogEnabled;
        set => EngineState.Now.LogEnabled = value;
    }

    /// <summary>
    /// Hears the lines written from here on in this flow of work: by this code, the engine that it makes, and the tasks and
    /// threads that they start. Lines of other engines in the process pass it by. Dispose the result to stop.
    /// </summary>
    public static IDisposable Hear(Action<LogEntry> listener)
    {
        var hearing = new Hearing(listener, Heard.Value);
        Heard.Value = hearing;
        return hearing;
    }

    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message, Enabled ? Environment.StackTrace : "");

    public static void Failure(Exception failure, string where) =>
        Write(LogKind.Error, $"{failure.GetType().Name} in {where}: {failure.Message}", failure.ToString());

    /// <summary>Runs somebody else's callback, whose failure must not stop the caller.</summary>
    public static void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Failure(failure, where);
        }
    }

    private static void Write(LogKind kind, string message, string stackTrace = "")
    {
        if (!Enabled)
        {
            return;
        }

        var entry = new LogEntry(kind, message, stackTrace);
        for (var hearing = Heard.Value; hearing is not null; hearing = hearing.Outer)
        {
            hearing.Tell(entry);
        }

        Written?.Invoke(entry);
    }

    /// <summary>One listener of a flow. Threads that the flow started keep it, so it goes deaf rather than away.</summary>
    private sealed class Hearing(Action<LogEntry> listener, Hearing? outer) : IDisposable
    {
        private volatile bool isDeaf;

        public Hearing? Outer => outer;

        public void Tell(LogEntry entry)
        {
            if (!isDeaf)
            {
                listener(entry);
            }
        }

        public void Dispose()
        {
            isDeaf = true;
            if (Heard.Value == this)
            {
                Heard.Value = outer;
            }
        }
    }
}
