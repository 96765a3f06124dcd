namespace Zuno.App;

/// <summary>Puts an archive's head in place of a head folder, whole or not at all.</summary>
internal static class HeadFolder
{
    /// <exception cref="InvalidDataException">The archive is damaged, leaves its folder, or holds no head.</exception>
    /// <exception cref="IOException">The disk refused.</exception>
    public static void Replace(string archive, string folder, long maxBytes)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var unpacked = $"{folder}.{Guid.NewGuid():N}.new";
        var former = $"{folder}.{Guid.NewGuid():N}.old";
        try
        {
            SafeZip.Extract(archive, unpacked, maxBytes);
            if (!File.Exists(Path.Combine(unpacked, Avatar3DSettings.ModelFileName)))
            {
                throw new InvalidDataException($"The archive holds no {Avatar3DSettings.ModelFileName} at its top.");
            }

            // Whatever an earlier, broken try left in the folder goes, so that it cannot block this one.
            if (Directory.Exists(folder))
            {
                Directory.Move(folder, former);
            }

            Directory.Move(unpacked, folder);
        }
        finally
        {
            DeleteIfThere(unpacked);
            DeleteIfThere(former);
        }
    }

    private static void DeleteIfThere(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
