using System.Collections;
using Zuno.App.Tools;

namespace Zuno.App;

/// <summary>
/// Downloads a head's archive into one fixed file and unpacks it, so only one head can be fetched at a time.
/// Both steps call back only on failure, with false.
/// </summary>
public static class LikenessDownloadFromServer
{
    public static string downloadPath => Path.Combine(Avatar3DSettings.LikenessFolderPath, "head.zip");

    public static IEnumerator DownloadByURL(string url, Action<bool>? callback = null)
    {
        using var transfer = HttpTransfer.Get(url);
        ToolsGetter.Tokens.TrySetTokenInRequest(transfer);
        yield return transfer.Send();
        yield return Routine.FromTask(_ => URL.Save(transfer, downloadPath), error =>
        {
            if (error is null)
            {
                Log.Info($"[LikenessDownloadFromServer] Файл загружен: {downloadPath}");
                return;
            }

            Log.Error($"[LikenessDownloadFromServer] Ошибка загрузки файла: {error}");
            callback?.Invoke(false);
        });
    }

    public static Task DownloadByURLAsync(string url, Action<bool>? callback = null) =>
        Routine.AsTask(DownloadByURL(url, callback));

    /// <summary>Unpacks the whole archive or nothing, never over an existing file, and then deletes it.</summary>
    public static IEnumerator ExtractZipArchive(string extractPath, Action<bool>? callback = null) =>
        Routine.FromTask(_ => ExtractZipArchiveAsync(extractPath, callback));

    public static async Task ExtractZipArchiveAsync(string extractPath, Action<bool>? callback = null)
    {
        const long LargestHead = 128 << 20;
        var archive = downloadPath;
        try
        {
            await Background.Run(() => SafeZip.Extract(archive, extractPath, LargestHead));
            Log.Info($"[LikenessDownloadFromServer] Архив распакован: {extractPath}");
            File.Delete(archive);
            Log.Info($"[LikenessDownloadFromServer] Архив удален: {archive}");
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LikenessDownloadFromServer] The archive could not be unpacked: {failure.Message}");
            callback?.Invoke(false);
        }
    }
}
