/*
 * Gets venue bundles in two ways. GetAssetBundle sends a BundleRequest, with the hash as its cache
 * key, and reports progress while it runs. GetAssetBundleFromURL instead saves the raw archive in
 * the asset_bundles folder under its hash, where GetAssetBundleByHash can open it later without a
 * download. Both of these end in OpenArchive, which reads the file in the background and adds it
 * to the profile's BundleCache.
 */
using System.Collections;

namespace Zuno.App.Tools;

// Venue bundles.
public sealed partial class URL
{
    /// <summary>Calls back with the bundle, or with nothing when it failed. An empty address calls nothing back.</summary>
    public IEnumerator GetAssetBundle(
        string? roomId, string? hash, string? url, bool useCache, Action<Bundle?> callback, Action<float>? progress)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("[URL] GetAssetBundleAsync: Download Asset bundle URL is NULL !!!");
            yield break;
        }

        Log.Info($"[URL] GetAssetBundleAsync: Download Asset bundle url: '{url}'");
        // The hash goes along only when the caller wants the cache and there is a hash; otherwise
        // the request gets null.
        using var request = new BundleRequest(url, useCache && !string.IsNullOrEmpty(hash) ? hash : null);
        yield return ReportUntilDone(request.Send(), () => request.Progress, progress);
        if (request.Bundle is null)
        {
            Log.Warning($"[URL] The bundle could not be loaded: {request.Error}");
        }

        callback(request.Bundle);
    }

    /// <summary>
    /// With an empty address the task ends without the callback, so a caller must not wait for the
    /// callback alone.
    /// </summary>
    public Task GetAssetBundleAsync(string? hash, string? url, bool useCache, Action<Bundle?> callback, Action<float>? progress) =>
        Routine.AsTask(GetAssetBundle(roomId: null, hash, url, useCache, callback, progress));

    /// <summary>Opens the archive that <see cref="GetAssetBundleFromURL"/> kept under that hash, if there is one.</summary>
    public IEnumerator GetAssetBundleByHash(string? hash, Action<Bundle?> callback) =>
        Routine.FromTask(_ => OpenArchive(Required(hash, "AssetBundle hash is null or empty!")), callback);

    /// <summary>Downloads a bundle and keeps its archive at <see cref="GetPathToAssetBundle"/>.</summary>
    public IEnumerator GetAssetBundleFromURL(string hash, string? url, Action<Bundle?> callback)
    {
        using var transfer = HttpTransfer.Get(Required(url, EmptyUrl));
        yield return transfer.Send();
        // Save returns null on success, so the archive is opened only once it is written. A failed
        // transfer or write calls back with null.
        yield return Routine.FromTask(
            async _ => await Save(transfer, GetPathToAssetBundle(hash)) is null ? await OpenArchive(hash) : null, callback);
    }

    /// <exception cref="InvalidDataException">The hash would lead out of the folder.</exception>
    public string GetPathToAssetBundle(string hash) => SafePath.Combine(DataFolder.PathOf("asset_bundles"), hash);

    public string GetBundleHashPreferenceKey(string roomId) => $"BundleHashFor:{roomId}";

    private async Task<Bundle?> OpenArchive(string hash)
    {
        try
        {
            // Inside the try, because a hash that leads out of the folder throws here and should
            // give null, as an unreadable file does.
            var (path, cache) = (GetPathToAssetBundle(hash), BundleCache.OfProfile);
            return await Background.Run(() => File.Exists(path) ? cache.Add(File.ReadAllBytes(path), hash) : null);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"ERROR: {failure.Message}");
            return null;
        }
    }
}
