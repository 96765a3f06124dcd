namespace Zuno.App;

/// <summary>
/// The short preview video of a dance or relax pose, kept in the avatar data folder under the name that the server gives
/// it, and fetched only once. Only a plain file name is taken, so that no reply can reach outside the folder, and only a
/// web address is fetched.
/// </summary>
public static class PreviewVideoFile
{
    /// <summary>Where the preview of that name lies in the folder, or nothing for a name that is no plain file name.</summary>
    public static string? PreviewPath(string folder, string? awsKey) =>
        string.IsNullOrWhiteSpace(awsKey) || awsKey is "." or ".." || awsKey.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || awsKey.Contains('/') || awsKey.Contains('\\') || awsKey.Contains(':')
            ? null
            : Path.Combine(folder, awsKey);

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>One GET of the address; the whole body replaces the file, and a failed transfer writes nothing.</summary>
    public static async Task LoadVideo(string url, string path, string tag)
    {
        using var transfer = HttpTransfer.Get(url);
        await transfer.Send();
        if (!transfer.Succeeded)
        {
            Log.Error($"{tag} {transfer.Error}");
            return;
        }

        var bytes = transfer.Bytes;
        await Background.Run(() => AtomicFile.Write(path, bytes));
    }

    /// <summary>
    /// The file to play for a record: the one kept from before, or one fetched now. Nothing, with the reason logged, when
    /// the name or the address is refused or the download failed.
    /// </summary>
    public static async Task<string?> Fetch(string? awsKey, string? url, string tag)
    {
        if (PreviewPath(Avatar3DSettings.FolderPathMyVideo, awsKey) is not { } path)
        {
            Log.Warning($"{tag} The preview name '{awsKey}' is no plain file name.");
            return null;
        }

        if (File.Exists(path))
        {
            return path;
        }

        if (!IsWebAddress(url))
        {
            Log.Warning($"{tag} The preview address '{url}' is no web address.");
            return null;
        }

        await LoadVideo(url!, path, tag);
        return File.Exists(path) ? path : null;
    }
}
