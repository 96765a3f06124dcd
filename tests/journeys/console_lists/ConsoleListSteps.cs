using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What a journey reads from the console's list pages.</summary>
public static class ConsoleListSteps
{
    /// <summary>That person, in multiplayer mode, standing in the venue with the window of that shape and the console open.</summary>
    public static async Task<Journey> StartInVenueAs(this TestServices services, TestAccount account, VenueInfo venue, Orientation shape)
    {
        var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        try
        {
            await app.Do(() => Window.Orientation = shape);
            await app.EnterWithConsole(venue);
            return app;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    extension(Journey app)
    {
        /// <summary>Opens a tab of the console and waits until its page shows its table loaded with tiles.</summary>
        public async Task OpenListPage(string tab, PosterWindowState page, GlobalPointTable slot)
        {
            await app.Click(tab);
            await app.SeeListPage(page, slot);
        }

        /// <summary>The console shows that page, and its table has loaded tiles.</summary>
        public async Task SeeListPage(PosterWindowState page, GlobalPointTable slot)
        {
            await app.SeeConsoleOn(page);
            await app.Until(() => WorldUI.Instance!.GetTable(slot) is { Blocks.Count: > 0 } table
                && WorldUI.Instance.States.CheckTablesForPosterWindowState(page, Zuno.App.Window.PostersTable));
        }

        /// <summary>Turns the wheel a little over the search results, which pulls them once past their end, and lets the window move.</summary>
        public async Task SwipeSearchRight()
        {
            var row = await app.Read(() => UiRect.Of(MediaConsoleLandscapeLeft.Instance!.Posters!.SearchTableAdrScrollAsync!.containerPostersComponent!.Owner).WindowArea.Center);
            await app.Wheel(row, -1);
            await app.Advance(0.6f);
        }

        /// <summary>The tiles of a table, in order.</summary>
        public Task<T[]> Tiles<T>(GlobalPointTable slot)
            where T : Component => app.Read(() => WorldUI.Instance!.GetTable(slot) is { } table
            ? [.. table.Blocks.Select(block => block.Require<T>())]
            : Array.Empty<T>());
    }
}
