namespace Zuno.Journeys;

public sealed class SignUpTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.4f)]
    public async Task EachWrongFieldShowsItsTextAndTheAccountIsMadeOnceTheyAreRight(bool loadAsync, float replySeconds)
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { LoadAsync = loadAsync, ReplySeconds = replySeconds });
        await app.Services.CreateAccount("takenname");
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("abc");
        await app.See("Invalid");
        await app.Screenshot("sign-up-short-name");

        await app.ChooseNameAndPassword("takenname");
        await app.Type("E-mail", "newcomer@example.com");
        await app.Click("Create account");
        await app.See("Choose Male or Female");
        await app.Click("OK");

        await app.Click("Female");
        await app.PickBirthday("December", 31, DateTime.Now.Year);
        await app.Click("Create account");
        await app.See("Future date");
        await app.Screenshot("sign-up-future-date");
        await app.Click("OK");

        await app.PickBirthday("February", 30, DateTime.Now.Year - 30);
        await app.Click("Create account");
        await app.See("That date doesn't exist");
        await app.Click("OK");

        await app.PickBirthday("March", 3, DateTime.Now.Year - 30);
        await app.Click("Create account");
        await app.See("User name in use");
        await app.Click("OK");
        await app.See("Join Zuno");

        await app.ChooseNameAndPassword("newcomer");
        await app.Type("E-mail", "newcomer@example.com");
        await app.Click("Create account");
        await app.SeeAvatarSetUp();

        // The taken name's own, the refused one, and this one: a field error sends nothing.
        Assert.Equal(3, app.Services.Count("/mobile/signUp"));
    }
}
