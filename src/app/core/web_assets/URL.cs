using System.Collections;

namespace Zuno.App.Tools;

/// <summary>Loads what the app names by address or key: pictures, files, venue bundles and outfits.</summary>
public sealed partial class URL : Singleton<URL>
{
    private const string EmptyUrl = "Texture URL is null or empty!";

    /// <summary>Calls back with the picture or with nothing. An empty address also ends the routine with an error.</summary>
    public IEnumerator GetTexture2DFromURLCache(string? url, Action<Texture?> callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            callback(null);
        }

        yield return Routine.FromTask(cancellation => GetCached(url, cancellation), picture =>
        {
            if (picture is null)
            {
                Log.Info("GetTexture2DFromURLCache: Error!");
            }

            callback(picture);
        });
    }

    /// <summary>The picture or nothing. The task fails only for an empty address and for a cancellation.</summary>
    public Task<Texture?> GetTexture2DFromURLCacheAsync(string? url, CancellationTokenSource? token = null) =>
        GetCached(url, token?.Token ?? default);

    /// <summary>Downloads a picture without the cache.</summary>
    public IEnumerator GetTexture2DFromURL(string? url, Action<Texture?> callback) => Routine.FromTask(
        async cancellation => (await PictureDownload.Run(HttpTransfer.Get(Required(url, EmptyUrl)), cancellation, PictureSizes.WindowScale)).Picture,
        callback);

    /// <summary>UI images show whole textures, so a sprite is the picture itself.</summary>
    public IEnumerator GetSpriteFromURL(string url, Action<Texture?> callback) => GetTexture2DFromURL(url, callback);

    /// <summary>Downloads into a file. <paramref name="finishAction"/> gets what went wrong, or nothing.</summary>
    public IEnumerator SaveFileToMemory(
        string? url, string pathToFile, Action<string?>? finishAction, Action<float>? proccessAction)
    {
        if (string.IsNullOrEmpty(url))
        {
            finishAction?.Invoke("URL is NULL or EMPTY");
            yield break;
        }

        using var transfer = HttpTransfer.Get(url);
        yield return ReportUntilDone(transfer.Send(), () => transfer.Progress, proccessAction);
        yield return Routine.FromTask(_ => Save(transfer, pathToFile), finishAction);
    }

    /// <summary>Calls back with the length that the server tells, or with "0".</summary>
    public IEnumerator GetFileSizeFromURL(string url, Action<string> callback)
    {
        using var transfer = new HttpTransfer(HttpMethod.Head, url);
        yield return transfer.Send();
        callback((transfer.Succeeded ? transfer.ReplyHeader("Content-Length") : null) ?? "0");
    }

    /// <summary>Makes a new instance of a catalogue asset, as a root of the scene. An empty key calls nothing back.</summary>
    public IEnumerator GetClothesAvatar(
        string? nameClothes, Action<SceneObject?> callback, Action<float>? progress = null, Action<string>? onError = null)
    {
        if (string.IsNullOrEmpty(nameClothes))
        {
            Log.Error("[URL] GetClothesAvatar: the key is null or empty!");
            yield break;
        }

        Log.Info($"[URL] GetClothesAvatar: {nameClothes}");
        progress?.Invoke(0);
        yield return Routine.FromTask(cancellation => CreateClothes(nameClothes, onError, cancellation), clothes =>
        {
            progress?.Invoke(1);
            callback(clothes);
        });
    }

    /// <summary>Writes a finished transfer's body to a file. Returns what went wrong, or null.</summary>
    internal static async Task<string?> Save(HttpTransfer transfer, string path)
    {
        if (!transfer.Succeeded)
        {
            return transfer.Error;
        }

        try
        {
            await Background.Run(() => AtomicFile.Write(path, transfer.Bytes));
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    private static string Required(string? text, string complaint) =>
        string.IsNullOrEmpty(text) ? throw new ArgumentException(complaint) : text;

    private static async Task<Texture?> GetCached(string? url, CancellationToken cancellation)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Info("[URL] ERROR DOWNLOAD TEXTURE");
        }

        return await TextureCache.Get(Required(url, EmptyUrl), cancellation);
    }

    private static IEnumerator ReportUntilDone(Task work, Func<float> progress, Action<float>? report)
    {
        while (!work.IsCompleted)
        {
            report?.Invoke(progress());
            yield return null;
        }
    }

    private static async Task<SceneObject?> CreateClothes(string key, Action<string>? onError, CancellationToken cancellation)
    {
        try
        {
            var clothes = await AssetCatalogue.InstantiateAsync(key);
            Log.Info($"Done! {clothes.Name}");

            // A caller that has gone will never take the object out of the scene.
            cancellation.Register(clothes.Destroy);
            return clothes;
        }
        catch (AssetException failure)
        {
            Log.Info($"Error download! {key}");
            onError?.Invoke(failure.Message);
            return null;
        }
    }
}
