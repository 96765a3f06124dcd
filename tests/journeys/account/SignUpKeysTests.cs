namespace Zuno.Journeys;

/// <summary>The keys on the sign-up steps: typing goes on where it was after an error is closed, and Enter on a date wheel, reached by Tab or by the pointer, sends the form.</summary>
public sealed class SignUpKeysTests
{
    [Fact]
    public async Task AfterAnErrorIsClosedTypingGoesOnAndEnterOnADateWheelSendsTheForm()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");

        // Enter in the last field sends a password too short: once the error is closed, typing mends the password.
        await app.Type("User name", "keys_person");
        await app.Type("Password", "abc");
        await app.Type("Confirm password", "abc");
        await app.Press(Key.Enter);
        await app.See("Error filling in fields");
        await app.Click("OK");
        await app.SeeNo("Error filling in fields");
        await app.Type("defgh");
        Assert.Equal("abcdefgh", await app.Read(() => Signup()._passwordInputField.Text));
        await app.Type("Confirm password", "abcdefgh");
        await app.Click("Continue");
        await app.See("About you");

        // A click on the main button took the focus from the e-mail; it is there again once the error is closed.
        await app.Type("E-mail", "keys@example.com");
        await app.Click("Create account");
        await app.See("Choose Male or Female");
        await app.Click("OK");
        await app.SeeNo("Choose Male or Female");
        await app.Type(".uk");
        Assert.Equal("keys@example.com.uk", await app.Read(() => Details()._emailInputField.Text));

        // Enter on a wheel is Enter in the form; the wheel has the keys again after the error.
        while (await app.Read(() => Ui.Focused?.Owner.Name) != "year wheel")
        {
            await app.Press(Key.Tab);
        }

        await app.Press(Key.Enter);
        await app.See("Choose Male or Female");
        await app.Click("OK");
        await app.Until(() => Ui.Focused != null && Ui.Focused.Owner.Name == "year wheel");

        // A wheel picked by the pointer has the keys as well, taken from the field that had them.
        await app.Click("E-mail");
        await app.Click("day wheel");
        Assert.Equal("day wheel", await app.Read(() => Ui.Focused?.Owner.Name));
        await app.Screenshot("signup-day-wheel-clicked");
        await app.Press(Key.Enter);
        await app.See("Choose Male or Female");
    }

    /// <summary>A password the server refuses: once its alert is closed with Enter, the keys mend the password where it was typed.</summary>
    [Fact]
    public async Task AfterALoginIsRefusedTypingGoesOnInThePassword()
    {
        await using var app = await Journey.StartSignedOut();
        var account = await app.Services.CreateAccount("keys_login");
        await app.See(AccountSteps.WelcomeLine);
        await app.Click("Log in");
        await app.Type("E-mail or user name", account.UserName);
        await app.Type("Password", "wrong_one");
        await app.Click("Log in");
        await app.See("Wrong user name or password");
        await app.Press(Key.Enter);
        await app.SeeNo("Wrong user name or password");
        await app.Type("2");
        Assert.Equal("wrong_one2", await app.Read(() => Stage.Find<ContentLoginView>(includeInactive: true)!._passwordInputField.Text));
    }

    private static ContentSignupView Signup() => Stage.Find<ContentSignupView>(includeInactive: true)!;

    private static ContentFBSignupView Details() => Stage.Find<ContentFBSignupView>(includeInactive: true)!;
}
