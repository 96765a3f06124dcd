using Zuno.Content.Catalogue;

namespace Zuno.Server.Tests;

public sealed class FriendTests : ServicesTest
{
    private Visitor _ada = null!;
    private Visitor _bert = null!;

    public override async ValueTask InitializeAsync()
    {
        await base.InitializeAsync();
        _ada = await Guest.SignUp("adaline");
        _bert = await Guest.SignUp("bertram");
    }

    [Fact]
    public async Task AFriendshipNeedsBothAndEitherCanEndIt()
    {
        await _ada.Post($"friends/invite/{_bert.Id}");
        Assert.Equal(["bertram"], await Activity(_ada, "invited"));
        Assert.Equal(["adaline"], await Activity(_bert, "invites"));
        Assert.Equal(HttpStatusCode.BadRequest, (await _ada.Post($"friends/confirm-invite/{_bert.Id}")).Status);
        Assert.Empty(await Friends(_ada));

        await _bert.Post($"friends/confirm-invite/{_ada.Id}");
        Assert.Equal(["bertram"], await Friends(_ada));
        Assert.Equal("true", (await _bert.Get($"user/{_ada.Id}"))["isFriend"]);
        Assert.Empty(await Activity(_ada, "invited"));

        await _bert.Send(HttpMethod.Delete, $"friends/{_ada.Id}");
        Assert.Empty(await Friends(_ada));
        Assert.Empty(await Friends(_bert));
    }

    [Fact]
    public async Task AnInvitationIsDeclinedWithdrawnOrMetByAnother()
    {
        foreach (var (who, other) in new[] { (_bert, _ada), (_ada, _bert) })
        {
            await _ada.Post($"friends/invite/{_bert.Id}");
            await who.Post($"friends/deny-invite/{other.Id}");
            Assert.Empty(await Activity(_bert, "invites"));
        }

        await _ada.PostJson("user/avatar", new { friends = new[] { _bert.Id }, ids = Array.Empty<string>() });
        Assert.Empty(await Friends(_ada));
        await _bert.Post($"friends/invite/{_ada.Id}");
        Assert.Equal(["bertram"], await Friends(_ada));
        Assert.Equal(HttpStatusCode.BadRequest, (await _ada.Post($"friends/invite/{_ada.Id}")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await _ada.Post("friends/invite/nobody")).Status);
    }

    [Fact]
    public async Task ABlockEndsTheFriendshipHidesBothAndIsLiftedOnlyByItsOwner()
    {
        await _ada.Post($"friends/invite/{_bert.Id}");
        await _bert.Post($"friends/confirm-invite/{_ada.Id}");

        await _ada.Put($"friends/block/{_bert.Id}");
        await _bert.Put($"friends/unblock/{_ada.Id}");
        await _bert.Post($"friends/deny-invite/{_ada.Id}");
        Assert.Equal(["bertram"], await Activity(_ada, "blocked"));
        Assert.Equal(["adaline"], await Activity(_bert, "blockedMe"));
        Assert.DoesNotContain("bertram", await Names(_ada, "friends?listType=all"));
        Assert.DoesNotContain("adaline", await Names(_bert, "friends?listType=all"));
        Assert.Equal(HttpStatusCode.Forbidden, (await _bert.Post($"friends/invite/{_ada.Id}")).Status);

        await _ada.Put($"friends/unblock/{_bert.Id}");
        Assert.Contains("adaline", await Names(_bert, "friends?listType=all"));
        Assert.Empty(await Friends(_bert));
    }

    [Fact]
    public async Task TheUsersListPutsRealPeopleAndExactNamesFirst()
    {
        await Guest.SignUp("a-bertram");

        var page = await _ada.Get("friends?listType=all&online=false&count=2&page=0");
        Assert.Equal(["a-bertram", "bertram"], page.Each("userName"));
        Assert.Equal($"{PeopleList.All.Count + 2}", page["total"]);
        Assert.Equal(["bertram", "a-bertram"], await Names(_ada, "friends?search=BERTRAM"));
        Assert.Equal(["adaline"], await Names(_ada, "friends?search=adaline&count=1&page=1"));
    }

    [Fact]
    public async Task PresenceRunsOutWithoutReportsAndEndsAtSignOut()
    {
        const string online = "friends?online=true&listType=all";
        await _bert.Post("user/online", ("roomId", Theater));
        Clock.Advance(TimeSpan.FromSeconds(25));
        Assert.Equal(["bertram"], await Names(_ada, online));
        Assert.Contains(_bert.Id, (await _ada.Get("multiplayer/all_online_users_id"))["usersOnline"]);
        Clock.Advance(TimeSpan.FromSeconds(15));
        Assert.Empty(await Names(_ada, online));

        await _bert.Post("user/online", ("roomId", Theater));
        await _bert.Get("signOut");
        Assert.Empty(await Names(_ada, online));
    }

    [Fact]
    public async Task OnlineInfoIsABareArrayThatABodyOfIdsNarrows()
    {
        const string path = "multiplayer/online_users_info";
        await _ada.Post("user/online", ("roomId", Theater));
        await _bert.Post("user/online", ("roomId", Theater));

        var narrowed = await _ada.SendText(HttpMethod.Get, path, $$"""{"friends":[],"ids":["{{_bert.Id}}"]}""");
        Assert.Equal(2, (await _ada.Get(path)).Json.AsArray().Count);
        Assert.Equal("bertram", Assert.Single(narrowed.Json.AsArray())!["name"]!.ToString());
        Assert.Contains("\"color\"", narrowed.Text);
        Assert.Equal("[]", (await _ada.SendText(HttpMethod.Get, path, """{"friends":[],"ids":[]}""")).Text);
    }

    [Theory]
    [InlineData("public", true, true)]
    [InlineData("friends", false, true)]
    [InlineData("private", false, false)]
    public async Task VisibilityDecidesWhoLearnsAPosition(string profileType, bool strangerSees, bool friendSees)
    {
        async Task<bool> Sees() => (await _ada.Get("multiplayer/online_users_position")).Text.Contains("\"px\":\"1.5\"");

        await _bert.Put("friends/change-profile-type", ("profileType", profileType));
        await _bert.PostJson("user/position", new { ey = 90, px = 1.5, py = 0, pz = -2 });
        Assert.Equal(profileType, (await _ada.Get($"user/{_bert.Id}"))["profileType"]);
        Assert.Equal(strangerSees, await Sees());

        await _ada.Post($"friends/invite/{_bert.Id}");
        await _bert.Post($"friends/confirm-invite/{_ada.Id}");
        Assert.Equal(friendSees, await Sees());
    }

    private static async Task<List<string>> Names(Visitor user, string path) => (await user.Get(path)).Each("userName");

    private static Task<List<string>> Friends(Visitor user) => Names(user, "friends?listType=onlyFriends");

    private static Task<List<string>> Activity(Visitor user, string list) => Names(user, $"friends/user-activity?listType={list}");
}
