namespace Zuno.App;

/// <summary>
/// The portrait artists page's tile: the landscape tile without its watch button, opened by a tap alone, and with a share
/// of the artist's name, cover and social handles.
/// </summary>
public sealed class P_ArtistItemController : ArtistItemController
{
    public Button? ShareBtn;

    protected override bool HasWatchButton => false;

    /// <summary>The title and text that an artist is shared with: the name, and one line per social handle the artist has.</summary>
    public static (string Title, string Text) ShareTexts(ArtistsContent artist)
    {
        var title = string.IsNullOrEmpty(artist.name) ? "Unknown name..." : "Name: " + artist.name;
        (string? Handle, string Line)[] handles =
        [
            (artist.instId, " - Instagram \n"), (artist.twitterId, " - Twitter \n"), (artist.fbId, " - Facebook \n"), (artist.urlId, " - Link \n"),
        ];
        var text = string.Concat(handles.Where(handle => !string.IsNullOrEmpty(handle.Handle)).Select(handle => handle.Handle + handle.Line));
        return (title, text);
    }

    public void Share()
    {
        if (ArtistContent is not { _id.Length: > 0 } artist)
        {
            return;
        }

        Log.Info("[P_ArtistItemController] Share init...");
        var (title, text) = ShareTexts(artist);
        Log.Info(string.IsNullOrEmpty(artist.name)
            ? "[P_ArtistItemController] Share title: " + title + " "
            : "[P_ArtistItemController] Share name: " + title + " ");
        Log.Info("[P_ArtistItemController] Share text: " + text + " ");
        Log.Info("[P_ArtistItemController] Share started...");
        LobbyShare.Open(title, text, artist.HorizontalCover, "PosterScreen.jpg");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (PosterBtnUI is not null)
        {
            ShareBtn?.Clicked += Share;
        }
    }
}
