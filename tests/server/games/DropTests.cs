using System.Text.Json.Nodes;

namespace Zuno.Server.Tests;

public sealed class DropTests : ServicesTest
{
    private static readonly string Gems = $"room/{Theater}/gems-drop";

    [Fact]
    public async Task ParallelTakesOfOneGemCreditItOnce()
    {
        Visitor[] players = [await Guest.SignUp("adaline"), await Guest.SignUp("bertram")];
        using var inRoom = await RelayVisit.Enter(players[0], Theater);
        using var alsoInRoom = await RelayVisit.Enter(players[1], Theater);
        var status = await players[0].Get($"{Gems}/status");
        var kind = status.Json["gems"]![0]!;
        var gem = new { gemId = kind["id"]!.ToString(), index = 2 };

        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(n => players[n % 2].PostJson($"{Gems}/collect", gem)));

        var won = Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        var (winner, loser) = Array.IndexOf(answers, won) % 2 == 0 ? (players[0], players[1]) : (players[1], players[0]);
        Assert.Equal(kind["cost"]!.ToString(), (await winner.Get("user"))["coins"]);
        Assert.Equal("0", (await loser.Get("user"))["coins"]);
        Assert.Equal($"{int.Parse(status["amount"]!) - 1}", (await loser.Get($"{Gems}/remains"))["gemsLeftInDrop"]);
        var taken = (await loser.Get($"{Gems}/collected-indexes")).Json["indexesCollected"];
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse($$"""[{"index":2,"gemId":"{{gem.gemId}}"}]"""), taken));
    }

    [Fact]
    public async Task GemsAreToldApartByRoomKindAndIndex()
    {
        var ada = await Guest.SignUp("adaline");
        using var inTheater = await RelayVisit.Enter(ada, Theater);
        using var inCinema = await RelayVisit.Enter(ada, Cinema);
        var kinds = (await ada.Get($"{Gems}/status")).Json["gems"]!.AsArray().Select(kind => kind!["id"]!.ToString()).ToList();
        (string Room, string GemId, int? Index, HttpStatusCode Expected)[] takes =
        [
            (Theater, kinds[0], 3, HttpStatusCode.OK),
            (Theater, kinds[1], 3, HttpStatusCode.OK),
            (Cinema, kinds[0], 3, HttpStatusCode.OK),
            ("Cinema_room", kinds[0], 3, HttpStatusCode.BadRequest),
            (Theater, kinds[0], 0, HttpStatusCode.BadRequest),
            (Theater, kinds[0], 4, HttpStatusCode.BadRequest),
            (Theater, kinds[0], null, HttpStatusCode.BadRequest),
            (Theater, "diamond", 1, HttpStatusCode.BadRequest),
            ("attic", kinds[0], 1, HttpStatusCode.NotFound),
        ];

        foreach (var (room, gemId, index, expected) in takes)
        {
            Assert.Equal(expected, (await ada.PostJson($"room/{room}/gems-drop/collect", new { gemId, index })).Status);
        }

        Assert.Equal(("2", "3"), ((await ada.Get($"{Gems}/collected")).Text, (await ada.Get("room/gems-drop/collected")).Text));
    }

    [Fact]
    public async Task OnlyThoseWhomTheRelayHasInTheRoomTakeFromItsDrop()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");
        using var elsewhere = await RelayVisit.Enter(bert, Cinema);
        using var inRoom = await RelayVisit.Enter(ada, Theater);
        Task<Answer> Take(Visitor user, int index) => user.PostJson($"room/collectZUNO/{Theater}", new { index });

        var outside = await Task.WhenAll(Enumerable.Range(0, 30).Select(index => Take(bert, index)));
        Assert.All(outside, answer => Assert.Equal(HttpStatusCode.Forbidden, answer.Status));
        Assert.Equal("24", (await Take(ada, 0))["tokensLeftinTheAirdrop"]);
        Assert.Equal("0", (await bert.Get("user"))["token_balance_indecimals"]);
    }

    [Fact]
    public async Task ADropPausesAndComesBackFull()
    {
        var ada = await Guest.SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Theater);
        Task<Answer> Take(int index) => ada.PostJson($"room/collectZUNO/{Theater}", new { index });

        Assert.Equal("true", (await ada.Get($"room/hasActiveAirdrop/{Theater}")).Text);
        Assert.Equal("24", (await Take(0))["tokensLeftinTheAirdrop"]);

        Clock.Advance(TimeSpan.FromMinutes(8));
        Assert.Equal("false", (await ada.Get($"room/hasActiveAirdrop/{Theater}")).Text);
        Assert.Equal(HttpStatusCode.BadRequest, (await Take(1)).Status);

        Clock.Advance(TimeSpan.FromMinutes(4));
        var remains = await ada.Get($"room/getZUNOremained/{Theater}");
        Assert.Equal(("25", "true"), (remains["tokensLeftinTheAirdrop"], remains["online"]));
        Assert.Equal("false", (await ada.Get($"{Gems}/status"))["status"]);
        await Take(0);
        Assert.Equal("2", (await ada.Get("user"))["token_balance_indecimals"]);
    }

    [Fact]
    public async Task ATakeOfAnIndexTakenAlreadyOrOfAnEndedDropCreditsNothing()
    {
        var ada = await Guest.SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Theater);
        var ruby = (await ada.Get($"{Gems}/status")).Json["gems"]![0]!;
        (string Path, object Body, string Balance, string Worth)[] takes =
        [
            ($"room/collectZUNO/{Theater}", new { index = 7 }, "token_balance_indecimals", "1"),
            ($"{Gems}/collect", new { gemId = ruby["id"]!.ToString(), index = 3 }, "coins", ruby["cost"]!.ToString()),
        ];

        foreach (var (path, body, balance, worth) in takes)
        {
            Assert.Equal(HttpStatusCode.OK, (await ada.PostJson(path, body)).Status);
            Assert.Equal(HttpStatusCode.BadRequest, (await ada.PostJson(path, body)).Status);
            Assert.Equal(worth, (await ada.Get("user"))[balance]);
        }

        // Both drops pause from the 28th to the 30th minute.
        Clock.Advance(TimeSpan.FromMinutes(29));
        foreach (var (path, body, balance, worth) in takes)
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await ada.PostJson(path, body)).Status);
            Assert.Equal(worth, (await ada.Get("user"))[balance]);
        }
    }
}
