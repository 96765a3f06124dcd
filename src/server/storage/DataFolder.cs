namespace Zuno.Server.Storage;

/// <summary>The folder where the services keep everything, readable by its owner only.</summary>
internal sealed class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string root;

    public DataFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        Directory.CreateDirectory(Outbox);

        // SQLite gives its journal files the permissions of the database, so make that ourselves.
        if (!File.Exists(Database))
        {
            OpenPrivate(Database, FileMode.OpenOrCreate).Dispose();
        }
    }

    public string Database => Path.Combine(root, "zuno.db");

    public string SigningKey => Path.Combine(root, "signing.key");

    public string Outbox => Path.Combine(root, "outbox");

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
