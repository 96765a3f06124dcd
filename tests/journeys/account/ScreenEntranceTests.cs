namespace Zuno.Journeys;

/// <summary>What a screen does with a key or a click that comes while it fades in.</summary>
public sealed class ScreenEntranceTests
{
    private static UiGroup? WelcomeGroup => Stage.Find<ControllerWelcome>()?.Owner.Require<UiGroup>();

    private static string UserNameError => Stage.Find<ContentSignupView>()!._userIDErrorText.Text;

    [Fact]
    public async Task TabAndAClickAsAScreenFadesInAreBothTaken()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Until(() => Stage.Find<ControllerWelcome>() is { IsRunning: true } && WelcomeGroup is { Alpha: > 0 and < 1 });

        await app.Press(Key.Tab);
        Assert.True(await app.Read(() => Ui.Focused?.Owner.IsWithin(Stage.Find<ControllerWelcome>()!.Owner) == true));

        var signUp = await app.Read(() => Stage.Find<ContentWelcomeView>()!._signUpButton.Rect.WindowArea.Center);
        Assert.True(await app.Read(() => WelcomeGroup!.Alpha < 1), "The screen had faded in before the click.");
        await app.Click(signUp);
        await app.See("Join Zuno", seconds: 2);
    }

    [Fact]
    public async Task TheSecondClickOfADoubleClickPressesNothingOnTheScreenThatTheFirstOpened()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        var proceed = (await app.AreaToClick("Continue")).Center;
        await app.Click("Back");
        await app.Advance(1);

        // The second click comes once the sign-up screen is in, where it has its Continue button, as it would if the two
        // lay in one place.
        await app.Click("Sign up");
        await app.Until(() => Stage.Find<ControllerSignup>()?.Owner.Require<UiGroup>() is { Alpha: 1, Interactable: true });
        await app.SecondClick(proceed);
        await app.Advance(1);
        Assert.Equal("", await app.Read(() => UserNameError));

        // A click of its own at the same point presses Continue, which finds the form empty.
        await app.Click(proceed);
        await app.Until(() => UserNameError.Length > 0);
    }
}
