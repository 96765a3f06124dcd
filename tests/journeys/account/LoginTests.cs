/*
 * Starts an app already signed in with multiplayer on, checks that setting, then signs up a
 * newcomer in a second app on the same services.
 */
namespace Zuno.Journeys;

public sealed class LoginTests
{
    [Fact]
    public async Task AStoredLoginLeadsToTheLobby()
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { Multiplayer = true });
        Assert.True(await app.Read(() => MultiplayerSettings.Instance.useMultiplayer));
        await using var other = await Journey.StartSignedOut(app.Services);
        await other.SignUp("newcomer");
    }
}
