namespace Zuno.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. Only errors carry a stack trace.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace);
