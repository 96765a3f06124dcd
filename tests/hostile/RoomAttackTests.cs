namespace Zuno.Hostile.Tests;

/// <summary>Attempts to gain inside a venue without being in it, and the sign-ins that only a private host offers.</summary>
public sealed class RoomAttackTests : HostileServices
{
    /// <summary>On a running drop, so that the player in the room is sure to be paid.</summary>
    [Fact]
    public async Task OnlyAPlayerInTheRoomTakesFromItsDrop()
    {
        var drops = await StartAtDrops();
        var mallory = await Hostile(drops).SignUp("mallory");
        var ann = await Honest(drops).SignUp("annika");
        await Enter(ann, Island);
        await Until(async () => (await ann.Get($"multiplayer/online_users_info/{ann.Id}"))["room"] == Island);

        var outside = await Task.WhenAll(
            Enumerable.Range(0, 30).Select(index => mallory.PostJson($"room/collectZUNO/{Island}", new { index })));
        var inside = await ann.PostJson($"room/collectZUNO/{Island}", new { index = 0 });

        Assert.All(outside, answer => Assert.Equal(HttpStatusCode.Forbidden, answer.Status));
        Assert.Equal("0", (await mallory.Get("user"))["token_balance_indecimals"]);
        Assert.Equal(HttpStatusCode.OK, inside.Status);
    }

    /// <summary>
    /// The attack took all 25 tokens of a round in 96 ms and all 9 gems in 42 ms, and the theater, whose design has no
    /// drop, paid 34 of 34 takes. Its takes land at one instant of a running drop, so a script gets exactly what one magnet
    /// reaches from one spot, and not one more for a machine that is slow to answer.
    /// </summary>
    [Fact]
    public async Task ADropPaysOnlyWhereItFallsAndAtAWalkersPace()
    {
        var drops = await StartAtDrops();
        var mallory = await Hostile(drops).SignUp("mallory");
        var ann = await Honest(drops).SignUp("annika");
        await Enter(mallory, Theater);
        await Enter(ann, Island);
        await Until(async () => (await mallory.Get($"multiplayer/online_users_info/{mallory.Id}"))["room"] == Theater);
        var gems = (await ann.Get($"room/{Island}/gems-drop/status")).Json!["gems"]!.AsArray()
            .Select(kind => kind!["id"]!.ToString()).ToList();
        Assert.Equal(("true", 3), ((await ann.Get($"room/hasActiveAirdrop/{Island}")).Text, gems.Count));

        Task<Reply[]> TakeAll(Person who, string room) => Task.WhenAll(Enumerable.Range(0, 25)
            .Select(index => who.PostJson($"room/collectZUNO/{room}", new { index }))
            .Concat(gems.SelectMany(gemId => Enumerable.Range(1, 3).Select(index => who.PostJson($"room/{room}/gems-drop/collect", new { gemId, index })))));

        var inTheater = await TakeAll(mallory, Theater);
        Assert.All(inTheater, answer => Assert.Equal(HttpStatusCode.BadRequest, answer.Status));
        Assert.Equal(("0", "0"), ((await mallory.Get("user"))["token_balance_indecimals"], (await mallory.Get("user"))["coins"]));

        // On the island, a script that takes everything at once gets what one magnet reaches from one spot, and no more.
        var marvin = await Hostile(drops).SignUp("marvin");
        await Enter(marvin, Island);
        await Until(async () => (await marvin.Get($"multiplayer/online_users_info/{marvin.Id}"))["room"] == Island);
        var onIsland = await TakeAll(marvin, Island);
        Assert.InRange(onIsland.Count(answer => answer.Status == HttpStatusCode.OK), 4, 16);
        Assert.All(onIsland, answer => Assert.Contains(answer.Status, new[] { HttpStatusCode.OK, HttpStatusCode.TooManyRequests }));
        Assert.Equal($"{onIsland.Take(25).Count(answer => answer.Status == HttpStatusCode.OK)}", (await marvin.Get("user"))["token_balance_indecimals"]);

        // The honest player beside the script takes at her own pace.
        var taken = (await ann.Get($"room/getZUNOIndexesCollected/{Island}")).Json!["indexesCollected"]!.AsArray().Select(index => (int)index!).ToHashSet();
        var free = Enumerable.Range(0, 25).First(index => !taken.Contains(index));
        Assert.Equal(HttpStatusCode.OK, (await ann.PostJson($"room/collectZUNO/{Island}", new { index = free })).Status);
    }

    [Fact]
    public async Task TheStandInSignInsAnswerOnlyOnLoopback()
    {
        var local = await Honest().Post("/providers/facebook/token", ("name", "Cleo Park"));
        await using var shared = await ServeProcess.Start(Folder["shared"], port: 0, listenEverywhere: true);
        var beyond = await new Person(shared.Address, Person.Home).Post("/providers/facebook/token", ("name", "Cleo Park"));

        Assert.NotNull(local["token"]);
        Assert.Equal((null, "This server has no social sign-in. Please use your e-mail address."), (beyond["token"], beyond["error"]));
    }
}
