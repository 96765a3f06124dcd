namespace Zuno.Hostile.Tests;

/// <summary>Attempts to gain inside a venue without being in it, and the sign-ins that only a private host offers.</summary>
public sealed class RoomAttackTests : HostileServices
{
    [Fact]
    public async Task OnlyAPlayerInTheRoomTakesFromItsDrop()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");
        await Enter(ann, Theater);
        await Until(async () => (await ann.Get($"multiplayer/online_users_info/{ann.Id}"))["room"] == Theater);

        var outside = await Task.WhenAll(
            Enumerable.Range(0, 30).Select(index => mallory.PostJson($"room/collectZUNO/{Theater}", new { index })));
        var running = (await ann.Get($"room/hasActiveAirdrop/{Theater}")).Text == "true";
        var inside = await ann.PostJson($"room/collectZUNO/{Theater}", new { index = 0 });

        Assert.All(outside, answer => Assert.Equal(HttpStatusCode.Forbidden, answer.Status));
        Assert.Equal("0", (await mallory.Get("user"))["token_balance_indecimals"]);
        Assert.Equal(running ? HttpStatusCode.OK : HttpStatusCode.BadRequest, inside.Status);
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
