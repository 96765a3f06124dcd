/*
 * Enters the theater with LoadAsync on and off, and waits until each frame of the channel wall
 * shows its content's vertical cover. It then checks that no channel details window is in the
 * history and that the first pages were requested four times in all, before closing the console
 * and turning the first-person camera to the wall for a screenshot.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A venue's channel wall fills as the room starts, in either form of its start, before any channel window opened.</summary>
public sealed class RoomChannelWallEntryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheChannelWallShowsItsChannelsOnEntry(bool taskForm)
    {
        await using var services = await TestServices.Start();
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("nell"), new AppSetup { LoadAsync = taskForm });
        await app.EnterWithConsole(VenueList.Theater);
        // All holds for an empty list, so the count is checked first.
        await app.Until(() => Wall()._postersList.Count > 0 && Wall()._postersList.All(frame => frame.Content?.VerticalCover is { } cover && frame.Shown == cover), 30);
        Assert.Equal(0, await app.Read(() => WorldUI.Instance!.WindowHistory.Count(window => window == Zuno.App.Window.DetailsChannel)));

        // The four channel rows, each asked for once.
        Assert.Equal(4, services.Requests.Count(request => request.Contains("channel?count=") && request.Contains("&page=1&filter=")));
        await app.CloseConsole();
        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        await app.Do(() => ControllerGaze.Instance!.GazeEnabled = false);
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(Wall()._postersList[1].Transform.Position));
        (await app.Screenshot($"room-channel-wall-on-entry-{(taskForm ? "task" : "stepped")}")).Dispose();
    }

    /// <summary>
    /// The wall is found even while its object is inactive.
    /// </summary>
    private static ControllerChannelPosters Wall() => SceneInstance<ControllerChannelPosters>.Get(includeInactive: true)!;
}
