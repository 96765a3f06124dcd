using System.ComponentModel;
using System.Diagnostics;

namespace Zuno.Engine.Video;

/// <summary>Starts helper programs so that they end with the app, even when it is killed.</summary>
/// <remarks>
/// On Linux the kernel kills the child when the thread that started it ends, so that thread must wait for it. Elsewhere the
/// child ends at its next read from the proxy or write to its pipes, all of which close with us.
/// </remarks>
internal static class ChildProcess
{
    /// <param name="whenMissing">What to tell the user if the program is not installed.</param>
    public static Process Start(string program, IEnumerable<string> arguments, string whenMissing)
    {
        var path = Find(program) ?? throw new VideoException(whenMissing);
        var start = OperatingSystem.IsLinux() && Find("setpriv") is { } guard
            ? new ProcessStartInfo(guard, ["--pdeathsig", "KILL", path, .. arguments])
            : new ProcessStartInfo(path, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = start.CreateNoWindow = true;
        start.Environment["no_proxy"] = "127.0.0.1";
        try
        {
            var process = Process.Start(start)!;
            process.StandardInput.Close();
            return process;
        }
        catch (Win32Exception failure)
        {
            throw new VideoException($"The {program} program could not be started: {failure.Message}");
        }
    }

    private static string? Find(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program))
        .FirstOrDefault(File.Exists);
}
