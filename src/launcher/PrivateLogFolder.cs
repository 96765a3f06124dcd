namespace Zuno.Launcher;

/// <summary>
/// A log tells who signed in, from where and what failed, so its folder and files are for their owner alone. The
/// writer of the log makes its files with the default permissions, which the folder then keeps from others.
/// </summary>
internal static class PrivateLogFolder
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    public static void Prepare(string logFile)
    {
        var folder = Path.GetDirectoryName(logFile)!;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, OwnerFolder);
        File.SetUnixFileMode(folder, OwnerFolder);
        if (!File.Exists(logFile))
        {
            new FileStream(logFile, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerFile }).Dispose();
        }

        foreach (var file in Directory.EnumerateFiles(folder))
        {
            File.SetUnixFileMode(file, File.GetUnixFileMode(file) & OwnerFile);
        }
    }
}
