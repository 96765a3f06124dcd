namespace Zuno.Journeys;

public sealed class ScreenEntranceTests
{
    [Fact]
    public async Task TabAsAScreenFadesInFocusesItWhileAClickWaitsForTheEnd()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Until(() => Stage.Find<ControllerWelcome>() is { IsRunning: true } welcome && welcome.Owner.Require<UiGroup>() is { Alpha: > 0, Interactable: false });

        await app.Press(Key.Tab);
        Assert.True(await app.Read(() => Ui.Focused?.Owner.IsWithin(Stage.Find<ControllerWelcome>()!.Owner) == true));

        var signUp = await app.Read(() => Stage.Find<ContentWelcomeView>()!._signUpButton.Rect.WindowArea.Center);
        await app.Click(signUp);
        await app.Until(() => Stage.Find<ControllerWelcome>()!.Owner.Require<UiGroup>().Interactable);
        await app.SeeNo("Join Zuno", seconds: 1);
    }
}
