/*
 * Runs two signed-in apps against one TestServices and follows invitations, friendship and
 * blocking from both sides. Each test acts in one app and then waits in the other, either after
 * opening a list anew or on a page left open, which has to change by itself. FriendTile reads a
 * person's tile directly, to tell which of its buttons and marks are active, and ChooseList
 * switches the list shown on the friends tab.
 */
namespace Zuno.Journeys;

/// <summary>Two people on the friends tab.</summary>
public sealed class FriendsTests
{
    /// <summary>
    /// Every account here starts with this setup, since both sides need the multiplayer part of the
    /// lobby.
    /// </summary>
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task AnInviteIsAcceptedThenTheFriendIsBlockedAndBothListsFollow()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await alice.OpenTab("Friends");
        await alice.See("bruno_b");
        await alice.Screenshot("lobby-friends");

        // Saying no sends nothing.
        var before = services.Requests.Count;
        await alice.Click("Invite", near: "bruno_b");
        await alice.See("Add user to friends?");
        await alice.Screenshot("lobby-friends-question");
        await alice.Click("No");
        // Only requests made after the count was taken are searched: with 40 logged before the
        // click, the first 40 are skipped.
        Assert.DoesNotContain(services.Requests.Skip(before), request => request.Contains("friends/invite"));
        Assert.True(await alice.Shows("Invite"));

        await alice.Click("Invite", near: "bruno_b");
        await alice.Click("Yes");
        await alice.See("Invited");
        // The whole log can be searched here, as the check above showed that the declined question
        // sent no invitation.
        Assert.Contains(services.Requests, request => request.StartsWith("POST") && request.Contains("friends/invite/"));

        await bruno.OpenTab("Friends");
        await bruno.ChooseList("Invites");
        await bruno.See("alice_a");
        await bruno.Click("Accept", near: "alice_a");
        await bruno.Click("Yes");
        await bruno.SeeNo("alice_a");

        // Alice leaves the tab and opens it again to get the new state; the next test covers a
        // page that stays open.
        await alice.OpenTab("Home");
        await alice.OpenTab("Friends");
        await alice.See("bruno_b");
        // An active remove button is the sign that Alice's side knows of the friendship, so the
        // block that follows falls on a friend.
        await alice.Until(() => FriendTile("bruno_b") is { btn_DeleteFriend.Owner.Active: true });
        await alice.Click("Block", near: "bruno_b");
        await alice.Click("Yes");
        // A blocked person leaves the current list and turns up under "Blocked", so both lists are
        // checked.
        await alice.SeeNo("bruno_b");
        await alice.ChooseList("Blocked");
        await alice.See("bruno_b");
        await alice.Screenshot("lobby-friends-blocked");

        // Nobody learns who has blocked them: to Bruno, Alice is not there at all.
        await bruno.ChooseList("Blocked me");
        await bruno.See("No one here yet");
        await bruno.SeeNo("alice_a");
        await bruno.ChooseList("Everyone");
        await bruno.SeeNo("alice_a");
    }

    /// <summary>
    /// One invitation, seen from both ends on the list of everyone: it is not sent twice, it is counted and marked where it
    /// came in, and taking it there leaves a friend in its place.
    /// </summary>
    [Fact]
    public async Task AnInvitationIsMarkedOnBothSidesAndIsAnsweredAmongEveryone()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await alice.OpenTab("Friends");
        // Both pages are open before the invitation is sent, and neither is reopened, so every
        // later change has to reach them while they stand.
        await bruno.OpenTab("Friends");
        await bruno.See("alice_a");
        await alice.Click("Invite", near: "bruno_b");
        await alice.Click("Yes");
        await alice.See("Invited");
        // False as well when there is no tile, so this asks for a tile that is there and whose
        // invite button is hidden.
        Assert.True(await alice.Read(() => FriendTile("bruno_b") is { btn_AddFriend.Owner.Active: false }));

        // The page that was open all along learns of the invitation from the server.
        await bruno.See(BlockUserSystem.ReceivedMark, 15);
        // The count is compared as shown text: "1" for one invitation and, once it is answered, an
        // empty text rather than "0".
        await bruno.Until(() => UsersTableSteps.InvitationsCounted() == "1");
        Assert.True(await bruno.Read(() => FriendTile("alice_a") is { btn_AddFriend.Owner.Active: false, btn_AcceptInvite.Owner.Active: true }));
        await bruno.Screenshot("lobby-friends-invited-by");
        await bruno.Click("Accept", near: "alice_a");
        await bruno.Click("Yes");
        // Both buttons are tested in one pattern, so they must be right at the same moment: remove
        // offered, accept gone.
        await bruno.Until(() => FriendTile("alice_a") is { btn_DeleteFriend.Owner.Active: true, btn_AcceptInvite.Owner.Active: false });
        await bruno.SeeNo(BlockUserSystem.ReceivedMark);
        await bruno.Until(() => UsersTableSteps.InvitationsCounted() == "");

        // Alice's page, open all along, shows the friend in the place of the waiting mark.
        await alice.Until(() => FriendTile("bruno_b") is { btn_DeleteFriend.Owner.Active: true, img_WaitFriend.Active: false }, 15);
        await alice.SeeNo("Invited");
        await alice.Screenshot("lobby-friends-answered");

        // Alice ends the friendship; Bruno's page offers to ask her again, as it stands.
        await alice.Click("Remove friend", near: "bruno_b");
        await alice.Click("Yes");
        // Checks the record behind the tile along with its buttons, so a changed button over an
        // old friendship would not pass.
        await bruno.Until(() => FriendTile("alice_a") is { content.isFriend: false, btn_AddFriend.Owner.Active: true, btn_DeleteFriend.Owner.Active: false }, 15);
    }

    [Fact]
    public async Task AnActionTheServerRefusesLeavesTheTileAsItWas()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await alice.OpenTab("Friends");
        await alice.See("bruno_b");
        // Set after both have signed in and the list is shown, so the refusal meets only the block
        // itself.
        services.Answer("friends/block", 500, "{}");
        await alice.Click("Block", near: "bruno_b");
        await alice.Click("Yes");
        await alice.SeeToast(UILogin_MediaConsole_Multiplayer.ActionFailed);
        // Read once, after the toast: by then the answer has been handled, and a tile removed too
        // early would be missing.
        Assert.True(await alice.Shows("bruno_b"));
    }

    /// <summary>
    /// Null when no tile bears the name, which the patterns above count as no match, so a wait goes
    /// on until the tile appears.
    /// </summary>
    private static UILogin_Multiplayer_ItemUI? FriendTile(string name) =>
        Stage.FindAll<UILogin_Multiplayer_ItemUI>().Find(tile => tile.content.userName == name);
}

internal static class FriendSteps
{
    extension(Journey app)
    {
        // Needs the friends tab to be open. The first click opens the filter, and the second picks
        // the entry beside it, so the same word elsewhere on the page is not clicked instead.
        public async Task ChooseList(string list)
        {
            await app.Click("People filter");
            await app.Click(list, near: "People filter");
        }
    }
}
