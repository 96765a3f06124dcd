using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room console's people page: its rows, the friend and block actions, and the server's refusals.</summary>
public sealed class UsersTableTests
{
    [Fact]
    public async Task TwentyNineUsersFillRowsOfEightAndTheActionsChangeOnlyWhatTheServerTook()
    {
        await using var services = await TestServices.StartForCrowd();
        // With the catalogue's people and Bruno, Alice sees 29 others.
        for (var number = 1; number <= 28 - PeopleList.All.Count; number++)
        {
            await services.CreateAccount($"guest_{number:00}");
        }

        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Landscape);
        await alice.OpenPeople();
        Assert.Equal(new[] { 8, 8, 8, 5 }, await alice.RowLengths());
        (await alice.Screenshot("room-people-landscape")).Dispose();

        // An invitation: the tile shows that it waits for an answer.
        await alice.Click("Invite", near: "bruno_b");
        await alice.See("Send this person a friend request?");
        await alice.Click("Yes");
        await alice.Until(() => UsersTableSteps.Tile("bruno_b") is { waitInviteObject.ActiveInScene: true });
        await alice.See("Pending");
        Assert.True(await alice.Read(() => UsersTableSteps.Tile("bruno_b") is { addFriendsButton.Owner.ActiveInScene: false }));
        Assert.Empty(await alice.Read(() => UsersTableSteps.OverlappingWords("bruno_b")));

        // A refused block changes nothing and says so.
        services.Answer("friends/block", 500, "{}");
        await alice.Click("Block", near: "guest_03");
        await alice.Click("Yes");
        await alice.SeeToast(UILogin_MediaConsole_Multiplayer.ActionFailed);
        Assert.True(await alice.Read(() => UsersTableSteps.Tile("guest_03") is { blockButton.Interactable: true }
            && !WorldUI.Instance!.GetMultiplayerTable()!.usersBlocked.Exists(user => user.userName == "guest_03")));
        services.Mend();

        // A block that the server takes moves the user from everyone to the blocked list.
        await alice.Click("Block", near: "guest_03");
        await alice.Click("Yes");
        await alice.Until(() => UsersTableSteps.Tile("guest_03") is { blockButton.Interactable: false });
        await alice.ChooseUsers("BLOCKED");
        Assert.Equal(new[] { 1 }, await alice.RowLengths());
        await alice.See("guest_03");
        await alice.Until(() => UsersTableSteps.Tile("guest_03") is { unblockButton.Owner.ActiveInScene: true, blockButton.Owner.ActiveInScene: false });
        (await alice.Screenshot("room-people-blocked")).Dispose();

