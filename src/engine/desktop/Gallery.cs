namespace Zuno.Engine.Desktop;

/// <summary>The user's pictures.</summary>
public static class Gallery
{
    private const long LargestFile = 64 << 20;

    public static IReadOnlyList<string> Extensions { get; } = ["png", "jpg", "jpeg", "webp"];

    /// <summary>The user's pictures folder. An app without a real window keeps to a folder in its profile.</summary>
    public static string Folder => EngineHost.Options.Display == DisplayMode.Window
        ? Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
        : DataFolder.PathOf("Pictures");

    /// <summary>Where a user may keep pictures, the pictures folder first; an app without a real window knows only its own.</summary>
    public static IEnumerable<string> Places
    {
        get
        {
            yield return Folder;
            if (EngineHost.Options.Display != DisplayMode.Window)
            {
                yield break;
            }

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            yield return Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory, Environment.SpecialFolderOption.DoNotVerify);
            yield return Path.Combine(home, "Downloads");
            yield return home;
        }
    }

    public static bool IsPicture(string path) => Extensions.Contains(Path.GetExtension(path).TrimStart('.'), StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a picture file on another thread.</summary>
    /// <exception cref="InvalidDataException">It cannot be read, or is no usable picture. The message is meant for the user.</exception>
    public static Task<Texture> Load(string path, int longestSide) => Background.Run(() =>
    {
        try
        {
            // Devices and pipes report a length of zero, and reading them might never end.
            return new FileInfo(path).Length switch
            {
                0 => throw new InvalidDataException("The file is not a picture."),
                > LargestFile => throw new InvalidDataException("The file is too large."),
                _ => Texture.Decode(File.ReadAllBytes(path), longestSide),
            };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException("The file cannot be read.", failure);
        }
    });

    /// <summary>Saves a picture into an album, numbered if the name is taken, and returns its path.</summary>
    public static string Save(Texture picture, string album, string fileName)
    {
        var folder = SafePath.Combine(Folder, album);
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var path = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, number == 1 ? $"{stem}{extension}" : $"{stem} {number}{extension}"))
            .First(candidate => !Path.Exists(candidate));
        AtomicFile.Write(path, extension is ".jpg" or ".jpeg" ? picture.EncodeJpeg() : picture.EncodePng());
        return path;
    }
}
