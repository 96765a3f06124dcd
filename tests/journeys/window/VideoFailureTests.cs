/*
 * Breaks the media files' delivery before the first play, waits for the player to report an error,
 * then mends it and presses the same button again.
 */
namespace Zuno.Journeys;

/// <summary>A lobby video whose file does not arrive.</summary>
public sealed class VideoFailureTests
{
    private static VideoPlayer Player => LobbySteps.Console.videoPlayer.mediaPlayer;

    [Fact]
    public async Task AfterAFailureThePlayButtonShowsAndFetchesTheVideoAgain()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click(await app.FirstTitle(() => LobbySteps.Main.popular), near: "Popular videos");
        await app.See("About");
        app.Services.Drop("/files/media/");
        await app.Click("Play");
        await app.Until(() => Player.Error != null);
        await app.Screenshot("window-video-failed");

        app.Services.Mend();
        await app.Click("Play");
        // Playing alone could be true before any picture has moved, so the position must also pass
        // 1.
        await app.Until(() => Player.IsPlaying && Player.Position > 1);
        await app.See("Pause");
    }
}
