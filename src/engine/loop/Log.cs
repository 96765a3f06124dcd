namespace Zuno.Engine;

/// <summary>The app's log: one switch, and listeners that decide where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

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
        if (Enabled)
        {
            Written?.Invoke(new LogEntry(kind, message, stackTrace));
        }
    }
}
