/*
 * Checks what passes between users: invitations, friendships, blocks, the people list, presence
 * and who may see a position. Each test begins with two fresh accounts, ada and bert, acts through
 * one of them and then reads the lists of both, since the same event must look right from either
 * side. Names, Friends and Activity read those lists as user names. Limits and presence depend on
 * time, which the tests move with Clock.Advance.
 */
using Zuno.Content.Catalogue;
using Zuno.Server.Friends;

namespace Zuno.Server.Tests;

public sealed class FriendTests : ServicesTest
{
    private Visitor ada = null!;
    private Visitor bert = null!;

    public override async ValueTask InitializeAsync()
    {
        // The base set-up must be done before the two sign-ups, which already call the server.
        await base.InitializeAsync();
        ada = await Guest.SignUp("adaline");
        bert = await Guest.SignUp("bertram");
    }

    [Fact]
    public async Task AFriendshipNeedsBothAndEitherCanEndIt()
    {
        await ada.Post($"friends/invite/{bert.Id}");
        Assert.Equal(["bertram"], await Activity(ada, "invited"));
        Assert.Equal(["adaline"], await Activity(bert, "invites"));
        // Ada sent the invitation, so she cannot confirm it herself; only bert's answer makes the
        // friendship.
        Assert.Equal(HttpStatusCode.BadRequest, (await ada.Post($"friends/confirm-invite/{bert.Id}")).Status);
        Assert.Empty(await Friends(ada));

        await bert.Post($"friends/confirm-invite/{ada.Id}");
        Assert.Equal(["bertram"], await Friends(ada));
        Assert.Equal("true", (await bert.Get($"user/{ada.Id}"))["isFriend"]);
        Assert.Empty(await Activity(ada, "invited"));

        // Bert did not start the friendship, yet his deletion removes it from both lists.
        await bert.Send(HttpMethod.Delete, $"friends/{ada.Id}");
        Assert.Empty(await Friends(ada));
        Assert.Empty(await Friends(bert));
    }

    [Fact]
    public async Task AnInvitationIsDeclinedWithdrawnOrMetByAnother()
    {
        // The same route serves both sides: first bert declines ada's invitation, then ada
        // withdraws her own.
        foreach (var (who, other) in new[] { (bert, ada), (ada, bert) })
        {
            await ada.Post($"friends/invite/{bert.Id}");
            await who.Post($"friends/deny-invite/{other.Id}");
            Assert.Empty(await Activity(bert, "invites"));
        }

        // A second invitation within the hour is not sent again; the avatar's list of friends counts as one.
        Clock.Advance(InvitationPace.RepeatWindow);
        await ada.PostJson("user/avatar", new { friends = new[] { bert.Id }, ids = Array.Empty<string>() });
        // Naming bert in the avatar's friends only invites him. When he then invites ada, the two
        // invitations meet and make the friendship without a confirmation.
        Assert.Empty(await Friends(ada));
        await bert.Post($"friends/invite/{ada.Id}");
        Assert.Equal(["bertram"], await Friends(ada));
        Assert.Equal(HttpStatusCode.BadRequest, (await ada.Post($"friends/invite/{ada.Id}")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await ada.Post("friends/invite/nobody")).Status);
    }

    [Fact]
    public async Task ABlockEndsTheFriendshipHidesBothAndIsLiftedOnlyByItsOwner()
    {
        await ada.Post($"friends/invite/{bert.Id}");
        await bert.Post($"friends/confirm-invite/{ada.Id}");

        await ada.Put($"friends/block/{bert.Id}");
        // Neither an unblock nor a declined invitation from the blocked side may remove the block;
        // ada's list below still shows it.
        await bert.Put($"friends/unblock/{ada.Id}");
        await bert.Post($"friends/deny-invite/{ada.Id}");
        Assert.Equal(["bertram"], await Activity(ada, "blocked"));
        Assert.DoesNotContain("bertram", await Names(ada, "friends?listType=all"));
        Assert.DoesNotContain("adaline", await Names(bert, "friends?listType=all"));
        // The block binds its owner as well: ada must lift it before she can invite bert.
        Assert.Equal(HttpStatusCode.Forbidden, (await ada.Post($"friends/invite/{bert.Id}")).Status);

        await ada.Put($"friends/unblock/{bert.Id}");
        Assert.Contains("adaline", await Names(bert, "friends?listType=all"));
        // Lifting the block makes the two visible to each other again, but the friendship it ended
        // does not return.
        Assert.Empty(await Friends(bert));
    }

