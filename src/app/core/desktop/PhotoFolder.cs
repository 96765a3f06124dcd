namespace Zuno.App;

/// <summary>
/// Where the search for a photo begins: where the last one was found, else the first of the usual places that holds pictures,
/// else the first of them that exists.
/// </summary>
internal static class PhotoFolder
{
    private const string LastKey = "Photo folder";

    public static string Start
    {
        get
        {
            var places = Gallery.Places.Prepend(Preferences.GetString(LastKey))
                .Where(folder => !string.IsNullOrEmpty(folder) && Directory.Exists(folder))
                .ToList();
            return places.FirstOrDefault(HoldsPictures)
                ?? places.FirstOrDefault()
                ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
    }

    /// <summary>A photo was chosen: the next search begins beside it.</summary>
    public static void Remember(string photo)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(photo)) is { Length: > 0 } folder)
        {
            Preferences.Set(LastKey, folder);
        }
    }

    private static bool HoldsPictures(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder).Any(Gallery.IsPicture);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
