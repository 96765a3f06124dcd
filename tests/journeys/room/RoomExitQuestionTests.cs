using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// The question whether to leave the app: the headset's player menu asks it when Go home is pressed during an ad, the only
/// way to it. The question lies flat over both eyes, where neither a look nor the captured mouse reaches its buttons, so the
/// person takes the headset view off with Escape and answers with the mouse: Cancel puts the question away and the app
/// goes on.
/// </summary>
public sealed class RoomExitQuestionTests
{
    [Fact]
    public async Task GoHomeDuringAnAdAsksWhetherToLeaveTheAppAndCancelPutsTheQuestionAway()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Until(() => ControllerVideoPlayer.IsAdsPlaying, 30);

        await app.Read(() => RoomConsoleSteps.LookAt("Go home"));
        await app.See(GUI_ButtonsHandler.ExitQuestion, 10);
        (await app.Screenshot("room-exit-question-headset", 1)).Dispose();

        await app.Press(Key.Escape);
        await app.Until(() => !StereoView.Enabled);
        await app.Click("Cancel");
        await app.SeeNo(GUI_ButtonsHandler.ExitQuestion, 10);
        Assert.True(await app.Read(() => ControllerVideoPlayer.IsAdsPlaying));
    }
}