    /// <summary>To the one who is blocked, the blocker answers as somebody who is not there: the block is not told.</summary>
    [Fact]
    public async Task TheBlockedUserNeitherReadsTheBlockerNorLearnsOfTheBlock()
    {
        var carl = await Guest.SignUp("carl");
        await ada.Put($"friends/block/{bert.Id}");

        // The answer for an id that does not exist is the yardstick: status and error for the
        // blocker must equal it, or the difference would give the block away.
        var nobody = await bert.Get("user/nobody");
        var blocker = await bert.Get($"user/{ada.Id}");
        Assert.Equal((HttpStatusCode.NotFound, nobody["error"]), (blocker.Status, blocker["error"]));
        var invitation = await bert.Post($"friends/invite/{ada.Id}");
        Assert.Equal((nobody.Status, nobody["error"]), (invitation.Status, invitation["error"]));
        // The list of those who block the asker stays empty in either spelling of its name.
        Assert.Empty(await Activity(bert, "blockedMe"));
        Assert.Empty(await Activity(bert, "blockedme"));
        Assert.Empty(await Names(bert, "friends?search=adaline"));
        Assert.Empty(await Activity(ada, "invites"));

        // The blocker, and everybody else, still read the record.
        Assert.Equal("bertram", (await ada.Get($"user/{bert.Id}"))["userName"]);
        Assert.Equal("adaline", (await carl.Get($"user/{ada.Id}"))["userName"]);
        // Bert may block ada in turn, and the plain success tells him nothing of her block.
        Assert.Equal(HttpStatusCode.OK, (await bert.Put($"friends/block/{ada.Id}")).Status);
    }

