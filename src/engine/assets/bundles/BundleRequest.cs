namespace Zuno.Engine.Assets;

/// <summary>
/// Fetches a bundle. With a hash, a cached bundle is served without a download and a download is verified; without one,
/// it is always downloaded. Like a transfer it never throws: it ends with a bundle or with an error.
/// </summary>
public sealed class BundleRequest(string url, string? hash = null) : IDisposable
{
    private readonly HttpTransfer transfer = HttpTransfer.Get(url);
    private Task? fetching;

    public bool IsDone => Bundle is not null || Error is not null;

    public float Progress => IsDone ? 1 : transfer.Progress;

    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    public Task Send() => fetching ??= Fetch(BundleCache.OfProfile);

    /// <summary>Aborts the download, if it still runs.</summary>
    public void Dispose() => transfer.Dispose();

    private async Task Fetch(BundleCache cache)
    {
        try
        {
            if (hash is not null && await Background.Run(() => cache.Find(hash)) is { } cached)
            {
                Bundle = cached;
                return;
            }

            await transfer.Send();
            if (!transfer.Succeeded)
            {
                Error = transfer.Error;
                return;
            }

            Bundle = await Background.Run(() => cache.Add(transfer.Bytes, hash));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Error = failure.Message;
        }
    }
}
