/*
 * Fills in the sign-up screens with details that pass the app's own checks and follows what
 * happens when the server says no. A refused password or name leads back to the first screen,
 * where it can be put right. A refusal for too many sign-ups stays on the second screen, as
 * nothing typed there or before is at fault.
 */
using Zuno.Server;

namespace Zuno.Journeys;

/// <summary>What the first sign-up screen lets through and the server then refuses.</summary>
public sealed class SignUpRefusalTests
{
    [Fact]
    public async Task ARefusedPasswordLeadsBackToTheScreenThatCanMendIt()
    {
        // The first screen checks a user name itself; what it lets through and the server refuses is a password too long.
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        // The password is 129 characters, one more than the 128 that the server's message allows.
        await app.ChooseNameAndPassword("longpassword", new string('p', 129));
        await app.Type("E-mail", "refused@example.com");
        await app.Click("Female");
        await app.Click("Create account");
        await app.See("A password needs 6 to 128 characters.");
        await app.Click("OK");
        await app.See("Join Zuno");
        // The name must still be in its field, so that the person has just the password to mend.
        Assert.Equal("longpassword", await app.Read(() => Stage.Find<ContentSignupView>()!._userIdInputField.Text));
        await app.Screenshot("window-sign-up-refused-password");
        // Exactly one request proves that the refusal came from the server and that the app did
        // not send the form again by itself.
        Assert.Equal(1, app.Services.Count("/mobile/signUp"));
    }

    [Fact]
    public async Task ANameThatTheServerRefusesIsShownUnderItsField()
    {
        // Six word-wide signs pass the screen's own check; the server takes no name that draws over its neighbours.
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        await app.ChooseNameAndPassword(new string('\ufdfd', 6));
        await app.Type("E-mail", "wide@example.com");
        await app.Click("Female");
        await app.Click("Create account");
        await app.See("A user name is made of letters, digits, spaces and punctuation.");
        await app.Click("OK");
        await app.See("Join Zuno");
        // The message is checked again in the label under the field, as the card that first showed
        // it has been closed by now.
        Assert.Equal(
            "A user name is made of letters, digits, spaces and punctuation.",
            await app.Read(() => Stage.Find<ContentSignupView>()!._userIDErrorText.Text));
        await app.Screenshot("window-sign-up-refused-name");

        // The second attempt gives a new name, password and e-mail but does not choose Female
        // again, so it also relies on that choice having been kept.
        await app.ChooseNameAndPassword("plain_name");
        await app.Type("E-mail", "wide@example.com");
        await app.Click("Create account");
        await app.SeeAvatarSetUp();
    }

    [Fact]
    public async Task ASignUpBeyondTheNetworksShareSaysWhenToTryAgain()
    {
        await using var app = await Journey.StartSignedOut();
        // Uses up the whole hourly share with direct account calls, so that the sign-up made
        // through the screens is the first one beyond it.
        for (var n = 0; n < LocalServicesOptions.DefaultSignUpsPerHour; n++)
        {
            await app.Services.CreateAccount($"neighbour_{n}", withAvatar: false);
        }

        await app.Click("Sign up");
        await app.ChooseNameAndPassword("one_too_many");
        await app.Type("E-mail", "late@example.com");
        await app.Click("Female");
        await app.Click("Create account");
        await app.See("Too many accounts were made from your network lately. Please try again in 6 minutes.");
        await app.Screenshot("window-sign-up-refused-pace");
        await app.Click("OK");
        await app.See("About you");
    }
}
