/*
 * Leaves the lobby for a venue, once with everything working and once with the relay's ticket
 * request answered by 503. In the second case the lobby must stay open, keep its rows and still
 * play a video alone.
 */
namespace Zuno.Journeys;

/// <summary>The ways out of the lobby into a venue, and a lobby whose relay cannot be reached.</summary>
public sealed class EntryTests
{
    [Fact]
    public async Task GoToVenueEntersTheFirstVenue()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("Go to venue");
        await app.Until(() => Stage.SceneName == nameof(Scenes.BaseRoom), 60);
    }

    [Fact]
    public async Task WithoutTheRelayTheLobbySaysSoAndStaysUsable()
    {
        await using var services = await TestServices.Start();
        // Set before the app starts, so its very first request for a ticket already fails.
        services.Answer("relay/ticket", 503, "{}");
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), new AppSetup { Multiplayer = true });
        await app.SeeToast(UILogin_MediaConsole.RelayUnreachable);
        await app.SeeMainRows();
        // The next toast has the same words, so this one must be gone first or it would be taken
        // for the new one.
        await app.Until(() => Stage.Find<Toast>() is null);
        await app.Click("Go to venue");
        await app.SeeToast(UILogin_MediaConsole.RelayUnreachable);
        Assert.Equal(nameof(Scenes.UI_Login), await app.Read(() => Stage.SceneName));
        await app.SeeNo("Just a moment…");

        await app.Click(await app.FirstTitle(() => LobbySteps.Main.popular), near: "Popular videos");
        await app.Click("Play");
        await app.SeeToast("The shared room couldn't be reached, so you are watching alone.");
        await app.Until(() => LobbySteps.Console.videoPlayer.mediaPlayer.IsPlaying);
        // Playback is already running, so the chat's absence is no matter of waiting.
        Assert.False(await app.Shows("Say something…"));

        // Once the relay is back, the next video is watched together.
        services.Mend();
        await app.Click("Back");
        await app.Click("Play");
        await app.See("Say something…");
    }
}
