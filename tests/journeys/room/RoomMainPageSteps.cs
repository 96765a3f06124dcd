namespace Zuno.Journeys;

/// <summary>What a person does with the room console's main page, and what a journey reads of it.</summary>
public static class RoomMainPageSteps
{
    extension(Journey app)
    {
        /// <summary>Opens the landscape main page and waits until both its rows have loaded.</summary>
        public async Task OpenMainPage()
        {
            await app.Click("Home");
            await app.SeeMainPageLoaded();
        }

        /// <summary>Both rows of the landscape main page have loaded and show their tiles.</summary>
        public Task SeeMainPageLoaded() => app.Until(() => WorldUI.Instance is { State: PosterWindowState.Main } hub
            && hub.TargetWindow == Zuno.App.Window.PostersTable && hub.CheckCloseMediaConsole()
            && Posters()!.Blocks.Count > 0 && Artists()!.Blocks.Count > 0);

        /// <summary>The titles of the videos of the main page's posters row, in order.</summary>
        public Task<string[]> ShownPosters(GlobalPointTable slot = GlobalPointTable.MainTablePosters, PosterFilter filter = PosterFilter.popular) =>
            app.Read(() => WorldUI.Instance?.GetTable(slot, filter) is { } table
                ? [.. table.Blocks.Select(block => block.Get<PosterItemController>()?.PosterContent?.title ?? "")]
                : Array.Empty<string>());

        /// <summary>Drags the posters row by most of its width, towards the left (to see later videos) or the right.</summary>
        public async Task DragPosters(bool towardsLater)
        {
            var area = await app.Read(() => UiRect.Of(Posters()!.containerPostersComponent!.Owner).WindowArea);
            var (left, right) = (new Vector2(area.X + (area.Width * 0.15f), area.Center.Y), new Vector2(area.X + (area.Width * 0.85f), area.Center.Y));
            await app.Drag(towardsLater ? right : left, towardsLater ? left : right);
            await app.Advance(0.6f);
        }

        /// <summary>Whether the main page's filter bar can be used.</summary>
        public Task<bool> BarUsable() => app.Read(() => Posters()!.Owner.Require<MainTableFilters>().MainFilterButton!.Interactable);

        /// <summary>The caption of the main page's main filter.</summary>
        public Task<string> BarCaption() => app.Read(() => Posters()!.Owner.Require<MainTableFilters>().MainCategories_Text!.Text);
    }

    public static MediaConsoleTableAsync? Posters() => WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters);

    public static MediaConsoleTableAsync? Artists() => WorldUI.Instance?.GetTable(GlobalPointTable.MainTableArtists);

    /// <summary>The tile of the posters row that shows the video of that title.</summary>
    public static PosterItemController PosterTile(string title) =>
        Posters()!.Blocks.Select(block => block.Require<PosterItemController>()).First(tile => tile.PosterContent?.title == title);
}
