/*
 * Covers the ways in that need more than a name and password: a reset password, a social sign-in
 * that lacks details, and a sign-up left halfway. Each journey starts a signed-out app and drives
 * it by visible labels, while the test services play the mailbox and the reset page and count the
 * requests that the last journey judges by.
 */
namespace Zuno.Journeys;

public sealed class LoginJourneyTests
{
    [Fact]
    public async Task AWrongPasswordIsToldAndAResetPasswordSignsIn()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { Multiplayer = null });
        var alice = await app.Services.CreateAccount("alice_a");
        await app.SubmitLoginFromWelcome(alice.UserName, "not-the-password");
        await app.See("Wrong user name or password");
        await app.Screenshot("login-refused");
        await app.Click("OK");

        await app.Click("Forgot password?");
        await app.Type("E-mail", alice.Email);
        await app.Press(Key.Enter);
        // The link comes from the services instead of a mailbox, and the new password is set
        // outside the app, which stays on its reset screen meanwhile.
        var link = await app.Services.PasswordResetLink(alice.Email);
        await app.Services.ChooseNewPassword(link, "Brand-New-Secret9");
        await app.Screenshot("reset-sent");
        await app.Click("Back to log in");
        await app.SubmitLogin(alice.UserName, "Brand-New-Secret9");
        await app.ChoosePlayMode(multiplayer: false);
        await app.SeeLobby();
    }

    [Fact]
    public async Task ASocialSignInWithoutAGenderAsksForTheDetails()
    {
        await using var app = await Journey.StartSignedOut();
        await app.See(AccountSteps.WelcomeLine);
        await app.Click("Facebook");

        // A missing name is said under the name, not under the e-mail below it.
        await app.Click("Continue", near: "Continue with Facebook");
        // The error must start no higher than the name field and end above the e-mail field. With
        // fields at 100 and 160 and an error 20 high, its top may lie from 100 to 140.
        var error = await app.AreaOf("Please enter a name.");
        Assert.InRange(error.Y, (await app.AreaOfField("Name")).Y, (await app.AreaOfField("E-mail (optional)")).Y - error.Height);
        await app.Screenshot("social-missing-name");
        await app.Type("Name", "Robin Quill");
        await app.SeeNo("Please enter a name.");
        // The capital is deliberate: the details screen must hold the address in lower case.
        await app.Type("E-mail (optional)", "Robin@example.com");
        await app.Click("Continue", near: "Continue with Facebook");
        await app.See("About you");

        // What the provider told is not asked again.
        Assert.Equal("robin@example.com", await app.Read(() => Stage.Find<ContentFBSignupView>()!._emailInputField.Text));
        await app.Screenshot("details-after-social");
    }

    [Fact]
    public async Task AnAbandonedSignUpDoesNotTurnALaterProfileCompletionIntoASignUp()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { Multiplayer = null });
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("halfway");
        await app.See("About you");

        // The user leaves the app here, and comes back another day with another way in.
        await app.Restart();
        // The welcome screen shows that the half-made sign-up left nobody signed in.
        await app.See(AccountSteps.WelcomeLine);

        await app.Click("Facebook");
        await app.Type("Name", "Robin Quill");
        await app.Click("Continue", near: "Continue with Facebook");
        await app.See("About you");
        // The provider's window was sent without an e-mail this time, so the details screen has to
        // ask for it.
        await app.Type("E-mail", "robin@example.com");
        await app.Click("Male");
        await app.PickBirthday("May", 9, yearsAgo: 40);
        await app.Click("Create account");
        await app.SeeAvatarSetUp();

        // The provider's sign-in is the one sign-up; the details complete that profile, under the provider's name.
        Assert.Equal(1, app.Services.Count("/mobile/signUp"));
        // Had the abandoned sign-up survived the restart, Create account could send a second
        // sign-up in place of this update, or carry the name "halfway" into the profile.
        Assert.Equal(1, app.Services.Count("PUT /mobile/user"));
        Assert.NotEqual("halfway", await app.Read(() => GameSystem.Data.GetCurentUser()!.UserName));
    }
}
