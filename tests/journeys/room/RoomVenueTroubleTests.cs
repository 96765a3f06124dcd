/*
 * Fills the Space with four relay guests while a person is on the way there from the Theater, then
 * checks that the app is back in the Theater with a console that still opens. The app and the
 * guests share the one server started here.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A change of venue that the relay cannot carry out ends, hides its loading screen, and leaves a usable app.</summary>
public sealed class RoomVenueTroubleTests
{
    [Fact]
    public async Task AVenueThatFillsUpDuringTheChangeReturnsThePersonToTheVenueTheyLeft()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ola", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();
        var guests = new List<RelayPeer>();
        try
        {
            // The click comes before the first guest joins, so the room fills during the change
            // and not before it.
            await app.Click(VenueList.Space.Title);
            foreach (var name in new[] { "pia", "quy", "rae", "sol" })
            {
                guests.Add(await RelayPeer.Join(services, await services.CreateAccount(name), VenueList.Space.Id, 4));
            }

            await app.SeeRoom(120);
            await app.Until(() => Stage.Find<LoadingScreenComponent>() is null && !VenueExitFlow.IsRunning);
            Assert.Equal(VenueList.Theater.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
            // The scene and the relay's room are separate state, so both must name the Theater.
            Assert.Equal(VenueList.Theater.Id, await app.Read(() => Network.Room?.Name));

            await app.Click("Console");
            await app.SeeVenuesPage();
            (await app.Screenshot("room-venues-filled-during-change")).Dispose();
        }
        finally
        {
            // Guests enter the list one by one, so if a join throws, those already in are still
            // disposed, ahead of the app and the server.
            foreach (var guest in guests)
            {
                await guest.DisposeAsync();
            }
        }
    }
}
