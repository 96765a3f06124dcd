namespace Zuno.Journeys;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task WhenTheServerStopsThePopupShowsAndTheLoginSceneComesBackWithIt(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync });
        await app.KeepRunning();

        // The lobby behind the popup goes on asking for its pages while the server is away.
        await app.ExpectError("Response is null");
        await app.Services.Stop();
        await app.See("No connection");
        await app.Screenshot("no-connection");

        await app.Services.Resume();
        await app.SeeNo("No connection");
        await app.SeeLobby();
    }
}
