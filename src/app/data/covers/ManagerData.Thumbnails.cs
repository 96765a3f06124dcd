using System.Collections;

namespace Zuno.App;

// Covers of wall posters and canvas lists, whose address may be relative or lie in the record's gallery. A record without
// an address downloads nothing and never calls back.
public sealed partial class ManagerData
{
    public IEnumerator DownloadThumbnail(ContentBase? content, CoverType type, Action? onDone = null) =>
        FillCover(content, content is null ? null : ThumbnailUrl(content, type, isRoutine: true), type, onDone);

    /// <summary>Starts the download and returns at once.</summary>
    public void DownloadThumbnailAsync(ContentBase? content, CoverType type, Action? onDone = null)
    {
        Log.Info($"[ManagerData] DownloadThumbnailAsync... {content?._id}");
        Routine.Start(FillCover(content, content is null ? null : ThumbnailUrl(content, type, isRoutine: false), type, onDone));
    }

    /// <summary>Takes a gallery picture, counted from 1, as the cover of a record that has an orientation.</summary>
    public IEnumerator DownloadImagePosterThumbnail(ContentBase? content, int indexGallery, CoverType type, Action? onDone = null)
    {
        var url = content?.orientation is null ? null : content.gallery?.ElementAtOrDefault(indexGallery - 1)?.image;
        var label = type == CoverType.HORIZONTAL ? "imgHORIZONTAL = " : "imgVERTICAL = ";
        Log.Info($"INdexDownloadGallary - {indexGallery} {label}{url}");
        return FillCover(content, url, type, onDone);
    }

    /// <summary>Reports each record after its picture has arrived.</summary>
    public IEnumerator DownloadAllThumbnails<T>(List<T> list, Action<T>? complitedPosterCallback, Action<float>? onProgress)
        where T : ContentBase
    {
        Log.Info($"All Thumbnails count {list.Count}");
        return WalkThumbnails(
            list, 0, list.Count, item => DownloadThumbnail(item, CoverType.HORIZONTAL), complitedPosterCallback, onProgress);
    }

    /// <summary>Reports each record as soon as its download has begun, and completes before the pictures arrive.</summary>
    public Task DownloadAllThumbnailsAsync<T>(List<T> list, Action<T>? complitedPosterCallback, Action<float>? onProgress)
        where T : ContentBase
    {
        IEnumerator Begin(T item)
        {
            DownloadThumbnailAsync(item, CoverType.HORIZONTAL);
            yield break;
        }

        Log.Info($"[ManagerData] All Thumbnails count: {list.Count}");
        return Routine.AsTask(WalkThumbnails(list, 0, list.Count, Begin, complitedPosterCallback, onProgress));
    }

    /// <summary>As <see cref="DownloadAllThumbnails"/> over a part of the list; progress counts against the whole.</summary>
    public IEnumerator DownloadAllArtistDetailThumbnails<T>(
        List<T> list, Action<T>? complitedPosterCallback, Action<float>? onProgress, int startIndex, int stopIndex)
        where T : ContentBase
    {
        IEnumerator Download(T item)
        {
            if (item is PosterContent poster)
            {
                Log.Info($"Downloading poster {poster.title}, segment: {poster.segmentIndex}, position: {poster.position}");
            }

            return DownloadThumbnail(item, CoverType.HORIZONTAL);
        }

        Log.Info($"All Thumbnails ArtistDetail count {list.Count}");
        return WalkThumbnails(list, startIndex, stopIndex, Download, complitedPosterCallback, onProgress);
    }

    private static IEnumerator WalkThumbnails<T>(
        List<T> list, int start, int stop, Func<T, IEnumerator> download, Action<T>? onItem, Action<float>? onProgress)
        where T : ContentBase
    {
        // A reply or a scene load can refill the store's list while the walk waits for a picture.
        T[] items = [.. list];
        for (var index = Math.Max(start, 0); index < Math.Min(stop, items.Length); index++)
        {
            if (items[index].NeedToLoadCover(CoverType.HORIZONTAL))
            {
                yield return download(items[index]);
            }

            onItem?.Invoke(items[index]);
            onProgress?.Invoke((index + 1f) / items.Length);
        }
    }

    private static string? ThumbnailUrl(ContentBase content, CoverType type, bool isRoutine)
    {
        var cover = type == CoverType.HORIZONTAL ? content.horizontalCover : content.verticalCover;

        // A server on the user's own machine gives plain http addresses.
        if (cover is not null && (cover.Contains("https://") || cover.StartsWith("http://", StringComparison.Ordinal)))
        {
            return cover;
        }

        if (content.orientation is null)
        {
            return ServerSettings.Instance.ImageBase + cover;
        }

        if (isRoutine && type == CoverType.VERTICAL)
        {
            Array.ForEach(content.gallery ?? [], entry => Log.Info($"img.image={entry.image}"));
        }

        return content.gallery?.LastOrDefault()?.image;
    }

    private static IEnumerator FillCover(ContentBase? content, string? url, CoverType type, Action? onDone)
    {
        if (content is null || string.IsNullOrEmpty(url) || !Enum.IsDefined(type))
        {
            yield break;
        }

        yield return ToolsGetter.URL.GetTexture2DFromURLCache(url, picture =>
        {
            ref var cover = ref type == CoverType.HORIZONTAL ? ref content.HorizontalCover : ref content.VerticalCover;
            cover = picture;
        });
        onDone?.Invoke();
    }
}
