using Zuno.Content.Catalogue;

namespace Zuno.Journeys;

/// <summary>A video around the viewer, played in the lobby, is a window onto its sphere that a drag turns.</summary>
public sealed class PanoramaPlayerTests
{
    private static UILogin_MediaConsole_VideoPlayer Page => LobbySteps.Console.videoPlayer;

    [Fact]
    public async Task ADragTurnsTheViewRoundAndTheSeamNeverShows()
    {
        var title = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere).Title;
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("Search videos");
        await app.Type(title);
        await app.Press(Key.Enter);
        await app.SeeNo("Keyboard");
        await app.Until(() => LobbySteps.Titles(LobbySteps.Main.popular).Contains(title));
        await app.Click(title, near: "Popular videos");
        await app.See("360°");
        await app.Click("Play");
        await app.Until(() => Page.mediaPlayer is { IsPlaying: true, Texture: not null } && Page.panorama.First.Texture is not null, 30);
        Assert.True(await app.Read(() => Page.panorama.Owner.ActiveInScene && !Page.img_Video.Owner.ActiveInScene));
        Assert.InRange(await app.Read(() => Page.panorama.Heading), -0.5f, 0.5f);
        await app.Screenshot("lobby-player-360-ahead");

        // A drag to the left turns the view to the right, by the share of the picture that it crossed.
        var width = await app.Read(() => Page.panorama.First.Rect.Size.X);
        await app.Drag("Panorama", -200, 0);
        await app.Advance(0.2f);
        var turned = await app.Read(() => Page.panorama.Heading);
        Assert.InRange(turned, 200 / width * 360 * 0.8f, 200 / width * 360 * 1.2f);
        await app.Screenshot("lobby-player-360-turned");

        // Round past the seam behind the viewer, the window is still covered by the picture's two copies.
        for (var step = 0; step < 6; step++)
        {
            await app.Drag("Panorama", -200, 0);
        }

        await app.Advance(0.2f);
        var (left, right, window) = await app.Read(() => (
            Page.panorama.First.Rect.WindowArea, Page.panorama.Second.Rect.WindowArea, UiRect.Of(Page.panorama.Owner).WindowArea));
        Assert.True(Math.Min(left.X, right.X) <= window.X + 1 && Math.Max(left.Right, right.Right) >= window.Right - 1, $"{left} and {right} in {window}");

        // A new video looks ahead again.
        await app.Do(() => Page.panorama.LookAhead());
        await app.Advance(0.1f);
        Assert.InRange(await app.Read(() => Page.panorama.Heading), -0.5f, 0.5f);
    }
}
