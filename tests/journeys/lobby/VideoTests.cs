/*
 * Follows a popular video from its tile to the player and works the player's controls, then lets a
 * trailer run until it closes by itself. Clicks go through the interface, while the Player
 * property reads the media player behind it to confirm their effect. Playback goes on between
 * steps, so most position checks are bounds, not exact values.
 */
namespace Zuno.Journeys;

public sealed class VideoTests
{
    /// <summary>
    /// Looks the player up through the console at each use, so nothing here holds on to an old one.
    /// </summary>
    private static VideoPlayer Player => LobbySteps.Console.videoPlayer.mediaPlayer;

    [Fact]
    public async Task ATileOpensItsDetailsAndTheVideoPlaysSeeksPausesAndLoops()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        await app.Click(title, near: "Popular videos");
        await app.See("About");
        await app.Until(() => !LobbySteps.Console.detailsVideo.loader.Active);
        await app.Screenshot("lobby-video-details");

        await app.Click("Play");
        await app.Until(() => Player.IsPlaying && Player.Position > 1);
        Assert.False(await app.Read(() => Player.IsMuted));
        await app.Screenshot("lobby-player");
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Screenshot("lobby-player-landscape", 1);
        Assert.True(await app.CanClick("Pause"));
        await app.Do(() => Window.Orientation = Orientation.Portrait);
        await app.Advance(1);

        await app.Click("Forward 10 seconds");
        await app.Until(() => Player.Position > 11);
        await app.Click("Back 10 seconds");
        await app.Until(() => Player.Position < 11);
        await app.Click("Pause");
        var paused = await app.Read(() => Player.Position);
        await app.Advance(2);
        // Two seconds pass, yet the position must agree to two decimal places, which playback that
        // ran on would break.
        Assert.Equal(paused, await app.Read(() => Player.Position), 2);
        await app.Click("Play");
        await app.Until(() => Player.IsPlaying);

        await app.Click("Sound");
        Assert.True(await app.Read(() => Player.IsMuted));
        await app.Click("Loop");
        Assert.True(await app.Read(() => Player.Loops));
        var duration = await app.Read(() => Player.Duration);
        // Starts a second before the end, so the three seconds that follow must cross it. A
        // looping video of 60 seconds goes from 59 to about 2, still playing and below 59.
        await app.Do(() => Player.Seek(Player.Duration - 1));
        await app.Advance(3);
        Assert.True(await app.Read(() => Player.IsPlaying && Player.Position < duration - 1));

        await app.Click("Back");
        await app.See("About");
        Assert.False(await app.Read(() => Player.IsOpen));
    }

    [Fact]
    public async Task ATrailerClosesAtItsEndOrAfterThirtySeconds()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click(await app.FirstTitle(() => LobbySteps.Main.popular), near: "Popular videos");
        await app.Click("Trailer");
        await app.Until(() => Player.IsPlaying);
        await app.Until(() => Player.Position > 8);
        // The player is still up after eight seconds, and no click follows, so it must close
        // without help and give the details page back.
        Assert.True(await app.Shows("Now playing"));
        await app.SeeNo("Now playing");
        await app.See("About");
    }
}
