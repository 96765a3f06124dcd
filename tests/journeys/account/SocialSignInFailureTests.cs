namespace Zuno.Journeys;

/// <summary>A provider's sign-in that fails, on each screen that offers it.</summary>
public sealed class SocialSignInFailureTests
{
    [Theory]
    [InlineData("welcome", "Try once more.")]
    [InlineData("log in", "Try again")]
    [InlineData("sign up", "Try once more.")]
    public async Task AFacebookSignInThatFailsSaysSoOnEveryScreenThatOffersIt(string screen, string advice)
    {
        await using var services = await TestServices.Start();
        await using var app = await Journey.StartSignedOut(services);
        await app.See(AccountSteps.WelcomeLine);
        if (screen == "log in")
        {
            await app.Click("Log in");
        }
        else if (screen == "sign up")
        {
            await app.Click("Sign up");
        }

        await app.Click("Facebook");
        await app.Type("Name", "Robin Quill");

        // The provider's stand-in cannot answer while the services are down.
        await services.Stop();
        await app.Click("Continue", near: "Continue with Facebook");

        // The app may notice the services are away and say so over everything, until they are back.
        await services.Resume();
        await app.SeeNo("No connection");
        await app.See("Facebook Login Error");
        await app.See(advice);
        (await app.Screenshot($"social-failure-{screen.Replace(' ', '-')}")).Dispose();
    }
}
