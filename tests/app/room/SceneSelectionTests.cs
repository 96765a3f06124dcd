/*
 * Drives the venue carousel through its paging methods and buttons and reads the result back from
 * its six tiles. Carousel fills the static GameSystem state first and stages the component
 * afterwards, so the venue list and the current venue are in place when the carousel comes up.
 * Names then turns the tiles into strings to compare. Each test creates a RoomRig before it calls
 * Carousel and disposes it at the end.
 */
namespace Zuno.App.Tests.Room;

/// <summary>The venue carousel with its six tiles, over lists of venues that the data store holds.</summary>
public sealed class SceneSelectionTests
{
    /// <summary>
    /// Ids and names count from zero, so venues = 3 gives r0 to r2, shown as "Venue 0" to "Venue
    /// 2". A null current means that the player is in none of them.
    /// </summary>
    private static ControllerSceneSelection Carousel(int venues, string? current)
    {
        GameSystem.Data.SetAllDoorsFromServer([.. Enumerable.Range(0, venues).Select(index => new DoorContent { roomId = $"r{index}", roomName = $"Venue {index}" })]);
        GameSystem.Scenes_v2.CurentRoomInternalId = current;
        var carousel = new ControllerSceneSelection
        {
            slots = [.. Enumerable.Range(0, ControllerSceneSelection.PageSize).Select(_ => new SceneSelectionSlot
            {
                roomPreviewImage = new SceneObject("Cover").With(new Image()).Get<Image>(),
                room = new SceneObject("Name").With(new Label()).Get<Label>(),
                btn_WatchUI = new SceneObject("Watch").With(new Button()).Get<Button>(),
            })],
            changePosition = new SceneObject("Overview").With(new GazeTrigger()).Get<GazeTrigger>(),
        };
        Stage.Add(new SceneObject("Carousel").With(carousel));
        return carousel;
    }

    /// <summary>
    /// A tile counts as empty when its label's object is inactive, so text left over on a hidden
    /// tile does not reach the comparison.
    /// </summary>
    private static string[] Names(ControllerSceneSelection carousel) =>
        [.. carousel.slots.Select(slot => slot.room!.Owner.Active ? slot.room.Text : "-")];

    [Fact]
    public void SevenVenuesMakeASecondPageOfOneAndSixMakeNone()
    {
        using var rig = new RoomRig();
        var six = Carousel(6, current: null);
        // Six venues fill the six tiles exactly, so Next has no page to go to and i must stay at
        // 0.
        six.Next();
        Assert.Equal(0, six.i);
        Assert.True(six.changePosition!.Owner.Active);
        six.Owner.Destroy();

        var seven = Carousel(7, current: null);
        seven.Next();
        // i is the index of the first venue on the page, not a page number: one step from 0 lands
        // on 6, the seventh venue.
        Assert.Equal(6, seven.i);
        Assert.Equal(["Venue 6", "-", "-", "-", "-", "-"], Names(seven));
        Assert.False(seven.changePosition!.Owner.Active);

        // Closing and opening again keeps the page and shows the way to the overview.
        seven.Owner.SetActive(false);
        seven.Owner.SetActive(true);
        Assert.Equal(["Venue 6", "-", "-", "-", "-", "-"], Names(seven));
        Assert.True(seven.changePosition.Owner.Active);
        seven.Previous();
        Assert.Equal(0, seven.i);
    }

    [Fact]
    public void TheCurrentVenueComesFirstAndChoosingItGoesNowhere()
    {
        using var rig = new RoomRig();
        var carousel = Carousel(4, current: "r2");
        Assert.Equal("Venue 2", Names(carousel)[0]);

        // The routine is an iterator, so its body runs only at MoveNext. False on the first call
        // means that it ended without waiting for anything.
        var exit = carousel.ExitSceneRoutine("r2");
        Assert.False(exit.MoveNext());
        // The current venue moves to the front and the rest keep their order: r2, then r0, r1, r3.
        Assert.Equal(["Venue 2", "Venue 0", "Venue 1", "Venue 3", "-", "-"], Names(carousel));
    }

    [Fact]
    public void TheRoomReadiesTheConsolesCarouselSoItsArrowPagesAndAWatchButtonEntersThatVenue()
    {
        using var rig = new RoomRig();
        // The current venue r0 is first already, so the order stays as it is: the second page
        // holds r6 and r7, and slots[1] leads to r7.
        var carousel = Carousel(8, current: "r0");
        var right = new SceneObject("Right").With(new Button()).Get<Button>()!;
        carousel.rightBtnUI = right;
        Stage.Add(new SceneObject("Console").With(new MediaConsoleLandscapeLeft { SceneSelectionView = carousel }));
        Stage.Add(new SceneObject("Room").With(new SceneSelectionWindowSystem()));
        rig.Engine.Step(2);

        right.Click();
        Assert.Equal(["Venue 6", "Venue 7", "-", "-", "-", "-"], Names(carousel));
        Assert.Equal(1, Preferences.GetInt("BtnRight"));

        // The made-up venues have no scene of their own, so the settings say so on the way in.
        rig.Engine.ExpectError("no room with such internalId: r7");
        carousel.slots[1].btn_WatchUI!.Click();
        // Entering takes a while, so the test waits for the log line, for three seconds at most,
        // before it reads the id.
        rig.Engine.StepUntil(() => rig.Engine.LogEntries.Any(entry => entry.Message.Contains("LoadRoomScene...")), seconds: 3);
        Assert.Equal("r7", GameSystem.Scenes_v2.loadingRoomInternalId);
        Assert.Equal(0, Preferences.GetInt("BtnRight"));
        Assert.NotNull(Stage.Find<LoadingScreenComponent>());
    }

    [Fact]
    public void AnEmptiedVenueListLeavesNoWatchButtonLeadingAnywhere()
    {
        using var rig = new RoomRig();
        var carousel = Carousel(3, current: null);
        // The list is emptied while the carousel is closed, so slots[0], which held a venue
        // before, has to lose its target on opening.
        carousel.Owner.SetActive(false);
        GameSystem.Data.SetClearVenuesFromServer();
        carousel.Owner.SetActive(true);

        carousel.slots[0].btn_WatchUI!.Click();
        // Gives a wrongly started load two seconds to show up in the log. Checked at once, its
        // absence would prove little.
        rig.Engine.Advance(2);
        Assert.DoesNotContain(rig.Engine.LogEntries, entry => entry.Message.Contains("LoadRoomScene..."));
    }
}
