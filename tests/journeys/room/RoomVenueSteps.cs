using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What a person does with the room console's venue browser, and the server's venues as a test arranges them.</summary>
public static class RoomVenueSteps
{
    /// <summary>A new person in multiplayer mode, standing in the venue with the window of that shape, or in the headset.</summary>
    public static async Task<Journey> StartInVenue(
        this TestServices services, string userName, VenueInfo venue, Orientation shape, bool headset = false)
    {
        var app = await Journey.StartSignedIn(services, await services.CreateAccount(userName), new AppSetup { Multiplayer = true });
        try
        {
            await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = shape);
            if (headset)
            {
                await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
            }

            await app.EnterWithConsole(venue);
            return app;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Gives the venue so many places in every venue list that the server sends, each a step further along the floor from
    /// its first one.
    /// </summary>
    public static void GivePlaces(this TestServices services, VenueInfo venue, int count) => services.Intercept("type=Door", async (context, next) =>
    {
        var original = context.Response.Body;
        using var buffer = new MemoryStream();
        context.Response.Body = buffer;
        await next(context);
        context.Response.Body = original;
        var reply = JsonNode.Parse(buffer.ToArray())!;
        foreach (var door in reply["data"]?.AsArray() ?? [])
        {
            if ((string?)door?["_id"] == venue.Id)
            {
                var first = venue.Places[0];
                door!["locations"] = new JsonArray([.. Enumerable.Range(1, count).Select(number => (JsonNode)new JsonObject
                {
                    ["_id"] = $"{venue.Id}-place-{number}",
                    ["name"] = $"Spot {number}",
                    ["locationImage"] = "",
                    ["playerStartingPosition"] = $"{first.X},{first.Y},{first.Z + (number % 3)}",
                })]);
            }
        }

        context.Response.ContentLength = null;
        await context.Response.WriteAsync(reply.ToJsonString());
    });

    extension(Journey app)
    {
        /// <summary>The console shows the venues page, loaded.</summary>
        public Task SeeVenuesPage() => app.Until(() => WorldUI.Instance is { State: PosterWindowState.Teleport } hub
            && hub.TargetWindow == Zuno.App.Window.PostersTable && hub.States.VenuesTableEnable && VenueTable() is { Blocks.Count: > 0 });

        /// <summary>The titles of the venue tiles of the venues page, in order.</summary>
        public Task<string[]> ShownVenues() => app.Read(() => VenueTable() is { } table
            ? [.. table.Blocks.Select(block => VenueTile.DisplayName(block.Get<VenueTile>()?.DoorContent))]
            : Array.Empty<string>());

        /// <summary>The names of the place tiles of the open places pop-up, in order.</summary>
        public Task<string[]> ShownPlaces() => app.Read(() => WorldUI.Instance?.GetPopUp(GlobalPointPopUp.VenuesTablePopUp) is { } popUp
            ? [.. popUp.Blocks.Select(block => block.Get<LocationTile>()?.Location?.name ?? "")]
            : Array.Empty<string>());

        /// <summary>The titles of the portrait main page's venue row, in order.</summary>
        public Task<string[]> ShownMainPageVenues() => app.Read(() => WorldUI.Instance?.GetTable(GlobalPointTable.MainTableVenues) is { } table
            ? [.. table.Blocks.Select(block => VenueTile.DisplayName(block.Get<VenueTile>()?.DoorContent))]
            : Array.Empty<string>());

        /// <summary>Turns the wheel over the venues until they are pulled past their end.</summary>
        public async Task PullVenuesPastTheEnd()
        {
            var row = await app.Read(() => UiRect.Of(VenueTable()!.containerPostersComponent!.Owner).WindowArea.Center);
            await app.Wheel(row, -6);
            await app.Advance(0.6f);
        }

        /// <summary>Every tile shows a venue, none twice, and no spinner turns once the covers have had their time.</summary>
        public async Task AssertRowWhole()
        {
            await app.Advance(3);
            var (venues, spinning) = await app.Read(() => (
                VenueTable()!.Blocks.Select(block => block.Get<VenueTile>()?.DoorContent?.roomId).ToArray(),
                VenueTable()!.Blocks.Count(block => block.Get<VenueTile>()?.LoadingCircle?.ActiveInScene == true)));
            Assert.All(venues, Assert.NotNull);
            Assert.Equal(venues.Distinct().Count(), venues.Length);
            Assert.Equal(0, spinning);
        }

        /// <summary>Turns the wheel over the places until they are pulled past their end, and lets the window move.</summary>
        public async Task PullPlacesPastTheEnd()
        {
            var row = await app.Read(() => UiRect.Of(WorldUI.Instance!.GetPopUp(GlobalPointPopUp.VenuesTablePopUp)!.containerPostersComponent!.Owner).WindowArea.Center);
            await app.Wheel(row, -6);
            await app.Advance(0.6f);
        }
    }

    /// <summary>The tile of that venue on the console's venues page.</summary>
    public static VenueTile Tile(VenueInfo venue) => VenueTable()!.Blocks
        .Select(block => block.Require<VenueTile>()).First(tile => tile.DoorContent?.roomId == venue.Id);

    private static MediaConsoleTableAsync? VenueTable() => WorldUI.Instance?.GetTable(GlobalPointTable.VenuesTable);
}
