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
        await app.ChooseNameAndPassword("longpassword", new string('p', 129));
        await app.Type("E-mail", "refused@example.com");
        await app.Click("Female");
        await app.Click("Create account");
        await app.See("A password needs 6 to 128 characters.");
        await app.Click("OK");
        await app.See("Join Zuno");
        Assert.Equal("longpassword", await app.Read(() => Stage.Find<ContentSignupView>()!._userIdInputField.Text));
        await app.Screenshot("window-sign-up-refused-password");
        Assert.Equal(1, app.Services.Count("/mobile/signUp"));
    }
}
