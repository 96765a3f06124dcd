using System.Security.Cryptography;
using System.Text;

namespace Zuno.App.Tools;

/// <summary>Pictures by address: each is downloaded once and kept in the data folder as the server sent it.</summary>
internal static class TextureCache
{
    public static string PathOf(string url) =>
        DataFolder.PathOf(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    /// <summary>Null, with an error in the log, when there is no picture. Only a cancellation fails the task.</summary>
    public static async Task<Texture?> Get(string url, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var path = PathOf(url);
        var scale = PictureSizes.WindowScale;
        var picture = await Background.Run(() => Read(path, scale)) ?? await Download(url, path, scale, cancellation);
        cancellation.ThrowIfCancellationRequested();
        return picture;
    }

    private static async Task<Texture?> Download(string url, string path, float windowScale, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        using var transfer = HttpTransfer.Get(url);
        var (picture, error) = await PictureDownload.Run(transfer, cancellation, windowScale);
        // A download ended from this side, as by an app that quits, is no failure of the picture.
        if (picture is null && transfer.IsAborted)
        {
            Log.Info($"[TextureCache] Stopped: {url}");
            return null;
        }

        if (picture is null)
        {
            Log.Error($"ERROR = '{error}'\nurl: {url}");
            return null;
        }

        var isWritten = await Background.Run(() => Write(path, transfer.Bytes));
        return isWritten ? Restorable(picture, path, windowScale) : picture;
    }

    /// <summary>A damaged file counts as absent, so that a new download replaces it.</summary>
    private static Texture? Read(string path, float windowScale)
    {
        try
        {
            return File.Exists(path) ? Restorable(PictureSizes.Decode(File.ReadAllBytes(path), windowScale), path, windowScale) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"ERROR: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// A list holds many covers that it may never show, so a picture that is not drawn soon lets its pixels go, and is read
    /// from the disk again when it is.
    /// </summary>
    private static Texture Restorable(Texture picture, string path, float windowScale) =>
        picture.DecodedAgainWhenShown(() => PictureSizes.Decode(File.ReadAllBytes(path), windowScale));

    private static bool Write(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[URL] A picture could not be cached: {failure.Message}");
            return false;
        }
    }
}
