using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The HUD's tools for the view: turning the window, sharing a screenshot, and changing the mode of the visit.</summary>
public sealed class RoomHudModeTests
{
    [Fact]
    public async Task RotateTurnsTheWindowAndAScreenshotIsSharedThroughTheShareDialog()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        Assert.Equal(Orientation.Portrait, await app.Read(() => Window.CurrentOrientation));

        await app.Click("More");
        await app.Click("Rotate");
        await app.Advance(0.2f);
        Assert.Equal((Orientation.Landscape, "LandscapeLeft"), await app.Read(() => (Window.CurrentOrientation, Preferences.GetString("OrientApp"))));
        Assert.True(await app.Read(() => Window.Width > Window.Height), "The window did not take the wide shape.");

        await app.Click("Talk and share");
        await app.Click("Screenshot");

        // A white flash goes over the room and is gone before the picture is taken.
        await app.Until(() => GUI.View!.ScreenshotFadeAnimator!.Owner.Children[0].Active, 2);
        await app.See("Would you like to share screenshot?");
        Assert.False(await app.Read(() => GUI.View!.ScreenshotFadeAnimator!.Owner.Children[0].Active), "The flash is still over the room.");
        var (aspect, wide) = await app.Read(() => (PopupImgGUI.Instance!.PreviewRatioFilter!.Aspect, (float)Window.Width / Window.Height));
        Assert.Equal(wide, aspect!.Value, 2);
        (await app.Screenshot("room-screenshot-question")).Dispose();

        // Cancel shares nothing; OK opens the share dialog with the picture and the invitation.
        await app.Click("Cancel");
        await app.SeeNo("Would you like to share screenshot?");
        await app.SeeNo("Copy text");
        await app.Click("Talk and share");
        await app.Click("Screenshot");
        await app.See("Would you like to share screenshot?");
        await app.Click("OK");
        await app.See("Copy text");
        await app.See("Check out my DERevodo. Get yours with the ZUNO VR App.");
        (await app.Screenshot("room-screenshot-share")).Dispose();
        await app.Press(Key.Escape);
        await app.SeeNo("Copy text");

        // The press closed the dialog and nothing more: the console stays closed.
        await app.Advance(0.3f);
        Assert.False(await app.ConsoleShown());

        await app.Click("More");
        await app.Click("Rotate");
        await app.Advance(0.2f);
        Assert.Equal((Orientation.Portrait, "Portrait"), await app.Read(() => (Window.CurrentOrientation, Preferences.GetString("OrientApp"))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ChangeModeLeavesForTheProfileWhereTheModeIsChosenAgain(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync });
        await app.EnterAndLookAround(VenueList.Lounge);

        // The close button of the question leaves the room as it was.
        await app.Click("Home menu");
        await app.Click("Change mode");
        await app.See("Leave the venue to choose another view or play mode?");
        await app.Click("Close notice");
        await app.Advance(2.5f);
        Assert.Equal(nameof(Scenes.BaseRoom), await app.Read(() => Stage.SceneName));

        // The home menu stays open until it is closed.
        await app.Click("Change mode");
        (await app.Screenshot($"room-change-mode-{(loadAsync ? "task" : "routine")}")).Dispose();
        await app.Click("OK");
        await app.See(AccountSteps.PlayModeQuestion, 60);
        Assert.Equal(nameof(Scenes.UI_Profile), await app.Read(() => Stage.SceneName));

        // The profile asked once, so the question does not come again on its next showing.
        Assert.Equal(0, await app.Read(() => Preferences.GetInt(ControllerProfile.ChangesModeKey)));
    }
}
