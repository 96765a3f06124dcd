using System.Collections;
using System.Runtime.CompilerServices;

namespace Zuno.App;

// The pictures of single records. Each lands in a texture field of its record, where every holder sees it. An absent
// record and an empty address are skipped; a failed download leaves a default picture, or nothing.
public sealed partial class ManagerData
{
    private const string Horizontal = "horizontal";
    private const string Vertical = "vertical";

    /// <summary>The address that each cover held by a record was fetched from.</summary>
    private static readonly ConditionalWeakTable<Texture, string> FetchedFrom = new();

    private Routine? _freeing;

    private static Textures Defaults => ResourcesComponent.Textures;

    /// <summary>Starts one cover and returns at once. Any size but "horizontal" means the vertical one.</summary>
    public void DownloadImage(ContentBase? contentBase, string size) => StartAll(DownloadImage(null, contentBase, size));

    public async Task DownloadImage(CancellationTokenSource? token, ContentBase? contentBase, string size)
    {
        if (contentBase is null)
        {
            return;
        }

        Log.Info($"[ManagerData][DownloadImage] Fetching: {contentBase.horizontalCover} || {contentBase.verticalCover}");
        if (size != Horizontal)
        {
            var tall = contentBase.verticalCover;
            if (!Holds(contentBase.VerticalCover, tall))
            {
                await Fill(tall, picture => contentBase.VerticalCover = Remembered(picture, tall) ?? Defaults.DefaultChannelImg, token);
            }

            return;
        }

        var url = contentBase.horizontalCover;
        if (!Holds(contentBase.HorizontalCover, url))
        {
            await Fill(url, SetCover, token);
        }

        void SetCover(Texture? picture)
        {
            Log.Info($"<color=red>[ManagerData][DownloadImage] Texture download:: {picture is not null} || {url}</color>");
            contentBase.HorizontalCover = Remembered(picture, url) ?? Defaults.DefaultPosterImg;
        }
    }

    /// <summary>
    /// Whether a record already holds the picture of this address. A list that pages fills the same records again and again,
    /// and decoding each cover anew would leave a trail of freed pictures behind every page.
    /// </summary>
    private static bool Holds(Texture? cover, string? url) =>
        cover is { IsDisposed: false } && url is not null && FetchedFrom.TryGetValue(cover, out var from) && from == url;

    private static Texture? Remembered(Texture? picture, string? url)
    {
        if (picture is not null && url is not null)
        {
            FetchedFrom.AddOrUpdate(picture, url);
        }

        return picture;
    }

    public void DownloadImage(Location? location) => StartAll(DownloadImage(null, location));

    public Task DownloadImage(CancellationTokenSource? token, Location? location) =>
        Fill(location?.locationImage, picture => location!.HorizontalCover = picture ?? Defaults.DefaultPosterImg, token);

    /// <summary>Starts all but the vertical cover, and redraws the room's channel posters when the preview is there.</summary>
    public void DownloadImage(Channel? channel)
    {
        Log.Info("Load...");
        Downloader(null, BothCovers, channel, RedrawChannelWall);
    }

    /// <summary>The room's channel posters show the channels of the console's filter, with the pictures fetched so far.</summary>
    private static void RedrawChannelWall() => ChannelWall?.DisplayChannelsFilterSearch(WorldUI.Instance?.ChannelsMainfilter ?? default);

    /// <summary>Fetches all four pictures, one after another.</summary>
    public async Task DownloadImage(CancellationTokenSource? token, Channel? channel)
    {
        Log.Info("[ManagerData] DownloadImage");
        if (channel is null)
        {
            return;
        }

        (string Line, string? Url, Action<Texture?> Set)[] pictures =
        [
            ("[ManagerData] DownloadImage: horizontalCover - ", channel.horizontalCover, picture => channel.HorizontalCover = picture),
            ("[ManagerData] DownloadImage: verticalCover - ", channel.verticalCover, picture => channel.VerticalCover = picture),
            ("[ManagerData] DownloadImage: preview - ", channel.preview, picture => channel.Preview = picture),
            ("[ManagerData] DownloadImage: previewDetailed - ", channel.previewDetailed, picture => channel.PreviewDetailed = picture),
        ];
        foreach (var (line, url, set) in pictures)
        {
            await Fill(url, picture => set(Logged(picture, line + (picture is null))), token);
        }

        // The awaited form serves the channel windows too, so it redraws the channel posters as the other form does.
        RedrawChannelWall();
    }

    public Task DownloadArtistIcon(CancellationTokenSource? token, ArtistsContent? artistsContent)
    {
        Log.Info($"[ManagerData] DownloadArtistIcon: {artistsContent?.icon}");
        return Fill(artistsContent?.icon, picture => artistsContent!.IconCovers = picture ?? Defaults.DefaultClothesImg, token);
    }

    public void DownloadMultiplayerImage(MultiplayerUserData? multiplayerUser) =>
        StartAll(DownloadMultiplayerImageAsync(multiplayerUser, null));

    public Task DownloadMultiplayerImageAsync(MultiplayerUserData? multiplayerUser, CancellationTokenSource? token) =>
        Fill(multiplayerUser?.avatar, picture => multiplayerUser!.ImageTexture = picture, token);

    /// <summary>One of the gem's looks at random. The last of several is never picked.</summary>
    public async Task<Texture?> DownloadGemImage(CancellationTokenSource? token, GemCollect? collect)
    {
        Texture? gem = null;
        if (collect?.bundleKeys is { Count: > 0 } bundles)
        {
            var index = Random.Shared.Next(bundles.Count - 1);
            Log.Info($"<color=gray>[ManagerData] Download Gem Image: index::{index} | URL {bundles[index].image}</color>");
            await Fill(bundles[index].image, picture => gem = picture, token);
        }

        return gem ?? Defaults.DefaultGemImg;
    }

    /// <summary>
    /// Starts a record's covers ("horizontal", "vertical", or both for any other word) and a channel's pictures, without
    /// defaults. <paramref name="action"/> runs when the channel's preview has been written.
    /// </summary>
    public void Downloader(ContentBase? contentBase, string type, Channel? channel = null, Action? action = null)
    {
        void SetPreview(Texture? picture)
        {
            channel!.Preview = picture;
            action?.Invoke();
        }

        StartAll(
            Fill(type == Vertical ? null : contentBase?.horizontalCover, picture => contentBase!.HorizontalCover = picture),
            Fill(type == Horizontal ? null : contentBase?.verticalCover, picture => contentBase!.VerticalCover = picture),
            Fill(channel?.horizontalCover, picture => channel!.HorizontalCover = picture),
            Fill(channel?.preview, SetPreview),
            Fill(channel?.previewDetailed, picture => channel!.PreviewDetailed = picture));
    }

    private static async Task Fill(string? url, Action<Texture?> set, CancellationTokenSource? token = null)
    {
        if (!string.IsNullOrEmpty(url))
        {
            set(await ToolsGetter.URL.GetTexture2DFromURLCacheAsync(url, token));
        }
    }

    /// <summary>Lets downloads run on their own. Freeing memory stalls a frame, so a burst of them shares one pass.</summary>
    private void StartAll(params Task[] downloads)
    {
        Array.ForEach(downloads, download => download.Forget());
        if (_freeing is not { IsDone: false })
        {
            _freeing = GameSystem.StartMainRoutine(FreeUnusedSoon());
        }

        static IEnumerator FreeUnusedSoon()
        {
            yield return Wait.Seconds(5);
            AssetCatalogue.FreeUnused();
        }
    }
}
