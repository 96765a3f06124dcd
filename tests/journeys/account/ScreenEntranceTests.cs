namespace Zuno.Journeys;

/// <summary>What a screen does with a key or a click that comes while it fades in.</summary>
public sealed class ScreenEntranceTests
{
    private static UiGroup? WelcomeGroup => Stage.Find<ControllerWelcome>()?.Owner.Require<UiGroup>();

    private static UiGroup? SignUpGroup => Stage.Find<ControllerSignup>()?.Owner.Require<UiGroup>();

    private static UiGroup? LoginGroup => Stage.Find<ControllerLogin>()?.Owner.Require<UiGroup>();

    private static string UserNameError => Stage.Find<ContentSignupView>()!._userIDErrorText.Text;

    [Fact]
    public async Task TabAndAClickAsAScreenFadesInAreBothTaken()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Until(() => Stage.Find<ControllerWelcome>() is { IsRunning: true } && WelcomeGroup is { Alpha: > 0, Interactable: false });

        await app.Press(Key.Tab);
        Assert.True(await app.Read(() => Ui.Focused?.Owner.IsWithin(Stage.Find<ControllerWelcome>()!.Owner) == true));

        // The click goes in before the screen takes input, and is pressed as soon as it does.
        var signUp = await app.Read(() => Stage.Find<ContentWelcomeView>()!._signUpButton.Rect.WindowArea.Center);
        await app.Click(signUp);
        Assert.False(await app.Read(() => WelcomeGroup!.Interactable));
        await app.See("Join Zuno", seconds: 1);
    }

    [Fact]
    public async Task TheSecondClickOfADoubleClickPressesNothingOnTheScreenThatTheFirstOpened()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        var proceed = (await app.AreaToClick("Continue")).Center;
        await app.Click("Back");
        await app.Until(() => LoginGroup is { Interactable: true });
        await app.Advance(1);

        // The second click comes as the sign-up screen fades in, where it has its Continue button.
        await app.Click("Sign up");
        var firstAt = await app.Read(() => Clock.Time);
        await app.Until(() => SignUpGroup is { Interactable: false });
        await app.Click(proceed);
        Assert.True(await app.Read(() => Clock.Time - firstAt) < FadeInClick.DoubleClickSeconds);
        await app.Until(() => SignUpGroup is { Interactable: true });
        await app.Advance(1);
        Assert.Equal("", await app.Read(() => UserNameError));

        // A click of its own at the same point presses Continue, which finds the form empty.
        await app.Click(proceed);
        await app.Until(() => UserNameError.Length > 0);
    }
}
