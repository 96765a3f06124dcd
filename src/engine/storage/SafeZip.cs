using System.IO.Compression;

namespace Zuno.Engine.Storage;

/// <summary>Unpacks archives from outside: whole or not at all, inside the folder, and within a size limit.</summary>
public static class SafeZip
{
    public const long DefaultMaxBytes = 1L << 30;

    private const int MaxEntries = 10_000;

    /// <summary>
    /// However large the limit, an archive may unpack to no more than this many times its own size and this much besides.
    /// Pictures and models shrink to about half when packed; only data made to be a bomb packs a hundred times smaller.
    /// </summary>
    private const long MostGrowth = 32;

    private const long GrowthAllowance = 64L << 20;

    /// <inheritdoc cref="Extract(Stream, string, long)"/>
    public static void Extract(string archivePath, string folder, long maxBytes = DefaultMaxBytes)
    {
        using var archive = File.OpenRead(archivePath);
        Extract(archive, folder, maxBytes);
    }

    /// <summary>Creates the folder where needed and never overwrites a file. Blocks, so run it in the background.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged or too large, or an entry leaves the folder.</exception>
    /// <exception cref="IOException">A file of the archive exists already, or the disk refused.</exception>
    public static void Extract(Stream archive, string folder, long maxBytes = DefaultMaxBytes)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var staging = Directory.CreateDirectory($"{folder}.{Guid.NewGuid():N}.part").FullName;
        try
        {
            Unpack(archive, staging, maxBytes);
            MoveInto(staging, folder);
        }
        finally
        {
            if (Directory.Exists(staging))
            {
                Directory.Delete(staging, recursive: true);
            }
        }
    }

    private static void Unpack(Stream archive, string folder, long maxBytes)
    {
        using var zip = new ZipArchive(archive, ZipArchiveMode.Read, leaveOpen: true);
        if (zip.Entries.Count > MaxEntries)
        {
            throw new InvalidDataException($"The archive holds more than {MaxEntries} entries.");
        }

        maxBytes = Math.Min(maxBytes, (archive.Length * MostGrowth) + GrowthAllowance);
        var files = zip.Entries.Where(entry => !entry.FullName.EndsWith('/') && !entry.FullName.EndsWith('\\')).ToArray();
        if (files.Sum(entry => entry.Length) > maxBytes)
        {
            throw new InvalidDataException($"The archive unpacks to more than {maxBytes} bytes.");
        }

        var buffer = new byte[81920];
        long written = 0;
        foreach (var entry in files)
        {
            var path = SafePath.Combine(folder, entry.FullName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var source = entry.Open();
            using var target = new FileStream(path, FileMode.CreateNew);

            // The bytes are counted as they come, because the sizes that an archive declares can lie.
            long entryWritten = 0;
            var check = new Crc32();
            for (int count; (count = source.Read(buffer)) > 0;)
            {
                written += count;
                entryWritten += count;
                if (written > maxBytes || entryWritten > entry.Length)
                {
                    throw new InvalidDataException($"The archive unpacks to more than {maxBytes} bytes, or more than it declares.");
                }

                check.Add(buffer.AsSpan(0, count));
                target.Write(buffer, 0, count);
            }

            // An entry read only as far as it claims, or altered, no longer matches its check sum.
            if (entryWritten != entry.Length || check.Value != entry.Crc32)
            {
                throw new InvalidDataException($"The archive is damaged: '{entry.FullName}' does not hold what it declares.");
            }
        }
    }

    private static void MoveInto(string staging, string folder)
    {
        if (!Directory.Exists(folder))
        {
            Directory.Move(staging, folder);
            return;
        }

        var names = Directory.GetFiles(staging, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(staging, file))
            .ToList();
        if (names.Find(name => Path.Exists(Path.Combine(folder, name))) is { } taken)
        {
            throw new IOException($"\"{taken}\" exists already in {folder}.");
        }

        foreach (var name in names)
        {
            var target = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(Path.Combine(staging, name), target);
        }
    }
}