    [Fact]
    public async Task InvitationsAreBoundedAndARepeatIsNotSentAgain()
    {
        // A repeat of an invitation that was declined does not come back within the hour.
        await ada.Post($"friends/invite/{bert.Id}");
        await bert.Post($"friends/deny-invite/{ada.Id}");
        // Two hundred repeats at once: at most thirty are answered OK and the others 429. Even the
        // accepted ones do not reach bert, whose list stays empty.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 200).Select(_ => ada.Post($"friends/invite/{bert.Id}")));
        Assert.InRange(repeats.Count(answer => answer.Status == HttpStatusCode.OK), 1, 30);
        Assert.All(repeats.Where(answer => answer.Status != HttpStatusCode.OK), answer => Assert.Equal(HttpStatusCode.TooManyRequests, answer.Status));
        Assert.Empty(await Activity(bert, "invites"));

        // Many people at once: a few, and then some each hour.
        var people = (await ada.Get("friends?listType=all&count=40&page=0")).Each("_id").Where(id => id != bert.Id).ToList();
        // One interval gives back the turn that the invitation to bert used, so the loop starts
        // with a full burst.
        Clock.Advance(InvitationPace.NewInterval);
        var sent = new List<HttpStatusCode>();
        // Sent one after another, so that the replies come in a known order: a full burst of
        // successes, then five refusals.
        foreach (var id in people.Take(InvitationPace.NewBurst + 5))
        {
            sent.Add((await ada.Post($"friends/invite/{id}")).Status);
        }

        Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, InvitationPace.NewBurst).Concat(Enumerable.Repeat(HttpStatusCode.TooManyRequests, 5)), sent);
        // The refused invitations must leave no entry behind, and the declined one to bert is not
        // listed either.
        Assert.Equal(InvitationPace.NewBurst, (await Activity(ada, "invited")).Count);

        // After the hour, the declined invitation may go again, and so may those to new people.
        Clock.Advance(InvitationPace.RepeatWindow);
        await ada.Post($"friends/invite/{bert.Id}");
        Assert.Equal(["adaline"], await Activity(bert, "invites"));
        Assert.Equal(HttpStatusCode.OK, (await ada.Post($"friends/invite/{people[^1]}")).Status);
    }

    [Fact]
    public async Task TheUsersListPutsRealPeopleAndExactNamesFirst()
    {
        await Guest.SignUp("a-bertram");

        var page = await ada.Get("friends?listType=all&online=false&count=2&page=0");
        // The users who signed up come before the people of the catalogue, and by name among
        // themselves.
        Assert.Equal(["a-bertram", "bertram"], page.Each("userName"));
        // The catalogue's people and the two other accounts; ada is not counted in her own list.
        Assert.Equal($"{PeopleList.All.Count + 2}", page["total"]);
        // The exact name wins over the alphabet, whatever its case: without that rule a-bertram
        // would come first.
        Assert.Equal(["bertram", "a-bertram"], await Names(ada, "friends?search=BERTRAM"));
        // A search does find the asker herself, unlike the plain list above.
        Assert.Equal(["adaline"], await Names(ada, "friends?search=adaline&count=1&page=1"));
    }

    [Fact]
    public async Task PresenceRunsOutWithoutReportsAndEndsAtSignOut()
    {
        const string online = "friends?online=true&listType=all";
        await bert.Post("user/online", ("roomId", Theater));
        // 25 seconds after the report bert still counts as online; 15 more make 40, and he is gone
        // without having signed out.
        Clock.Advance(TimeSpan.FromSeconds(25));
        Assert.Equal(["bertram"], await Names(ada, online));
        Assert.Contains(bert.Id, (await ada.Get("multiplayer/all_online_users_id"))["usersOnline"]);
        Clock.Advance(TimeSpan.FromSeconds(15));
        Assert.Empty(await Names(ada, online));

        // A fresh report comes first, so that only the sign-out can explain his absence.
        await bert.Post("user/online", ("roomId", Theater));
        await bert.Get("signOut");
        Assert.Empty(await Names(ada, online));
    }

    [Fact]
    public async Task OnlineInfoIsABareArrayThatABodyOfIdsNarrows()
    {
        const string path = "multiplayer/online_users_info";
        await ada.Post("user/online", ("roomId", Theater));
        await bert.Post("user/online", ("roomId", Theater));

        // A GET that carries a body. The doubled braces insert the id, while the single ones are
        // part of the JSON.
        var narrowed = await ada.SendText(HttpMethod.Get, path, $$"""{"friends":[],"ids":["{{bert.Id}}"]}""");
        Assert.Equal(2, (await ada.Get(path)).Json.AsArray().Count);
        Assert.Equal("bertram", Assert.Single(narrowed.Json.AsArray())!["name"]!.ToString());
        Assert.Contains("\"color\"", narrowed.Text);
        // An empty list of ids means nobody, whereas no body at all means everybody online, ada
        // included.
        Assert.Equal("[]", (await ada.SendText(HttpMethod.Get, path, """{"friends":[],"ids":[]}""")).Text);
    }

    /// <summary>
    /// For each profile type, whether a stranger and then a friend sees the position: "friends"
    /// opens it to the friend only, and "private" keeps it even from him.
    /// </summary>
    [Theory]
    [InlineData("public", true, true)]
    [InlineData("friends", false, true)]
    [InlineData("private", false, false)]
    public async Task VisibilityDecidesWhoLearnsAPosition(string profileType, bool strangerSees, bool friendSees)
    {
        // The position is sent as the number 1.5 but comes back as text, so the search includes
        // the quotes.
        async Task<bool> Sees() => (await ada.Get("multiplayer/online_users_position")).Text.Contains("\"px\":\"1.5\"");

        await bert.Put("friends/change-profile-type", ("profileType", profileType));
        await bert.PostJson("user/position", new { ey = 90, px = 1.5, py = 0, pz = -2 });
        Assert.Equal(profileType, (await ada.Get($"user/{bert.Id}"))["profileType"]);
        // Read before the invitation, while ada is still a stranger; the same question is put
        // again once they are friends.
        Assert.Equal(strangerSees, await Sees());

        await ada.Post($"friends/invite/{bert.Id}");
        await bert.Post($"friends/confirm-invite/{ada.Id}");
        Assert.Equal(friendSees, await Sees());
    }

    private static async Task<List<string>> Names(Visitor user, string path) => (await user.Get(path)).Each("userName");

    private static Task<List<string>> Friends(Visitor user) => Names(user, "friends?listType=onlyFriends");

    /// <summary>
    /// Here "invited" lists those whom the user has asked, and "invites" those who have asked the
    /// user.
    /// </summary>
    private static Task<List<string>> Activity(Visitor user, string list) => Names(user, $"friends/user-activity?listType={list}");
}
