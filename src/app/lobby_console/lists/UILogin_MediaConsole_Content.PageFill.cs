using Zuno.App.Tools;

namespace Zuno.App;

// The page fill: a reply becomes tiles, the tiles get their covers, and a first window that failed is marked for a retry.
public abstract partial class UILogin_MediaConsole_Content
{
    /// <summary>
    /// The page fill that every list shares: the reply's records become tiles made from the template, and the tiles then get
    /// their covers one after another. A reply that a newer first-window load has overtaken is dropped.
    /// </summary>
    protected async Task<Transform[]?> FillPage<TRecord, TTile>(
        bool isRight, Func<Task<ListResponse<TRecord>?>> request, TTile template, Func<TRecord, string?> cover,
        Texture? defaultPicture)
        where TTile : Component, ILobbyTile<TRecord>
    {
        var reply = await Fetch(request);
        if (reply is null)
        {
            return null;
        }

        var tiles = new List<TTile>();
        var before = parentContent.Children.Count;
        foreach (var record in reply)
        {
            if (before >= NumberPagesLoaded)
            {
                RemovePoster(isRight ? 0 : parentContent.Children.Count - 1);
            }

            var tile = template.Owner.Copy(parentContent).Require<TTile>();
            tile.Owner.SetActive(true);
            tile.Init(record);
            if (!isRight)
            {
                tile.Owner.MoveToFirst();
            }

            tiles.Add(tile);
        }

        status?.Hide();
        var transforms = tiles.Select(tile => tile.Transform).ToArray();
        await GiveCovers(tiles, reply, cover, defaultPicture);
        return transforms;
    }

    /// <summary>
    /// Sends a page's request and says how it went. Gives the records to add, or nothing when there are none, when the
    /// request failed, or when a newer first-window load has overtaken it.
    /// </summary>
    protected async Task<TRecord[]?> Fetch<TRecord>(Func<Task<ListResponse<TRecord>?>> request)
    {
        var (number, isFirstWindow) = (loadNumber, replacesWindow);
        var reply = await request();
        if (number != loadNumber || IsDestroyed)
        {
            return null;
        }

        replacesWindow = false;
        return TakeReply(reply, isFirstWindow) ? reply!.data : null;
    }

    /// <summary>Says how the reply went. True when it brought records to add.</summary>
    private bool TakeReply<TRecord>(ListResponse<TRecord>? reply, bool isFirstWindow)
    {
        var failed = reply is null || reply.IsError || reply.data is null;
        if (isFirstWindow && !failed)
        {
            while (parentContent.Children.Count > 0)
            {
                RemovePoster(0);
            }

            offset_index = 0;
        }

        if (failed && isFirstWindow)
        {
            failedAt = Clock.Time;
            if (parentContent.Children.Count == 0)
            {
                status?.ShowFailed();
            }
            else
            {
                Toast.Show("We couldn't refresh this list. Check your connection.", Icon.Offline);
            }
        }
        else if (isFirstWindow)
        {
            ShowCount(reply!.data!.Length);
        }

        return !failed && reply!.data!.Length > 0;
    }

    private async Task GiveCovers<TRecord, TTile>(
        List<TTile> tiles, TRecord[] records, Func<TRecord, string?> cover, Texture? defaultPicture)
        where TTile : Component, ILobbyTile<TRecord>
    {
        for (var index = 0; index < tiles.Count; index++)
        {
            var tile = tiles[index];
            var picture = await Cover(cover(records[index]), defaultPicture);
            if (!tile.IsDestroyed)
            {
                tile.SetImagePoster(picture.Texture);
                banner?.AddPage();
            }
        }
    }

    /// <summary>A cover from the disk cache. A record without an address gets the default picture.</summary>
    internal static async Task<(Texture? Texture, bool Fetched)> Cover(string? address, Texture? defaultPicture)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Warning("[UILogin_MediaConsole_Content] A record has no cover address.");
            return (defaultPicture, false);
        }

        return (await URL.Instance.GetTexture2DFromURLCacheAsync(address), true);
    }

    /// <summary>The horizontal cover, or the vertical one where that is missing.</summary>
    protected static string? CoverOf(string? horizontal, string? vertical) =>
        string.IsNullOrEmpty(horizontal) ? vertical : horizontal;
}
