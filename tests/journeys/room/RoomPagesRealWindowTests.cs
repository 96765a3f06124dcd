/*
 * Walks one visitor, uma, through the console's pages in the Theater, with the pointer doing what
 * a person would do. RealWindowVisit supplies both the app, used for waiting and reading state,
 * and the person, used for clicks. The home and explore pages are visited in landscape, then the
 * window turns to portrait for the artists page, so the order of steps matters.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's home, explore and artists pages in a real window on an X server of its own, with the mouse alone.</summary>
public sealed class RoomPagesRealWindowTests
{
    [Fact]
    public async Task APersonLikesAVideoAtHomeInLandscapeAndAnArtistInPortrait()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        await using var visit = await RealWindowVisit.EnterTheater("uma");
        var (app, person) = (visit.App, visit.Person);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        await person.Click("Home");
        await app.SeeMainPageLoaded();
        var title = (await app.ShownPosters())[0];
        await person.Click("Like", near: title);
        // Waits for the pending flag to clear as well, since a liked record alone doesn't show
        // that the request has finished.
        await app.Until(() => RoomMainPageSteps.PosterTile(title) is { PosterContent.liked: true, IsLikePending: false });
        await person.Click("Explore");
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Discoverss && WorldUI.Instance.CheckCloseMediaConsole()
            && WorldUI.Instance.GetTable(GlobalPointTable.ExplorePosters)!.Blocks.Count == 5);
        (await app.Screenshot("window-explore-landscape")).Dispose();

        await app.Do(() => Window.Orientation = Orientation.Portrait);
        await app.Advance(0.5f);
        // A missing view counts as closed too, because null == true is false. The button is
        // clicked only then, as the console may still be open after the turn.
        if (!await app.Read(() => GUI.View?.Opened == true))
        {
            await person.Click("Console");
        }

        await person.Click("Artists");
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Artists && WorldUI.Instance.CheckCloseMediaConsole()
            && WorldUI.Instance.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks.Count == 5
            && WorldUI.Instance.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks[0].Require<ArtistItemController>().NameArtistText!.Text.Length > 0);
        // Read only after the wait above has seen a non-empty text, because the name then locates
        // both the like button and the artist to open.
        var name = await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks[0].Require<ArtistItemController>().NameArtistText!.Text);
        await person.Click("Like", near: name);
        // The artist's like is text, not a bool, and the pattern matches "TRUE" exactly, so "true"
        // would keep waiting.
        await app.Until(() => WorldUI.Instance!.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks[0].Require<ArtistItemController>()
            is { IsLikePending: false, ArtistContent.likedByUser: "TRUE" });
        (await app.Screenshot("window-artists-portrait")).Dispose();
        await person.Click(name);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailArtists);
    }
}
