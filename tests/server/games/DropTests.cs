/*
 * Plays the token and gem drops over HTTP as signed-up visitors, and checks both what a take
 * answers and what it credits. A visitor signs up, enters a room through RelayVisit and holds that
 * visit open while taking, since a take from outside the room is refused. Gem ids and prices are
 * read from the drop's status, and results are read back from the user's profile and the drop's
 * own routes. Tests about pace and pauses move Clock forward instead of waiting.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Venues;

namespace Zuno.Server.Tests;

public sealed class DropTests : ServicesTest
{
    private static readonly string Gems = $"room/{Island}/gems-drop";

    [Fact]
    public async Task ParallelTakesOfOneGemCreditItOnce()
    {
        // Both players stand in the room, so neither loses the race for being absent.
        Visitor[] players = [await Guest.SignUp("adaline"), await Guest.SignUp("bertram")];
        using var inRoom = await RelayVisit.Enter(players[0], Island);
        using var alsoInRoom = await RelayVisit.Enter(players[1], Island);
        var status = await players[0].Get($"{Gems}/status");
        var kind = status.Json["gems"]![0]!;
        var gem = new { gemId = kind["id"]!.ToString(), index = 2 };

        // Even requests go to the first player and odd ones to the second, 20 each, without
        // waiting for one another. WhenAll returns the answers in the order of the tasks, so an
        // answer's position tells who sent it.
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(n => players[n % 2].PostJson($"{Gems}/collect", gem)));

        // Fails on no success as well as on two; the status of the 39 others is left open.
        var won = Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        // If answers[7] won, 7 % 2 is 1, so the second player is the winner.
        var (winner, loser) = Array.IndexOf(answers, won) % 2 == 0 ? (players[0], players[1]) : (players[1], players[0]);
        Assert.Equal(kind["cost"]!.ToString(), (await winner.Get("user"))["coins"]);
        Assert.Equal("0", (await loser.Get("user"))["coins"]);
        // The amount was read before any take, so exactly one gem must be missing from it, however
        // many requests lost.
        Assert.Equal($"{int.Parse(status["amount"]!) - 1}", (await loser.Get($"{Gems}/remains"))["gemsLeftInDrop"]);
        // The loser asks, though she holds nothing: the list covers the takes of the whole room,
        // not only the caller's.
        var taken = (await loser.Get($"{Gems}/collected-indexes")).Json["indexesCollected"];
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse($$"""[{"index":2,"gemId":"{{gem.gemId}}"}]"""), taken));
    }

    [Fact]
    public async Task GemsAreToldApartByKindAndIndexAndOnlyTheIslandDrops()
    {
        var ada = await Guest.SignUp("adaline");
        // One visitor keeps visits to both rooms, so the refusal in the Theater row can't come
        // from her absence.
        using var inTheater = await RelayVisit.Enter(ada, Theater);
        using var onTheIsland = await RelayVisit.Enter(ada, Island);
        var kinds = (await ada.Get($"{Gems}/status")).Json["gems"]!.AsArray().Select(kind => kind!["id"]!.ToString()).ToList();
        (string Room, string GemId, int? Index, HttpStatusCode Expected)[] takes =
        [
            (Island, kinds[0], 3, HttpStatusCode.OK),
            (Island, kinds[1], 3, HttpStatusCode.OK),
            (VenueList.Island.Key, kinds[0], 3, HttpStatusCode.BadRequest),
            (Theater, kinds[0], 1, HttpStatusCode.BadRequest),
            (Island, kinds[0], 0, HttpStatusCode.BadRequest),
            (Island, kinds[0], 4, HttpStatusCode.BadRequest),
            (Island, kinds[0], null, HttpStatusCode.BadRequest),
            (Island, "diamond", 1, HttpStatusCode.BadRequest),
            ("attic", kinds[0], 1, HttpStatusCode.NotFound),
        ];

        // The rows run in order and build on each other. The first two take index 3 of different
        // kinds, and both count. The third asks for the first gem again under the venue's key, and
        // gets no second one. Indexes run from 1 to 3, so 0 and 4 test both edges. An unknown room
        // gives NotFound, while a bad gem or index gives BadRequest.
        foreach (var (room, gemId, index, expected) in takes)
        {
            Assert.Equal(expected, (await ada.PostJson($"room/{room}/gems-drop/collect", new { gemId, index })).Status);
        }

        // Only the two OK rows count, and the route without a room gives the same number as the
        // island's.
        Assert.Equal(("2", "2"), ((await ada.Get($"{Gems}/collected")).Text, (await ada.Get("room/gems-drop/collected")).Text));
        Assert.Equal("false", (await ada.Get($"room/{Theater}/gems-drop/status"))["status"]);
        Assert.Equal("false", (await ada.Get($"room/hasActiveAirdrop/{Theater}")).Text);
    }

    /// <summary>The attack took all 25 tokens of a round in 96 ms and all 9 gems in 42 ms.</summary>
    [Fact]
    public async Task TakesFasterThanAWalkerCouldAreRefusedAndCreditNothing()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");
        using var inRoom = await RelayVisit.Enter(ada, Island);
        using var alsoInRoom = await RelayVisit.Enter(bert, Island);
        var kinds = (await ada.Get($"{Gems}/status")).Json["gems"]!.AsArray().Select(kind => kind!["id"]!.ToString()).ToList();
        // Burst and interval come from the server's own calculation for this venue, so the counts
        // expected below follow its drop settings.
        var burst = Games.DropPace.BurstOf(VenueList.Island.Drops!);
        var interval = Games.DropPace.IntervalOf(VenueList.Island.Drops!);

        // Each take is awaited before the next, and tokens and gems are later joined in sending
        // order, so the answers can be compared as one sequence.
        var tokens = new List<Answer>();
        for (var index = 0; index < 25; index++)
        {
            tokens.Add(await ada.PostJson($"room/collectZUNO/{Island}", new { index }));
        }

        var gems = new List<Answer>();
        // Three kinds with indexes 1 to 3 make 9 gems, which with the 25 tokens gives the 34 takes
        // counted below.
        foreach (var (gemId, index) in kinds.SelectMany(gemId => Enumerable.Range(1, 3).Select(index => (gemId, index))))
        {
            gems.Add(await ada.PostJson($"{Gems}/collect", new { gemId, index }));
        }

        // These fixed bounds keep the calculated pace honest: the comparison below would also pass
        // with a burst of 34. A burst of at most 16 also ends within the 25 tokens, which is why
        // no gem is credited and coins stay at 0.
        Assert.InRange(burst, 4, 16);
        Assert.InRange(interval.TotalSeconds, 0.2, 0.5);
        var answers = tokens.Concat(gems).Select(answer => answer.Status).ToList();
        // Tokens and gems draw on one allowance. With a burst of 10, the first 10 answers are OK
        // and the other 24 TooManyRequests; the clock stands still meanwhile, so no take is
        // regained.
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, burst).Concat(Enumerable.Repeat(HttpStatusCode.TooManyRequests, 34 - burst)), answers);
        Assert.Equal($"{burst}", (await ada.Get("user"))["token_balance_indecimals"]);
        Assert.Equal("0", (await ada.Get("user"))["coins"]);
        // A refused take leaves its token in the drop: with a burst of 10, 15 remain.
        Assert.Equal($"{25 - burst}", (await ada.Get($"room/getZUNOremained/{Island}"))["tokensLeftinTheAirdrop"]);

        // Another player in the room takes at a pace of her own, and a walk's time later so does the first again.
        Assert.Equal(HttpStatusCode.OK, (await bert.PostJson($"{Gems}/collect", new { gemId = kinds[2], index = 3 })).Status);
        // The same gem is asked for before and after the clock moves. The refusal must neither use
        // up the gem nor lengthen the wait, as one interval gives back one take.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await ada.PostJson($"{Gems}/collect", new { gemId = kinds[0], index = 1 })).Status);
        Clock.Advance(interval);
        Assert.Equal(HttpStatusCode.OK, (await ada.PostJson($"{Gems}/collect", new { gemId = kinds[0], index = 1 })).Status);
    }

    /// <summary>The theater's design has no drop, yet it paid 34 of 34 takes.</summary>
    [Fact]
    public async Task AVenueWithoutADropCreditsNoTake()
    {
        var ada = await Guest.SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Theater);
        // The kinds are those of the island, so the theater is asked for gem ids that do exist.
        var kinds = (await ada.Get($"{Gems}/status")).Json["gems"]!.AsArray().Select(kind => kind!["id"]!.ToString()).ToList();

        var answers = new List<Answer>();
        for (var index = 0; index < 25; index++)
        {
            answers.Add(await ada.PostJson($"room/collectZUNO/{Theater}", new { index }));
        }

        foreach (var (gemId, index) in kinds.SelectMany(gemId => Enumerable.Range(1, 3).Select(index => (gemId, index))))
        {
            answers.Add(await ada.PostJson($"room/{Theater}/gems-drop/collect", new { gemId, index }));
        }

        // All 34 takes get this one answer. None is TooManyRequests, so the missing drop is
        // reported whatever the pace.
        Assert.All(answers, answer => Assert.Equal((HttpStatusCode.BadRequest, "This room has no drop."), (answer.Status, answer["error"])));
        var user = await ada.Get("user");
        Assert.Equal(("0", "0"), (user["token_balance_indecimals"], user["coins"]));
        Assert.Equal(("0", "false"), ((await ada.Get($"room/getZUNOremained/{Theater}"))["tokensLeftinTheAirdrop"], (await ada.Get($"room/getZUNOremained/{Theater}"))["online"]));
    }

    [Fact]
    public async Task OnlyThoseWhomTheRelayHasInTheRoomTakeFromItsDrop()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");
        using var elsewhere = await RelayVisit.Enter(bert, Cinema);
        using var inRoom = await RelayVisit.Enter(ada, Island);
        Task<Answer> Take(Visitor user, int index) => user.PostJson($"room/collectZUNO/{Island}", new { index });

        // Bert is in a room, but in another one. His 30 takes outnumber the 25 tokens, so a single
        // leak would show in the count that Ada gets next.
        var outside = await Task.WhenAll(Enumerable.Range(0, 30).Select(index => Take(bert, index)));
        Assert.All(outside, answer => Assert.Equal(HttpStatusCode.Forbidden, answer.Status));
        // Ada's is the first take to count: 25 - 1 = 24.
        Assert.Equal("24", (await Take(ada, 0))["tokensLeftinTheAirdrop"]);
        Assert.Equal("0", (await bert.Get("user"))["token_balance_indecimals"]);
    }

    [Fact]
    public async Task ADropPausesAndComesBackFull()
    {
        var ada = await Guest.SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Island);
        Task<Answer> Take(int index) => ada.PostJson($"room/collectZUNO/{Island}", new { index });

        Assert.Equal("true", (await ada.Get($"room/hasActiveAirdrop/{Island}")).Text);
        Assert.Equal("24", (await Take(0))["tokensLeftinTheAirdrop"]);

        Clock.Advance(TimeSpan.FromMinutes(8));
        Assert.Equal("false", (await ada.Get($"room/hasActiveAirdrop/{Island}")).Text);
        // Index 1 was still free, so it is the pause that refuses it.
        Assert.Equal(HttpStatusCode.BadRequest, (await Take(1)).Status);

        // Twelve minutes have now passed since the start: the token drop is back with all 25,
        // while the gem drop, which keeps its own times, is off.
        Clock.Advance(TimeSpan.FromMinutes(4));
        var remains = await ada.Get($"room/getZUNOremained/{Island}");
        Assert.Equal(("25", "true"), (remains["tokensLeftinTheAirdrop"], remains["online"]));
        Assert.Equal("false", (await ada.Get($"{Gems}/status"))["status"]);
        // Index 0 was taken in the first round and is free again in the new one. The balance of 2
        // proves that this take counted and that the first credit was kept.
        await Take(0);
        Assert.Equal("2", (await ada.Get("user"))["token_balance_indecimals"]);
    }

    [Fact]
    public async Task ATakeOfAnIndexTakenAlreadyOrOfAnEndedDropCreditsNothing()
    {
        var ada = await Guest.SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Island);
        var ruby = (await ada.Get($"{Gems}/status")).Json["gems"]![0]!;
        (string Path, object Body, string Balance, string Worth)[] takes =
        [
            ($"room/collectZUNO/{Island}", new { index = 7 }, "token_balance_indecimals", "1"),
            ($"{Gems}/collect", new { gemId = ruby["id"]!.ToString(), index = 3 }, "coins", ruby["cost"]!.ToString()),
        ];

        // The same body goes out twice: the first take pays its worth, and the second is refused
        // and leaves the balance as it was.
        foreach (var (path, body, balance, worth) in takes)
        {
            Assert.Equal(HttpStatusCode.OK, (await ada.PostJson(path, body)).Status);
            Assert.Equal(HttpStatusCode.BadRequest, (await ada.PostJson(path, body)).Status);
            Assert.Equal(worth, (await ada.Get("user"))[balance]);
        }

        // Both drops pause from the 28th to the 30th minute.
        Clock.Advance(TimeSpan.FromMinutes(29));
        // The takes are repeated during the pause: the end of a drop neither reopens its indexes
        // nor touches what was earned.
        foreach (var (path, body, balance, worth) in takes)
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await ada.PostJson(path, body)).Status);
            Assert.Equal(worth, (await ada.Get("user"))[balance]);
        }
    }
}
