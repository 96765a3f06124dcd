/*
 * Builds the portrait info panel out of bare labels, an image and buttons, and follows it through
 * three moments: before a poster, after one, and after the room changes. The whole sequence runs
 * once with multiplayer off and once with it on, because the head count depends on that setting
 * and the poster's parts do not. Visibility is read from the Active flag of each part's own
 * object.
 */
namespace Zuno.App.Tests;

/// <summary>The panel under a portrait row: what it shows before and after a poster, and of the room the player is in.</summary>
public sealed class PosterInfoPanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsPostersButtonsShowOnlyWithAPosterAndTheRoomsLimitOnlyInASharedRoom(bool shared)
    {
        PortraitPosterInfoController panel = null!;
        // The panel variable is filled inside the login callback, so it can be used only once the
        // rig has been constructed.
        using var rig = new CoreRig(loadAsync: false, login: () => [Panel(out panel), CoreRig.With(new CoreRig.IdleScene())]);
        // Set before the first steps, so that what the panel shows after them follows this value.
        MultiplayerSettings.Instance.useMultiplayer = shared;
        rig.Engine.Step(2);
        Assert.All(PosterParts(panel), shown => Assert.False(shown));
        Assert.Equal([shared, shared], new[] { panel.CountPeopleVenueText!.Owner.Active, panel.CountPeopleVenueImage!.Owner.Active });

        panel.UpdateInfoPoster(new PosterContent { _id = "a", title = "Afterglow", description = "The last night of the tour." });
        rig.Engine.Step(2);
        Assert.All(PosterParts(panel), shown => Assert.True(shown));
        Assert.Equal(("Afterglow", PortraitPosterInfoController.NoViews), (panel.TitleText!.Text, panel.CountViewsPostsText!.Text));

        // The room's name always, its player limit only where players share it; a room without one takes any number.
        GameSystem.Scenes_v2.CurentRoomInfo = new DoorContent { roomId = "nowhere", roomName = "Theater_room_001" };
        // A marker text: outside a shared room UpdateInfoRoom must leave it untouched, while a
        // shared room without a limit replaces it with the infinity sign.
        panel.CountPeopleVenueText.Text = "kept";
        panel.UpdateInfoRoom();
        Assert.Equal(("Theater_room_001", shared ? "∞" : "kept"), (panel.NameVenueText!.Text, panel.CountPeopleVenueText.Text));
        MultiplayerSettings.Instance.useMultiplayer = false;
    }

    private static SceneObject Panel(out PortraitPosterInfoController panel)
    {
        var root = new SceneObject("Row");
        // Each part gets an object of its own under the row, so one can be hidden without the
        // others.
        SceneObject Part(string name) => root.AddChild(new SceneObject(name));
        panel = root.Add(new PortraitPosterInfoController
        {
            TitleText = Part("Title").Add<Label>(),
            DescriptionPostText = Part("Description").Add<Label>(),
            CountViewsPostsText = Part("Views").Add<Label>(),
            NameVenueText = Part("Room").Add<Label>(),
            CountPeopleVenueText = Part("People").Add<Label>(),
            CountPeopleVenueImage = Part("People icon").Add<Image>(),
            LikeBtn = Part("Like").Add<Button>(),
            ShareBtn = Part("Share").Add<Button>(),
            MoreBtn = Part("More").Add<Button>(),
        });
        return root;
    }

    /// <summary>
    /// The five parts that depend on a poster. The room's name and head count are left out because
    /// they follow the room and the multiplayer setting.
    /// </summary>
    private static IEnumerable<bool> PosterParts(PortraitPosterInfoController panel) =>
        new[] { panel.TitleText, panel.DescriptionPostText }.Select(label => label!.Owner.Active)
            .Concat(new[] { panel.LikeBtn, panel.ShareBtn, panel.MoreBtn }.Select(button => button!.Owner.Active));
}
