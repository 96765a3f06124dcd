/*
 * Exercises the users table through a landscape layout that the constructor builds and hangs on a
 * WorldUI hub. Tile tests set the hub's filter and list first, then create a tile, give it a user
 * and step a frame before reading which parts are active. Visibility tests run the table's routine
 * against a queued server reply and compare the stored preference with the marks. The swipe test
 * calls a static rule and needs only the table's two creating flags.
 */
namespace Zuno.App.Tests;

/// <summary>A user tile's parts for each filter, the own visibility that changes only when the server takes it, and the swipes.</summary>
public sealed class UsersTableTests : ClientTest
{
    private readonly WorldUI hub;
    private readonly MultiplayerController table;

    public UsersTableTests()
    {
        MultiplayerSettings.Instance.useMultiplayer = true;
        hub = Stage.Add(new SceneObject("Console").With(new WorldUI())).Require<WorldUI>();
        table = UsersTableLayout.Landscape();
        // One table serves as both the landscape and the portrait one, so the hub finds it
        // whichever orientation it asks for.
        hub.MultiplayerAsync = hub.PortraitMultiplayerAsync = table;
        // The table is switched on before it is staged and started, so its components start as
        // those of an open table.
        table.Table.SetActive(true);
        Stage.StartNow(Stage.Add(table.Table));
    }

    /// <summary>
    /// A row names all the parts that must show. A part that the test knows and the row leaves out
    /// must be hidden, so a new button belongs in the test's parts array as well as in the rows.
    /// </summary>
    public static TheoryData<MultiplayerMainFilter, UsersListType, bool, bool, bool, string[]> Parts => new()
    {
        // filter, list, friend, invited, moderator: the parts that show for an online user
        { MultiplayerMainFilter.All, UsersListType.all, false, false, true, ["Invite", "Block", "Kick out", "Online"] },
        // One who has been invited already waits for an answer, and is not offered a second invitation.
        { MultiplayerMainFilter.All, UsersListType.all, false, true, false, ["Block", "Pending", "Online"] },
        { MultiplayerMainFilter.All, UsersListType.onlyFriends, true, false, false, ["Remove friend", "Block", "Online"] },
        { MultiplayerMainFilter.Blocked, UsersListType.all, false, false, true, ["Unblock", "Online"] },
        { MultiplayerMainFilter.blockedMe, UsersListType.all, false, true, true, ["Pending", "Online"] },
        { MultiplayerMainFilter.Invites, UsersListType.all, false, true, false, ["Accept", "Decline", "Online"] },
        { MultiplayerMainFilter.Invited, UsersListType.all, false, true, false, ["Decline", "Pending", "Online"] },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void ATileShowsTheActionsOfTheFilter(
        MultiplayerMainFilter filter, UsersListType list, bool friend, bool invited, bool moderator, string[] shown)
    {
        (hub.MultiplayerMainFilter, hub.MultiplayerUsersListType) = (filter, list);
        MultiplayerSettings.Instance.isModerator = moderator;
        var user = new MultiplayerUserData { _id = "u1", userName = "ivy_i", online = true, isFriend = friend, profileType = "public" };
        if (invited)
        {
            // A second object with the same _id is added, not the tile's own user, so the
            // invitation has to be matched by id.
            table.usersInvited.Add(new MultiplayerUserData { _id = "u1" });
        }

        var tile = Tile(user);
        Engine.Step();

        string[] parts = ["Invite", "Accept", "Decline", "Remove friend", "Unblock", "Block", "Kick out", "Pending", "Online"];
        // Both sides are sorted, so the order within a row does not matter, and a part too many
        // fails just like a missing one.
        Assert.Equal(shown.Order(), parts.Where(part => Shows(tile, part)).Order());
    }

    [Fact]
    public void AnOfflineUserShowsNoBadgeAndNoKick()
    {
        // With the moderator's right given, being offline is what is left to hide the kick button.
        MultiplayerSettings.Instance.isModerator = true;
        var tile = Tile(new MultiplayerUserData { _id = "u2", userName = "ole_o", online = false, profileType = "private" });
        tile.UpdateDataStatusFunc();
        Engine.Step();

        Assert.All(tile.statusList, badge => Assert.False(badge.Active));
        Assert.False(Shows(tile, "Kick out"));
    }

    [Fact]
    public void AVisibilityThatTheServerRefusesLeavesTheStoredOneAndItsMark()
    {
        // "public" is stored first so that a refusal has something to keep. The first mark goes
        // with "public" and the third with "friends".
        Preferences.Set(MultiplayerController.ProfileTypeKey, "public");
        Server.Answer("""{ "error": "down" }""", 500);

        Engine.Complete(Routine.AsTask(table.ChangeStatusRoutine("private")));

        Assert.Equal("public", Preferences.GetString(MultiplayerController.ProfileTypeKey));
        Assert.Equal([true, false, false], table.statusUser.Select(mark => mark.Active));

        // The same table is asked again after the refusal, which shows that a failed change does
        // not block the next one.
        Server.Answer("""{ "success": true }""");
        Engine.Complete(Routine.AsTask(table.ChangeStatusRoutine("friends")));

        Assert.Equal("friends", Preferences.GetString(MultiplayerController.ProfileTypeKey));
        Assert.Equal([false, false, true], table.statusUser.Select(mark => mark.Active));
    }

    /// <summary>
    /// Both thresholds count as reached: 1.08 swipes up and 1.079 does not, 0.08 swipes down and
    /// 0.081 does not. Past either threshold nothing happens when the list is not held, and a pull
    /// up is also ignored while blocks are being created.
    /// </summary>
    [Theory]
    [InlineData(1.08f, true, false, true, false)]
    [InlineData(1.079f, true, false, false, false)]
    [InlineData(0.08f, true, false, false, true)]
    [InlineData(0.081f, true, false, false, false)]
    [InlineData(1.2f, false, false, false, false)]
    [InlineData(-0.1f, false, false, false, false)]
    [InlineData(1.2f, true, true, false, false)]
    public void APullRaisesASwipeOnlyPastItsThresholdWhileHeld(float y, bool held, bool creating, bool up, bool down)
    {
        (table.isCreatingBlockUp, table.isCreatingBlockDown) = (creating, creating);

        Assert.Equal((up, down), MultiplayerScrollController.SwipesAt(y, held, table));
    }

    /// <summary>
    /// The tile is started before it gets its user, so content is assigned to a live component. A
    /// frame may still be needed before its parts follow, and callers step the engine for that.
    /// </summary>
    private BlockUserSystem Tile(MultiplayerUserData user)
    {
        var tile = Stage.Add(AssetCatalogue.Instantiate(MultiplayerController.NameKeyUserElementLandscapeDefault)).Require<BlockUserSystem>();
        Stage.StartNow(tile.Owner);
        tile.content = user;
        return tile;
    }

    /// <summary>
    /// Pending and Online are read from the tile's fields. The other parts are looked up by object
    /// name and must carry a Button, so a label of the same name is passed over, and a name that is
    /// missing throws instead of reading as hidden.
    /// </summary>
    private static bool Shows(BlockUserSystem tile, string part) => part switch
    {
        "Pending" => tile.waitInviteObject.Active,
        "Online" => tile.onlineObject.Active,
        _ => tile.Owner.Tree().First(item => item.Name == part && item.Get<Button>() is not null).Active,
    };
}
