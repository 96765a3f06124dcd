/*
 * Covers the way from a video's detail window to the room's stream, by wall poster, by main page
 * tile and by opening a record directly. Each test starts an app of its own and shares no state
 * with the others. Playback is checked from end to end: the id is read from the open window, the
 * catalogue gives its clip's name, and the stream's address must come to contain that name. The
 * first two tests also wait for the server to be asked for the video's watch path.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomDetailSteps;

namespace Zuno.Journeys;

/// <summary>A video's detail window: the spinner, then play and trailer; play starts the video in the room and counts it watched.</summary>
public sealed class RoomDetailsTests
{
    [Fact]
    public async Task AVideosDetailsLoadThenPlayOnTheRoomScreenAndCountAsWatchedInBothShapes()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        // The room's own video has to be running first, since its countdown and length are what
        // the details must leave alone.
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 30);

        // A playing video keeps its countdown and its length on the HUD while another video's details are only looked at.
        var (timer, length) = await app.Read(() => (RoomVideoSteps.Timers.TimerLoadAdsVideo, GUI.View!.MaxTimeVideoPlayer));
        await app.TapWallPoster();
        // Checked directly after the tap, which waits only for the window and not for its content.
        // Any further wait here could let the loading end and hide the spinner.
        Assert.True(await app.Read(() => ContentView._loadingCircleGO!.ActiveInScene && !ContentView._playContentGO!.ActiveInScene),
            "The window does not wait with its spinner.");
        await app.See("Play");
        await app.See("Trailer");
        Assert.Equal(length, await app.Read(() => GUI.View!.MaxTimeVideoPlayer));
        // The length must be equal, but the countdown may have run on meanwhile, so only a higher
        // value, as after a restart, fails.
        Assert.True(await app.Read(() => RoomVideoSteps.Timers.TimerLoadAdsVideo) <= timer);
        var (id, title) = await app.Read(() => (ContentWindow.PosterContent!._id, ContentWindow.PosterContent.title));
        Assert.Equal(title, await app.Read(() => ContentView._videoTitleText!.Text));
        (await app.Screenshot("room-details-portrait")).Dispose();

        await app.Click("Play");
        await app.SeeConsoleClosed();
        var clip = VideoList.All.Single(entry => entry.Id == id).Clip.Name;
        // The old video already shows pictures, so the address has to match as well before the new
        // one counts as playing.
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(clip) && RoomVideoSteps.StreamShowsPictures, 40);
        Assert.Equal(TypePlayer.Single2DVideo, await app.Read(() => RoomVideoSteps.Hub.TypeVideoPlayer));
        // Waits instead of asserting at once, because the request may reach the server later than
        // the pictures reach the screen.
        await app.UntilServed($"content/watch/{id}");

        // Opened again, the console is on its main page, and its close button closes rather than leads back.
        await app.Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Advance(0.1f);
        (await app.Screenshot("room-details-played-reopened")).Dispose();
        Assert.Equal((Zuno.App.Window.PostersTable, false), await app.Read(() => (Hub.TargetWindow, RoomConsoleSteps.ClosesBack())));
        // The next poster tap waits for an opened console, which one left open would satisfy
        // before the tap had done anything.
        await app.CloseConsole();

        // Landscape: the same window, its cover beside the texts.
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.Advance(0.5f);
        await app.TapWallPoster();
        await app.See("Trailer");
        (await app.Screenshot("room-details-landscape")).Dispose();

        // Texts that fit need no scroll buttons; a description too long to fit gets them, and they move it a step a press.
        Assert.False(await app.Read(() => ContentView._btnBottomUI!.Owner.ActiveInScene));
        // Thirty sentences of 65 characters with 29 spaces between them make 1979 characters, set
        // directly on the view so that the overflow does not depend on the catalogue.
        await app.Do(() => ContentView.SetDescription(string.Join(" ", Enumerable.Repeat("One side from every shelf, and the story of where each was found.", 30))));
        await app.See("Scroll down");
        (await app.Screenshot("room-details-landscape-long")).Dispose();
        await app.Click("Scroll down");
        // One unit of slack allows for a scroll that stops just short of a full step. A text that
        // is wholly visible also ends the wait, as it has no full step to move.
        await app.Until(() => ContentView.block!.Distance >= DetailContentView.ScrollStep - 1 || ContentView.block.VisibleShare == 1);
        await app.Click("Scroll up");
        await app.Until(() => ContentView.block!.Distance <= 1);
    }

    [Fact]
    public async Task AMainPageTileOpensItsDetailsWhichPlayItAndCloseTheConsole()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("noa", VenueList.Theater, Orientation.Landscape);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.OpenMainPage();
        var title = (await app.ShownPosters())[0];
        await app.Click(title);
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailsContent && ContentWindow.Owner.ActiveInScene);
        // Either state is accepted, since the content may already have loaded by the time the
        // window is seen; the wait for the trailer button then settles it.
        Assert.True(await app.Read(() => ContentView._loadingCircleGO!.ActiveInScene || ContentView._playContentGO!.ActiveInScene));
        await app.See("Trailer");
        Assert.Equal(title, await app.Read(() => ContentView._videoTitleText!.Text));
        var id = await app.Read(() => ContentWindow.PosterContent!._id);
        await app.Click("Play");
        await app.SeeConsoleClosed();
        var clip = VideoList.All.Single(entry => entry.Id == id).Clip.Name;
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(clip), 40);
        await app.UntilServed($"content/watch/{id}");
    }

    /// <summary>
    /// The order is the point: a stream that needs the header plays first, then a trailer through
    /// the same player, so a header kept from the first would show on the second.
    /// </summary>
    [Fact]
    public async Task AProtectedStreamsBearerGoesOnlyWithItsOwnAddressAndNotWithTheTrailerPlayedNext()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);
        var stream = AdList.All.First(entry => entry.Clip.IsProtected);
        await app.OpenContent(stream.Id);
        await app.Click("Play");
        await app.SeeConsoleClosed();
        var name = stream.Clip.Name;
        // Seeing the header here gives its later absence a meaning; without this, a header that
        // was never sent would pass too.
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(name)
            && RoomVideoSteps.Stream.Headers.Any(header => header.Name == "Authorization"), 40);

        var film = VideoList.All.First(entry => entry.Trailer is not null);
        var trailer = film.Trailer!.Name;
        await app.Click("Console");
        await app.OpenContent(film.Id);
        await app.Click("Trailer");
        // The headers are read only once the address is the trailer's, as before that they could
        // still belong to the protected stream.
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(trailer), 40);
        Assert.False(await app.Read(() => RoomVideoSteps.Stream.Headers.Any(header => header.Name == "Authorization")));
        Assert.True(await app.Read(() => ContentWindow.PosterContent!.trailerWatched));
    }
}