        // Bruno sees the invitation counted on the list's button, and Alice asking, among everyone; he takes it among the invites.
        await bruno.OpenPeople();
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { waitInviteObject.ActiveInScene: true });
        await bruno.See(BlockUserSystem.ReceivedMark);
        await bruno.Until(() => UsersTableSteps.InvitationsCounted() == "1");
        Assert.True(await bruno.Read(() => UsersTableSteps.Tile("alice_a") is { addFriendsButton.Owner.ActiveInScene: false, acceptInvitesButton.Owner.ActiveInScene: true }));
        Assert.Empty(await bruno.Read(() => UsersTableSteps.OverlappingWords("alice_a")));
        (await bruno.Screenshot("room-people-invited-by")).Dispose();
        await bruno.ChooseUsers("INVITES");
        await bruno.See("alice_a");
        (await bruno.Screenshot("room-people-invites")).Dispose();
        await bruno.Click("Accept", near: "alice_a");
        await bruno.See("Accept this friend request?");
        await bruno.Click("Yes");
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { acceptInvitesButton.Interactable: false });
        await bruno.ChooseUsers("ALL");
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { content.isFriend: true, addFriendsButton.Owner.ActiveInScene: false });
        await bruno.Until(() => UsersTableSteps.InvitationsCounted() == "");

        // Friends only: Bruno alone, whom Alice may now remove.
        await alice.ChooseUsers("ALL");
        await alice.Click("Friends");
        await alice.Until(() => WorldUI.Instance!.States.MultiplayerTableEnable && WorldUI.Instance.MultiplayerUsersListType == UsersListType.onlyFriends);
        Assert.Equal(new[] { 1 }, await alice.RowLengths());
        await alice.Until(() => UsersTableSteps.Tile("bruno_b") is { deleteFriendsButton.Owner.ActiveInScene: true, waitInviteObject.ActiveInScene: false });
    }

    /// <summary>
    /// Both people keep the page open: the invitation comes in, is taken on the list of everyone, and each side shows the
    /// friend whole as soon as the server knows, with no tab left and opened again; so does the end of the friendship.
    /// </summary>
    [Fact]
    public async Task AnInvitationTakenAmongEveryoneShowsOnBothOpenPages()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Portrait);
        await alice.OpenPeople();
        await bruno.OpenPeople();
        await bruno.See("alice_a");

        await alice.Click("Invite", near: "bruno_b");
        await alice.Click("Yes");
        await alice.See(BlockUserSystem.SentMark);
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { acceptInvitesButton.Owner.ActiveInScene: true }, 15);
        await bruno.See(BlockUserSystem.ReceivedMark);

        await bruno.Click("Accept", near: "alice_a");
        await bruno.Click("Yes");
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { content.isFriend: true, acceptInvitesButton.Owner.ActiveInScene: false });
        await bruno.Advance(1);
        Assert.True(await bruno.Read(() => UsersTableSteps.Tile("alice_a") is { } tile && UsersTableSteps.ShowsWhole(tile)));
        await bruno.See("alice_a");
        await bruno.SeeNo(BlockUserSystem.ReceivedMark);
        (await bruno.Screenshot("room-people-accepted-among-everyone")).Dispose();

        await alice.Until(() => UsersTableSteps.Tile("bruno_b") is { content.isFriend: true, waitInviteObject.ActiveInScene: false } tile
            && UsersTableSteps.ShowsWhole(tile), 15);
        await alice.SeeNo(BlockUserSystem.SentMark);
        await alice.Until(() => UsersTableSteps.Tile("bruno_b") is { addFriendsButton.Owner.ActiveInScene: false });
        (await alice.Screenshot("room-people-answered")).Dispose();

        // Alice ends the friendship among her friends; Bruno's page, open all along, offers to ask her again.
        await alice.Click("Friends");
        await alice.Until(() => UsersTableSteps.Tile("bruno_b") is { deleteFriendsButton.Owner.ActiveInScene: true });
        await alice.Click("Remove friend", near: "bruno_b");
        await alice.Click("Yes");
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { content.isFriend: false, addFriendsButton.Owner.ActiveInScene: true } tile
            && UsersTableSteps.ShowsWhole(tile), 15);
    }

    [Fact]
    public async Task InPortraitPullsPastEitherEndBringTheNextOrTheDroppedPageInTheServersOrder()
    {
        await using var services = await TestServices.StartForCrowd();
        for (var number = 1; number <= 48 - PeopleList.All.Count; number++)
        {
            await services.CreateAccount($"guest_{number:00}");
        }

        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Portrait);
        await alice.OpenPeople();
        Assert.Equal(new[] { 8, 8, 8, 8 }, await alice.RowLengths());
        var firstRow = (await alice.Names())[..8];
        (await alice.Screenshot("room-people-portrait")).Dispose();

        // The next pages land as rows at the foot, and every second one drops the top row; nothing is ever repeated.
        await alice.PullPeopleTo(down: true, page: 6);
        await alice.SeeTable(page: 6, dropped: 1, rows: 5);
        var names = await alice.Names();
        Assert.Equal(40, names.Distinct().Count());
        Assert.DoesNotContain(firstRow[0], names);

        // Past the last user the page is empty: no row comes, and the table stays as it was.
        await alice.PullPeople(down: true);
        await alice.SeeTable(page: 6, dropped: 1, rows: 5);
        Assert.Equal(names, await alice.Names());

        // A pull past the top brings the dropped page back at the top, in the server's order, and drops two rows at the foot.
        await alice.PullPeopleTo(down: false, page: 4);
        await alice.SeeTable(page: 4, dropped: 0, rows: 4);
        Assert.Equal(firstRow, (await alice.Names())[..8]);
    }

    [Fact]
    public async Task InTheHeadsetALookOpensThePeoplePage()
    {
        await using var services = await TestServices.Start();
        var alice = await services.CreateAccount("alice_a");
        await using var app = await Journey.StartSignedIn(services, alice, new AppSetup { Multiplayer = true });
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Until(() => Stage.Find<VenuesItemController>() is not null);
        await app.Read(() => RoomConsoleSteps.LookAt("People"));
        await app.Until(() => WorldUI.Instance is { State: PosterWindowState.Multiplayer } hub && hub.States.MultiplayerTableEnable, 30);
        var others = PeopleList.All.Count;
        int[] rows = [.. Enumerable.Repeat(8, others / 8), .. others % 8 == 0 ? Array.Empty<int>() : [others % 8]];
        Assert.Equal(rows, await app.RowLengths());
        (await app.Screenshot("room-people-headset", 1)).Dispose();
    }
}

