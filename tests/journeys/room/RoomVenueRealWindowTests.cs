/*
 * Runs one session through two venue changes: `person` makes the mouse clicks, while `app` waits
 * on, reads and sometimes sets the state of the running program. The landscape half picks the
 * Lounge by its title; the portrait half goes through the Cinema's places and ends on a chosen
 * one. Each half starts from the venue and window shape that the steps before it left, so their
 * order matters.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The venue browser in a real window on an X server of its own, with nothing but the mouse, in both shapes.</summary>
public sealed class RoomVenueRealWindowTests
{
    [Fact]
    public async Task APersonChangesVenuesWithTheMouseInLandscapeAndThenTakesAPlaceInPortrait()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        await using var visit = await RealWindowVisit.EnterTheater("nia");
        var (app, person) = (visit.App, visit.Person);

        await app.SeeVenuesPage();
        (await app.Screenshot("window-venues-landscape")).Dispose();
        await person.Click(VenueList.Lounge.Title);
        await app.Until(() => GameSystem.Scenes_v2.CurentRoomInternalId == VenueList.Lounge.Id, 60);
        await app.SeeRoom();
        Assert.Equal(VenueList.Lounge.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));

        await app.Do(() => Window.Orientation = Orientation.Portrait);
        await app.Advance(0.5f);
        // The console may already be open in portrait, so its button is clicked only when it is
        // not; a null view also counts as not open.
        if (!await app.Read(() => GUI.View?.Opened == true))
        {
            await person.Click("Console");
        }

        await person.Click("See all venues");
        await app.SeeVenuesPage();
        // "Places" alone names no venue, so the Cinema's title tells which tile is meant.
        await person.Click("Places", near: VenueList.Cinema.Title);
        await app.See(VenueList.Cinema.Places[1].Name);
        (await app.Screenshot("window-venues-portrait-places")).Dispose();
        await person.Click(VenueList.Cinema.Places[1].Name);
        await app.Until(() => GameSystem.Scenes_v2.CurentRoomInternalId == VenueList.Cinema.Id, 60);
        await app.SeeRoom();
        Assert.Equal(VenueList.Cinema.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        var spot = VenueList.Cinema.Places[1].Position;
        var stands = await app.PlayerPosition();
        // Only X and Z are compared, so the player's height plays no part; 1.4 from the spot
        // passes, 1.5 fails.
        Assert.True(Vector2.Distance(new(spot.X, spot.Z), new(stands.X, stands.Z)) < 1.5f, $"The player stands at {stands}");

        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Advance(0.5f);
        await person.Click("Headset view");
        await app.Until(() => StereoView.Enabled);
        (await app.Screenshot("window-venues-headset")).Dispose();
    }
}
