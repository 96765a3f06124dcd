namespace Zuno.App;

/// <summary>An artist's tile. It opens the artist page.</summary>
public sealed class UILogin_Star_ItemUI : UILogin_MediaConsole_Poster, ILobbyTile<ArtistsContent>
{
    public ArtistsContent content = null!;
    public bool _init;

    /// <summary>What an artist's share says: the artist's pages elsewhere, one to a line.</summary>
    public static string ShareText(ArtistsContent artist)
    {
        var lines = new[]
        {
            (artist.instId, "Instagram"), (artist.twitterId, "Twitter"), (artist.fbId, "Facebook"), (artist.urlId, "Link"),
        };
        return string.Concat(lines.Where(line => !string.IsNullOrEmpty(line.Item1)).Select(line => $"{line.Item1} - {line.Item2} \n"));
    }

    /// <summary>Shares an artist from a tile or the artist page. An artist without an id cannot be shared.</summary>
    public static void ShareArtist(ArtistsContent? artist)
    {
        if (artist is null || string.IsNullOrEmpty(artist._id))
        {
            return;
        }

        var title = string.IsNullOrEmpty(artist.name) ? "Unknown name..." : $"Name: {artist.name}";
        LobbyShare.Open(title, ShareText(artist), artist.HorizontalCover, "PosterScreen.jpg");
    }

    public void Init(ArtistsContent record)
    {
        _init = false;
        obj_LoadingCircle?.SetActive(true);
        txt_Title?.Text = record.name ?? "";
        toggle_Like?.IsOn = record.liked;
        content = record;
        _init = true;
    }

    public override void Click() => UILogin_MediaConsole.ShowDetailsStar(content);

    public override void Like(bool value)
    {
        if (_init && !_liking && toggle_Like is not null)
        {
            SendLike(toggle_Like, value).Forget();
        }
    }

    public override void Share() => ShareArtist(content);

    private async Task SendLike(Toggle toggle, bool value)
    {
        _liking = true;
        await LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeArtists, content._id, liked => content.liked = liked);
        _liking = false;
    }
}
