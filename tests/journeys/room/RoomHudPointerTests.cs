using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomDetailSteps;

namespace Zuno.Journeys;

/// <summary>The HUD under the mouse: a button's tip as the pointer comes and goes, the video panel slid by a finger, a watched like.</summary>
public sealed class RoomHudPointerTests
{
    [Fact]
    public async Task TheTipFollowsThePointerOnAndOffAButtonAndAFingerSlidesTheTallVideoPanel()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);

        var teleport = (await app.AreaToClick("Teleport")).Center;
        await app.Do(() => Hands.MoveTo(teleport));
        await app.Until(() => Stage.Find<HudTooltip>()!.Named?.Owner.Name == "Teleport", 5);
        (await app.Screenshot("hud-portrait-hover-tip", settleSeconds: 0)).Dispose();
        // Teleport sits in the bottom row with Run under it: its tip lies where it covers neither, nor any other button.
        Assert.Empty(await app.Read(CoveredByTheTip));
        var away = new Vector2(teleport.X - 200, teleport.Y - 300);
        await app.Do(() => Hands.MoveTo(away));
        await app.Until(() => Stage.Find<HudTooltip>()!.Named is null, 5);
        var lines = await app.LogLines();
        Assert.Contains(lines, line => line.StartsWith("[PointerButton] OnPointerEnter()", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("[PointerButton] OnPointerExit()", StringComparison.Ordinal));

        // A finger on the tall panel's card slides it up: a hundred units for each pixel a second that the finger moves.
        await app.Click("Video panel");
        await app.Until(() => GUI.View!.PortraitPanel!.ActiveInScene, 10);
        await app.Advance(0.5f);
        var card = await app.AreaOf("Video player");
        var before = await app.Read(PanelHeight);
        var grip = new Vector2(card.X + 40, card.Center.Y);
        await app.Drag(grip, grip - new Vector2(0, 24));
        var moved = await app.Read(PanelHeight) - before;
        Assert.InRange(moved, 24 * 100 / 60f * 0.9f, 24 * 100 / 60f * 1.1f);
        Assert.True((await app.AreaOf("Video player")).Y < card.Y - 20, "The card did not rise on the screen.");
        (await app.Screenshot("hud-portrait-video-slid")).Dispose();

        // A drag that sets out on the chat above passes over the card and leaves it; the panel opens again where it rests.
        var slid = await app.Read(PanelHeight);
        var now = await app.AreaOf("Video player");
        await app.Drag(new Vector2(now.Center.X, now.Y - 80), new Vector2(now.Center.X, now.Center.Y));
        Assert.Equal(slid, await app.Read(PanelHeight));
        await app.Click("Minimise");
        await app.Until(() => !GUI.View!.PortraitPanel!.ActiveInScene, 10);
        await app.Click("Video panel");
        await app.Until(() => GUI.View!.PortraitPanel!.ActiveInScene, 10);
        Assert.Equal(before, await app.Read(PanelHeight));
    }

    [Fact]
    public async Task ATouchOnALikeOfAnArtistAVideoTileOrAChannelTileIsRecordedAsThatButtonsPress()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);
        Assert.False(await app.Read(() => Preferences.Has("Btn_LikeArtists")));

        await app.OpenArtist(ArtistList.All.First());
        await app.Click("Like artist");
        await app.Until(() => Preferences.GetInt("Btn_LikeArtists") == 1, 5);
        Assert.Contains("Button 'Btn_LikeArtists' pressed!", await app.LogLines());
        Assert.False(await app.Read(() => Preferences.Has("Btn_LikeChannel") || Preferences.Has("Btn_Like")));

        // A like on one of the artist's video tiles is recorded under the strip's name, numbered by the tile's place.
        await app.Until(() => Hub.GetDetailArtist()!._tableBlocks.Count > 0, 20);
        await app.Click("Like video");
        await app.Until(() => Preferences.GetInt("Btn_Like_VideoArtist") == 1, 5);
        var lines = await app.LogLines();
        Assert.Contains(Enumerable.Range(1, 4), place => lines.Any(line => line.StartsWith($"Button 'Btn_Like_VideoArtist_{place}' pressed!", StringComparison.Ordinal)));

        // So is a like on a tile of the channels page.
        await app.Click("Close console");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.PostersTable, 10);
        await app.OpenListPage("Channels", PosterWindowState.Channels, GlobalPointTable.ChannelsTable);
        await app.Click("Like");
        await app.Until(() => Preferences.GetInt("Btn_LikeChannel") == 1, 5);
    }

    [Fact]
    public async Task ATouchOnALikeInTheStandingConsolesNewRowIsRecordedForTheNewAndHotRows()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ray", VenueList.Theater, Orientation.Portrait);
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Until(() => Stage.FindAll<P_Recent_PosterItemController>().Any(tile => tile.PosterContent is not null), 30);

        // The row of new videos lies down the page; the wheel brings its first like into the window.
        for (var notch = 0; notch < 16 && await app.Read(() => FirstNewLike() is not { Y: < 880 }); notch++)
        {
            await app.Wheel(new Vector2(270, 600), -1);
            await app.Advance(0.3f);
        }

        await app.Click(await app.Read(() => FirstNewLike()!.Value));
        await app.Until(() => Preferences.GetInt("Btn_LikeNewHot") == 1, 5);
        Assert.False(await app.Read(() => Preferences.Has("Btn_Like")));
    }

    /// <summary>The middle of the like of the first new video wholly shown in the window, if any is.</summary>
    private static Vector2? FirstNewLike() =>
        Stage.FindAll<P_Recent_PosterItemController>().Where(tile => tile.PosterContent is not null).Select(tile => tile.likeNewUI!.Rect.WindowArea)
            .Where(area => area.Width >= 30 && area.Height >= 30).Select(area => (Vector2?)area.Center).FirstOrDefault();

    private static float PanelHeight() => UiRect.Of(GUI.View!.PortraitPanel!.GetBelow<OnDrag>()!.Owner).Offset.Y;

    private static List<string> CoveredByTheTip()
    {
        var tooltip = Stage.Find<HudTooltip>()!;
        var tip = UiRect.Of(tooltip.Tip!).WindowArea;
        return [.. tooltip.Area!.Owner.GetAllBelow<Button>()
            .Where(button => button.Owner.ActiveInScene && !button.Rect.WindowArea.Intersect(tip).IsEmpty)
            .Select(button => button.Owner.Name)];
    }
}
