/*
 * Drives the ways from the profile page into a venue: the venue button, the return after a kick, a
 * change of play mode and the mode selection. The journeys that need saved flags write them to
 * Preferences before the page or screen that reads them is shown. All of them end by waiting for
 * `_loadingRoomExternalId`, so they settle which room is being loaded, not that the venue has
 * finished loading.
 */
namespace Zuno.Journeys;

public sealed class StartVenueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task FromTheProfileTheFirstVenueComesAfterTheAdviceAndTheServersStartRoom(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync, ReplySeconds = 0.3f });
        await app.GoToProfile();
        await app.Click("Go to a venue");
        await app.See("Look around");
        await app.See("Drag the view with the mouse to look around. The view turns as you drag, the way you would turn your head.");
        await app.Screenshot("venue-advice");
        await app.Click("OK");
        await app.See("Sound on");
        await app.Click("OK");
        await app.Until(() => GameSystem.Scenes_v2._loadingRoomExternalId == "Theater_room_001");
        // Exactly one request: passing the two dialogs with OK must not ask the server for the
        // start room again.
        Assert.Equal(1, app.Services.Count("room/getInitRoomId"));
        Assert.Equal("woman", await app.Read(() => Preferences.GetString(PersonType.Key)));
    }

    [Fact]
    public async Task AfterAKickTheProfileIsPassedByAndTheLastVenueIsEnteredAgain()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() =>
        {
            // Flags and previous room are set before LoadScene in the same step, so the profile
            // finds them when it starts. "Lounge" differs from the start room "Theater_room_001",
            // which shows that the remembered room was taken.
            Preferences.Set(ViewMode.KickKey, 1);
            Preferences.Set(ControllerUnlockDevicePopup.DO_NOT_SHOW_UNLOCK_DEVICE_POPUP, 1);
            GameSystem.Scenes_v2.PreviousRoomExternalId = "Lounge";
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
        });
        await app.Until(() => GameSystem.Scenes_v2._loadingRoomExternalId == "Lounge");
        Assert.Equal(0, await app.Read(() => Preferences.GetInt(ViewMode.KickKey)));
        Assert.False(await app.Read(() => GameSystem.ViewControllers.GetViewController<ControllerProfile>()!.IsEnabled));
    }

    [Fact]
    public async Task AModeChangeAskedForInAVenueIsAskedOnArrivalAndLeadsBackIn()
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { Multiplayer = false });
        await app.Do(() =>
        {
            Preferences.Set(ControllerProfile.ChangesModeKey, 1);
            Preferences.Set(ControllerUnlockDevicePopup.DO_NOT_SHOW_UNLOCK_DEVICE_POPUP, 1);
        });
        await app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile));
        await app.See(AccountSteps.PlayModeQuestion);
        // Read while the question is still open: the flag is used up by asking, not by the answer.
        Assert.Equal(0, await app.Read(() => Preferences.GetInt(ControllerProfile.ChangesModeKey)));
        // The app started with Multiplayer = false, so this choice is a change that the last
        // assertion can see.
        await app.ChoosePlayMode(multiplayer: true);
        await app.Until(() => GameSystem.Scenes_v2._loadingRoomExternalId == "Theater_room_001");
        Assert.True(await app.Read(() => MultiplayerSettings.Instance.useMultiplayer));
    }

    [Fact]
    public async Task TheModeSelectionEntersInAHeadsetWhenThatIsChosenInTime()
    {
        await using var app = await Journey.StartSignedIn();
        await app.GoToProfile();
        await app.Do(() =>
        {
            Preferences.Set(ControllerUnlockDevicePopup.DO_NOT_SHOW_UNLOCK_DEVICE_POPUP, 1);
            ControllerCanvasAnimatedBase.ShowScreen<ControllerProfileRotateDevice>();
        });
        await app.See("How do you want to watch?");
        await app.Click("In a headset");
        // The click already leads on to the venue, so the picture may settle for only 0.1 seconds.
        await app.Screenshot("mode-selection", settleSeconds: 0.1f);
        await app.Until(() => GameSystem.Scenes_v2._loadingRoomExternalId == "Theater_room_001");
        Assert.Equal(1, await app.Read(() => Preferences.GetInt("ActiveVR")));
        Assert.True(await app.Read(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled));
        Assert.Equal(1, app.Services.Count("room/getInitRoomId"));
    }
}
