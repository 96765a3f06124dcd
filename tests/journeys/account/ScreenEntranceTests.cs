namespace Zuno.Journeys;

/// <summary>What a screen does with a key or a click that comes while it fades in.</summary>
public sealed class ScreenEntranceTests
{
    private static UiGroup? WelcomeGroup => Stage.Find<ControllerWelcome>()?.Owner.Require<UiGroup>();

    private static string UserNameError => Stage.Find<ContentSignupView>()!._userIDErrorText.Text;

    private static bool IsPreparing => Stage.Find<PreparingScreen>() is not null;

    private static bool IsWired => GameSystem.Instance?.GetManager<ManagerViewControllers>()?.sceneController is not null;

    /// <summary>
    /// The preparing screen covers the wired login scene until its first screen shows, and for no more than a second: with
    /// the version check's reply kept back longer, the scene's own splash shows after that second.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public async Task ThePreparingScreenGoesOnTheFrameThatShowsTheFirstScreenOrAfterASecond(float replySeconds)
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { ReplySeconds = replySeconds });
        await app.Until(() => IsWired);
        var wired = await app.Read(() => Clock.Time);
        Assert.True(await app.Read(() => IsPreparing));

        await app.Until(() => !IsPreparing || WelcomeGroup is { Alpha: > 0 });
        var (isPreparing, alpha, waited) = await app.Read(() => (IsPreparing, WelcomeGroup?.Alpha ?? 0, Clock.Time - wired));
        Assert.False(isPreparing);
        if (replySeconds < 1)
        {
            Assert.InRange(alpha, float.Epsilon, 0.999f);
        }
        else
        {
            Assert.Equal(0, alpha);
            Assert.InRange(waited, 1, 1.1);
            await app.See("Front-row seats, with your friends beside you.", seconds: replySeconds + 1);
        }
    }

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
