using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Going into a venue, as a person does.</summary>
public static class VenueSteps
{
    /// <summary>The other people in the venue, as this device shows them.</summary>
    public static List<Player> Others() => [.. Stage.FindAll<Player>().Where(player => player != Player.instance)];

    /// <summary>
    /// Every text shown is one of the steps, in their order, and the last one was reached. Texts written in the same frame
    /// show only the last, so a step may be missing; a progress text counts by its beginning.
    /// </summary>
    public static void AssertShownInOrder(string[] steps, string[] shown)
    {
        var at = -1;
        foreach (var text in shown.Distinct())
        {
            var step = Array.FindIndex(steps, candidate => text == candidate || (candidate.EndsWith("...") && text.StartsWith(candidate + "\n")));
            Assert.True(step >= at, $"'{text}' came out of order in: {string.Join(" | ", shown)}");
            at = Math.Max(at, step);
        }

        Assert.Equal(steps[^1], shown[^1]);
    }

    /// <summary>
    /// A new person in multiplayer mode who has entered the venue, and whose app keeps drawing while the test speaks to
    /// another; the app is closed again when that fails.
    /// </summary>
    public static async Task<Journey> StartInVenue(this TestServices services, string userName, VenueInfo venue) =>
        await services.StartInVenue(await services.CreateAccount(userName), venue);

    public static async Task<Journey> StartInVenue(this TestServices services, TestAccount account, VenueInfo venue)
    {
        var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        try
        {
            await app.Enter(venue);
            await app.KeepRunning();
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
        /// <summary>
        /// Picks the venue from the lobby's venues, or, from inside a venue, enters it as the room's venue browser does, and
        /// waits until the user stands in it.
        /// </summary>
        public async Task Enter(VenueInfo venue)
        {
            await app.StartEntering(venue);
            await app.SeeRoom();
        }

        /// <summary>
        /// Enters the venue and, on the first entry of the app's life, opens the console with the HUD's button and waits for
        /// its start page, as a person does who came to browse.
        /// </summary>
        public async Task EnterWithConsole(VenueInfo venue)
        {
            var isFirstEntry = await app.Read(() => GameStatesComponent.FirstLoadBaseRoom);
            await app.Enter(venue);
            if (isFirstEntry)
            {
                await app.OpenStartingConsole();
            }
        }

        /// <summary>Opens the console, unless the headset's menu has opened it already, and waits for its start page.</summary>
        public async Task OpenStartingConsole()
        {
            await app.Until(() => ControllerHallScene.ReadyScene == 1, 30);
            if (await app.Read(() => RuntimeVRLoader.Instance?.VrEnabled == true))
            {
                await app.Until(() => GUI.View is { Opened: true }, 30);
            }
            else if (!await app.Read(() => GUI.View is { Opened: true }))
            {
                await app.Click("Console");
            }

            await app.Until(() => WorldUI.Instance is { TargetWindow: Zuno.App.Window.PostersTable } hub && hub.CheckCloseMediaConsole());
        }

        public async Task StartEntering(VenueInfo venue)
        {
            if (await app.Read(() => Stage.SceneName) == nameof(Scenes.UI_Login))
            {
                await app.OpenTab("Venues");
                await app.Click(venue.Title);
                return;
            }

            var (id, key) = (venue.Id, venue.Key);
            await app.Do(() => GameSystem.Scenes_v2.LoadRoomScene(id, key));
        }

        /// <summary>The room has loaded, its loading screen has gone and the player has been placed.</summary>
        public Task SeeRoom(float seconds = 90) => app.Until(
            () => GameSystem.Scenes_v2 is { CancellationTokenSource: null, IsLoadingScene: false }
                && GameSystem.ViewControllers.sceneController is ControllerHallScene && Stage.Find<LoadingScreenComponent>() is null
                && Player.instance is { } player && !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 },
            seconds);

        /// <summary>The loading screen's texts so far, in order.</summary>
        public async Task<string[]> LoadingTexts()
        {
            var lines = await app.LogLines();
            return [.. lines.Where(line => line.StartsWith("[LoadingScreen] ")).Select(line => line["[LoadingScreen] ".Length..])];
        }
    }
}
