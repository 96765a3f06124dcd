namespace Zuno.Journeys;

public sealed class LobbyTests
{
    [Fact]
    public async Task MainOpensWithRowsOfRealCovers()
    {
        await using var app = await Journey.StartSignedIn();
        await app.See("Popular");
        await app.Until(() => LobbySteps.CoversShown() >= 6);
        await app.Screenshot("lobby-main");
    }
}
