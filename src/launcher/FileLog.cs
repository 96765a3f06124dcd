/*
 * Copies each entry of the engine's log into a rolling file, and offers the same file to the
 * services as a logger factory. It listens from construction until Dispose.
 */
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Extensions.Logging;
using Log = Zuno.Engine.Log;

namespace Zuno.Launcher;

/// <summary>Writes the app's and the services' log into <c>logs/</c> of a data folder, dropping the oldest lines.</summary>
internal sealed class FileLog : IDisposable
{
    /// <summary>
    /// This is 8 MiB, so the three files kept hold about 24 MiB.
    /// </summary>
    private const long LargestFile = 8 << 20;

    private readonly Logger file;

    public FileLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", "zuno.log");
        // Must precede the logger, which creates files in this folder.
        PrivateLogFolder.Prepare(path);
        file = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: LargestFile, rollOnFileSizeLimit: true, retainedFileCountLimit: 3, shared: true)
            .CreateLogger();
        Factory = new SerilogLoggerFactory(file);
        Log.Written += Write;
    }

    public ILoggerFactory Factory { get; }

    public void Dispose()
    {
        // Unsubscribing first keeps new entries from reaching a closed logger.
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Kind switch
        {
            LogKind.Error => LogEventLevel.Error,
            LogKind.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The text is passed as a value, so braces in a message are not read as placeholders; "l"
        // leaves out the quotes.
        file.Write(level, "{Line:l}", $"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}
