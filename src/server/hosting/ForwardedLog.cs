namespace Zuno.Server.Hosting;

/// <summary>Hands the host's log to the embedding program's, which it does not own.</summary>
internal sealed class ForwardedLog(ILoggerFactory target) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new WithoutScopes(target.CreateLogger(categoryName));

    public void Dispose()
    {
    }

    /// <summary>The framework's request scope holds the path, which for a reset link is a secret.</summary>
    private sealed class WithoutScopes(ILogger inner) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => inner.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format) =>
            inner.Log(level, id, state, fault, format);
    }
}
