using System.Collections;

namespace Zuno.App;

/// <summary>
/// Downloads a head's archive into one fixed file and unpacks it into a head folder, so only one head can be fetched at a
/// time. An archive is unpacked beside its folder first and takes the folder's place only when it holds a whole head, so
/// that a bad archive leaves nothing behind that would stop the next try.
/// </summary>
public static class LikenessDownloadFromServer
{
    private const long LargestHead = 128 << 20;

    public static string downloadPath => Path.Combine(Avatar3DSettings.LikenessFolderPath, "head.zip");

    /// <summary>Calls back only on failure, with false.</summary>
    public static IEnumerator DownloadByURL(string url, Action<bool>? callback = null) =>
        Routine.FromTask(_ => DownloadByURLAsync(url, callback));

    /// <summary>The user's token goes only to the app's own server, which may serve the own head itself.</summary>
    public static async Task DownloadByURLAsync(string url, Action<bool>? callback = null)
    {
        if (await Download(url) is { } error)
        {
            Log.Error($"[LikenessDownloadFromServer] Ошибка загрузки файла: {error}");
            callback?.Invoke(false);
            return;
        }

        Log.Info($"[LikenessDownloadFromServer] Файл загружен: {downloadPath}");
        await Wait.NextFrame;
    }

    /// <summary>Calls back only on failure, with false.</summary>
    public static IEnumerator ExtractZipArchive(string extractPath, Action<bool>? callback = null) =>
        Routine.FromTask(_ => ExtractZipArchiveAsync(extractPath, callback));

    public static async Task ExtractZipArchiveAsync(string extractPath, Action<bool>? callback = null)
    {
        if (await Extract(extractPath) is { } error)
        {
            Log.Error($"[LikenessDownloadFromServer] The archive could not be unpacked: {error}");
            callback?.Invoke(false);
            return;
        }

        await Wait.NextFrame;
    }

    /// <summary>Downloads and unpacks a head. Returns what went wrong, or null.</summary>
    public static async Task<string?> FetchAsync(string url, string extractPath) =>
        await Download(url) ?? await Extract(extractPath);

    /// <inheritdoc cref="FetchAsync"/>
    public static IEnumerator Fetch(string url, string extractPath, Action<bool>? callback) =>
        Routine.FromTask(_ => FetchAsync(url, extractPath), error => callback?.Invoke(error is null));

    private static async Task<string?> Download(string url)
    {
        using var transfer = HttpTransfer.Get(url);
        ToolsGetter.Tokens.TrySetTokenInRequest(transfer);
        await transfer.Send();
        return await Tools.URL.Save(transfer, downloadPath);
    }

    private static async Task<string?> Extract(string extractPath)
    {
        var archive = downloadPath;
        if (!IsHeadFolder(extractPath))
        {
            return $"{extractPath} is no head folder.";
        }

        try
        {
            await Background.Run(() => HeadFolder.Replace(archive, extractPath, LargestHead));
            Log.Info($"[LikenessDownloadFromServer] Архив распакован: {extractPath}");
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
        finally
        {
            // A bad archive goes as well as a good one, so that nothing stale is unpacked by a later try.
            DeleteArchive(archive);
        }
    }

    private static void DeleteArchive(string archive)
    {
        try
        {
            File.Delete(archive);
            Log.Info($"[LikenessDownloadFromServer] Архив удален: {archive}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[LikenessDownloadFromServer] The archive could not be deleted: {failure.Message}");
        }
    }

    /// <summary>A head never takes the place of the heads folder or of a folder that holds it, whatever key led here.</summary>
    private static bool IsHeadFolder(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var heads = Path.TrimEndingDirectorySeparator(Avatar3DSettings.FolderPathHeads) + Path.DirectorySeparatorChar;
        return !heads.StartsWith(full, StringComparison.Ordinal);
    }
}