internal static class UsersTableSteps
{
    public static MultiplayerController Table() => WorldUI.Instance!.GetMultiplayerTable()!;

    /// <summary>No pull is loading a row.</summary>
    public static bool IsIdle(MultiplayerController table) =>
        table.DownloadingDataDownBlockRoutine is null && table.DownloadingDataUpBlockRoutine is null;

    public static BlockUserSystem? Tile(string name) =>
        Stage.FindAll<BlockUserSystem>().Find(tile => tile.content?.userName == name && tile.Owner.ActiveInScene);

    /// <summary>The words on a user's tile that are drawn over one another, in pairs.</summary>
    public static string[] OverlappingWords(string name)
    {
        var tile = Tile(name)!.Owner;
        var words = Ui.VisibleTexts().Where(text => text.Rect.Owner.IsWithin(tile)).ToList();
        return
        [
            .. from one in words
            from other in words
            where one != other && string.CompareOrdinal(one.PlainText, other.PlainText) < 0
                && !one.Rect.WindowArea.Intersect(other.Rect.WindowArea).IsEmpty
            select $"{one.PlainText} over {other.PlainText}",
        ];
    }

    /// <summary>The card's face and name are drawn, not faded out.</summary>
    public static bool ShowsWhole(BlockUserSystem tile) =>
        tile.nameUserText.Color.A > 0 && tile.avatarImg.Color.A > 0 && tile.nameUserText.Text.Length > 0;

    /// <summary>The count of invitations received shown on the people list's button, or nothing while it is hidden.</summary>
    public static string InvitationsCounted() =>
        Stage.FindAll<InvitationCount>().Find(count => count.Owner.ActiveInScene) is { Mark.ActiveInScene: true } shown ? shown.Text.Text : "";

    extension(Journey app)
    {
        /// <summary>Opens the people tab and waits until its rows are built.</summary>
        public async Task OpenPeople()
        {
            await app.Click("People");
            await app.Until(() => WorldUI.Instance is { State: PosterWindowState.Multiplayer } hub && hub.States.MultiplayerTableEnable
                && hub.GetMultiplayerTable() is { Table.ActiveInScene: true }, 30);
        }

        public async Task ChooseUsers(string list)
        {
            await app.Click("People list");
            await app.Click(list);
            await app.Until(() => WorldUI.Instance!.States.MultiplayerTableEnable, 30);
        }

        /// <summary>How many tiles each row of the people page holds, top to bottom.</summary>
        public Task<int[]> RowLengths() => app.Read(() =>
            WorldUI.Instance!.GetMultiplayerTable()!.usersBlocks.Select(row => row.Children.Count).ToArray());

        /// <summary>Turns the wheel over the list until it is pulled past its foot or its top.</summary>
        public async Task PullPeople(bool down)
        {
            var list = await app.Read(() => UiRect.Of(WorldUI.Instance!.GetMultiplayerTable()!.multiplayerScroll!.Owner).WindowArea.Center);
            await app.Wheel(list, down ? -40 : 40);
            await app.Advance(0.6f);
        }

        /// <summary>Pulls again after each load, as a person does who keeps pulling, until the foot row shows that page.</summary>
        public async Task PullPeopleTo(bool down, int page)
        {
            for (var pull = 0; pull < 4 && await app.Read(() => WorldUI.Instance!.GetMultiplayerTable()!.Page) != page; pull++)
            {
                await app.PullPeople(down);
                await app.Until(() => IsIdle(Table()) && !Table().isCreatingBlockDown && !Table().isCreatingBlockUp);
            }
        }

        public Task SeeTable(int page, int dropped, int rows) =>
            app.Until(() => IsIdle(Table()) && Table().Page == page && Table().DeletePage == dropped && Table().usersBlocks.Count == rows);

        /// <summary>The users of the tiles, top row first.</summary>
        public Task<string[]> Names() => app.Read(() => WorldUI.Instance!.GetMultiplayerTable()!.usersBlocks
            .SelectMany(row => row.Children).Select(tile => tile.Get<BlockUserSystem>()!.content!.userName!).ToArray());
    }
}
