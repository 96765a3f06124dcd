namespace Zuno.Journeys;

/// <summary>What a person does in the lobby, and what the journeys read of it.</summary>
public static class LobbySteps
{
    /// <summary>The tiles on show whose cover has arrived.</summary>
    public static int CoversShown() =>
        Stage.FindAll<UILogin_Explore_ItemUI>().Count(tile => tile.img_Poster?.Texture is not null && !tile.LoadingCircle.Active);

    public static UILogin_MediaConsole_Main Main => Stage.Find<UILogin_MediaConsole_Main>(includeInactive: true)!;

    public static UILogin_MediaConsole Console => UILogin_MediaConsole.Instance;

    /// <summary>The titles of a list's tiles, in order.</summary>
    public static string[] Titles(UILogin_MediaConsole_Content list) =>
        [.. list.parentContent.Children.Select(tile => tile.Get<UILogin_Explore_ItemUI>()?.content.title
            ?? tile.Get<UILogin_Star_ItemUI>()?.content.name ?? tile.Get<UILogin_Channel_ItemUI>()?.content.title ?? "")];

    extension(Journey app)
    {
        /// <summary>Waits until the main tab's rows show their covers.</summary>
        public Task SeeMainRows() => app.Until(() => CoversShown() >= 8 && Main.popular.parentContent.Children.Count == 6);

        public Task OpenTab(string tab) => app.Click(tab, near: "My list");

        /// <summary>The app's own notice that the server cannot be reached comes and goes with the connection.</summary>
        public async Task DismissNoConnection()
        {
            if (await app.Shows("No connection"))
            {
                await app.Click("OK");
            }
        }

        /// <summary>Waits for the app to send a request whose line holds the text.</summary>
        public async Task SeeRequest(string text)
        {
            await app.UntilOutside(() => app.Services.Requests.Any(request => request.Contains(text)), source: $"a request held '{text}'");
        }

        /// <summary>Waits for a passing message. It lets the pointer through, so it never counts as on top.</summary>
        public Task SeeToast(string text) =>
            app.Until(() => Stage.FindAll<Toast>().Any(toast => toast.Owner.GetBelow<Label>()?.Text == text));

        public Task<string> FirstTitle(Func<UILogin_MediaConsole_Content> list) => app.Read(() => Titles(list())[0]);
    }
}
