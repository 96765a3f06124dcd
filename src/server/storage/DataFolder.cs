namespace Zuno.Server.Storage;

/// <summary>The folder where the services keep everything, readable by its owner only.</summary>
internal sealed class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    private readonly string root;

    public DataFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        // The root may be a folder that the operator chose, so only its own mode is narrowed, not its files.
        MakePrivateFolder(this.root, narrowFiles: false);
        foreach (var folder in new[] { Outbox, Uploads, Logs })
        {
            MakePrivateFolder(folder);
        }

        // SQLite gives its journal files the permissions of the database, so make that ourselves.
        if (!File.Exists(Database))
        {
            OpenPrivate(Database, FileMode.OpenOrCreate).Dispose();
        }
    }

    public string Database => Path.Combine(root, "zuno.db");

    public string SigningKey => Path.Combine(root, "signing.key");

    public string Outbox => Path.Combine(root, "outbox");

    /// <summary>Where uploads wait while they come in. They are deleted once read.</summary>
    public string Uploads => Path.Combine(root, "uploads");

    /// <summary>Where the program that runs the services writes its log.</summary>
    public string Logs => Path.Combine(root, "logs");

    /// <summary>
    /// Makes the folder, or takes an existing one, so that only its owner can open it. One that was made before with
    /// wider permissions is narrowed, and so are the files already in it.
    /// </summary>
    public static void MakePrivateFolder(string folder, bool narrowFiles = true)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, OwnerOnlyFolder);
        File.SetUnixFileMode(folder, OwnerOnlyFolder);
        foreach (var file in narrowFiles ? Directory.EnumerateFiles(folder) : [])
        {
            if ((File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & OwnerOnly);
            }
        }
    }

    /// <summary>A new file for an upload, which is deleted when it is closed.</summary>
    public FileStream NewUpload()
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.ReadWrite,
            Options = FileOptions.DeleteOnClose | FileOptions.Asynchronous,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(Path.Combine(Uploads, Path.GetRandomFileName()), options);
    }

    /// <summary>Writes a new file that appears whole or not at all.</summary>
    public static void WritePrivate(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetRandomFileName());
        using (var file = OpenPrivate(draft, FileMode.CreateNew))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        try
        {
            File.Move(draft, path);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static FileStream OpenPrivate(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(path, options);
    }
}
