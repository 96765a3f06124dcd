/*
 * Walks one new person from the welcome page through account, details and avatar pages to the
 * lobby, once with LoadAsync on and once with it off. WindowPerson does the clicking, typing and
 * scrolling through the X server, while the Journey waits for pages, takes screenshots and reads
 * state inside the app. At the end the services are asked directly, so that the account is proved
 * by what they hold and not by what the pages show.
 */
using System.Globalization;

namespace Zuno.Journeys;

/// <summary>The whole sign-up in a real window on an X server of its own, with nothing but a mouse and a keyboard.</summary>
public sealed class RealWindowSignUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task APersonSignsUpWithTheMouseAndTheKeyboardAndReachesTheLobby(bool loadAsync)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        // WindowPerson.At takes the name as not null, so a display without one has to stop the
        // test here.
        Assert.NotNull(display.Name);
        await using var app = await Journey.StartSignedOut(new AppSetup { LoadAsync = loadAsync, Multiplayer = null, Display = display.Name });
        var form = loadAsync ? "async" : "sync";
        var person = await WindowPerson.At(app, display);
        var (name, email) = ($"window{form}", $"window{form}@example.com");

        await app.See(AccountSteps.WelcomeLine);
        await app.Screenshot($"window-{form}-welcome");
        await person.Click("Sign up");
        await person.ClickInto("User name");
        await person.Type(name);
        // Both password fields end up with the same text, so Type's own wait could not tell one
        // from the other. TabTo's wait for the focus does.
        await person.TabTo("Password");
        await person.Type(AccountSteps.Password);
        await person.TabTo("Confirm password");
        await person.Type(AccountSteps.Password);
        await app.Screenshot($"window-{form}-name-and-password");
        await person.PressEnter();

        await person.ClickInto("E-mail");
        await person.Type(email);
        await person.Click("Female");
        await person.Click("August", near: "month wheel");
        await person.Click("16", near: "day wheel");
        // The wheel's first year isn't fixed here, so the expected one is worked out from it: from
        // 2000, two notches towards the user must give 2002.
        var startingYear = await app.Read(() => ContentFBSignupView.year);
        var year = $"{int.Parse(startingYear, CultureInfo.InvariantCulture) + 2}";
        await person.Scroll(startingYear, near: "year wheel", notches: -2);
        await app.Until(() => ContentFBSignupView.month == "August" && ContentFBSignupView.day == "16" && ContentFBSignupView.year == year);
        await app.Screenshot($"window-{form}-details");
        await person.Click("Create account");

        await app.SeeAvatarSetUp();
        await person.Click("Skip, use a ready-made face");
        await app.See("Skin tone");
        await person.Click("Next tone");
        await app.Screenshot($"window-{form}-tone");
        await person.Click("Next");
        await app.See("Skin colour");
        await person.ClickAt("Skin depth", 0.7f);
        await person.Click("Next");
        await app.See("Eye colour");
        await person.ClickAt("Iris", 0.6f);
        await app.Screenshot($"window-{form}-eyes");
        await person.Click("Next");
        await person.Click("Single player", near: AccountSteps.PlayModeQuestion);
        await app.SeeLobby();
        await app.See("Venues");
        await app.Screenshot($"window-{form}-lobby");

        // The whole road, ready-made face included, may send the avatar only once.
        Assert.Equal(1, app.Services.Count("/mobile/user/avatar"));
        // A sign-in with the typed name and password, past the app, gives the token with which the
        // stored e-mail is then read.
        var session = await app.Services.Post(null, "signIn", ("userName", name), ("password", AccountSteps.Password));
        var account = new TestAccount("", name, email, AccountSteps.Password, $"{session.GetProperty("token")}", "");
        var user = await app.Services.Get(account, "user");
        Assert.Equal(email, $"{user.GetProperty("email")}");
        Assert.Equal(TypeBody.Black, await app.Read(() => Avatar3DSettings.Parameters.TypeBody));
    }
}
