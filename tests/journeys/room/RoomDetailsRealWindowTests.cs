/*
 * Plays one visit through an app in a real window: the person does all the clicking, while the app
 * side waits, reads state, takes screenshots and turns the window. The visit is a single chain, in
 * which each step starts from the window that the last one left, so steps can't be reordered.
 * Titles and names are read from the app and then used as the labels to click.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomDetailSteps;

namespace Zuno.Journeys;

/// <summary>The console's detail windows in a real window on an X server of its own, with the mouse alone.</summary>
public sealed class RoomDetailsRealWindowTests
{
    [Fact]
    public async Task APersonPlaysAVideoFromItsDetailsInLandscapeAndGoesThroughAnArtistInPortrait()
    {
        // Skipping ends the test here, so elsewhere nothing below starts.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        await using var visit = await RealWindowVisit.EnterTheater("ivo");
        var (app, person) = (visit.App, visit.Person);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        // Landscape: a tile at home, its details, and play.
        await person.Click("Home");
        await app.SeeMainPageLoaded();
        var title = (await app.ShownPosters())[0];
        await person.Click(title);
        await app.See("Trailer");
        // Read while the details are still open; the id later finds the clip whose name the
        // stream's address must contain.
        var id = await app.Read(() => ContentWindow.PosterContent!._id);
        (await app.Screenshot("window-details-landscape")).Dispose();
        await person.Click("Play");
        await app.SeeConsoleClosed();
        var clip = VideoList.All.Single(entry => entry.Id == id).Clip.Name;
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(clip), 40);

        // Portrait: an artist's tile, the artist's window, a video of theirs, and back by the close button.
        await app.Do(() => Window.Orientation = Orientation.Portrait);
        await app.Advance(0.5f);
        await person.Click("Console");
        await person.Click("Artists");
        // The order of the conditions matters: the first block is touched only once the table has
        // one. The name must not be empty because it is the next label to click.
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Artists
            && WorldUI.Instance.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks.Count > 0
            && WorldUI.Instance.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks[0].Require<ArtistItemController>().NameArtistText!.Text.Length > 0);
        var name = await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.ArtistsPosters)!.Blocks[0].Require<ArtistItemController>().NameArtistText!.Text);
        await person.Click(name);
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailArtists && Hub.States.DetailArtistEnableUI && ArtistTiles().Length > 0, 30);
        await person.Click("Bio");
        await app.Until(() => ((ControllerDetailArtistsBase)Hub.GetDetailArtist()!).BioText!.Owner.ActiveInScene);
        await person.Click("Video");
        await app.Advance(0.5f);
        (await app.Screenshot("window-artist-portrait")).Dispose();
        await person.Click("Video tile");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailsContent, 20);
        await app.See("Trailer");
        // The same button leads back one window at a time: from the video to the artist, then from
        // the artist to the posters table.
        await person.Click("Close console");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailArtists, 10);
        await person.Click("Close console");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.PostersTable, 10);
    }
}
