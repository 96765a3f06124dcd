using System.Globalization;

namespace Zuno.Journeys;

public sealed class SignUpTests
{
    private const string TakenName = "User name in use. Please input another User name.";

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.4f)]
    public async Task EachWrongFieldShowsItsTextAndTheAccountIsMadeOnceTheyAreRight(bool loadAsync, float replySeconds)
    {
        // The last day of the year leaves no day of it to come, which a future birthday needs: then the app's clock stands a
        // day earlier.
        var startsAt = DateTime.UtcNow is { Month: 12, Day: 31 } lastDay ? lastDay.AddDays(-1) : (DateTime?)null;
        await using var app = await Journey.StartSignedOut(new AppSetup { LoadAsync = loadAsync, ReplySeconds = replySeconds, StartsAt = startsAt });
        await app.Services.CreateAccount("takenname");
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("abc");
        await app.See("Invalid");
        await app.Screenshot("sign-up-short-name");

        // A taken name is said under its field, on leaving it and again on going on.
        await app.Type("User name", "takenname");
        await app.Press(Key.Tab);
        await app.See(TakenName);
        await app.ChooseNameAndPassword("takenname");
        await app.See(TakenName);
        await app.See("Join Zuno");
        await app.Screenshot("sign-up-taken-name");

        // A name that someone takes while the details are filled in is refused by the sign-up, and marked back on its field.
        await app.ChooseNameAndPassword("latecomer");
        await app.See("About you");
        await app.Services.CreateAccount("latecomer");
        await app.Type("E-mail", "newcomer@example.com");
        await app.Click("Create account");
        await app.See("Choose Male or Female");
        await app.Click("OK");

        await app.Click("Female");
        await app.PickBirthday("December", 31, yearsAgo: 0);
        await app.Click("Create account");
        await app.See("Future date");
        await app.Screenshot("sign-up-future-date");
        await app.Click("OK");

        await app.PickBirthday("February", 30, yearsAgo: 30);
        await app.Click("Create account");
        await app.See("That date doesn't exist");
        await app.Click("OK");

        await app.PickBirthday("March", 3, yearsAgo: 30);
        await app.Click("Create account");
        await app.See("User name in use");
        await app.Click("OK");
        await app.See("Join Zuno");
        await app.Until(() => Stage.Find<ContentSignupView>()!._userIDErrorText.Text == TakenName);

        await app.ChooseNameAndPassword("newcomer");
        await app.Type("E-mail", "newcomer@example.com");
        await app.Click("Create account");
        await app.SeeAvatarSetUp();

        // The two made by the services, the late one refused, and this one: a field error sends nothing.
        Assert.Equal(4, app.Services.Count("/mobile/signUp"));
    }

    /// <summary>A device that an earlier user left shows the new account's own visibility in a venue, not that user's.</summary>
    [Fact]
    public async Task ANewAccountKeepsItsOwnVisibility()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Do(() => Preferences.Set(MultiplayerController.ProfileTypeKey, "private"));
        await app.SignUp("freshface");
        Assert.Equal("public", await app.Read(() => Preferences.GetString(MultiplayerController.ProfileTypeKey)));
    }

    [Fact]
    public async Task TabReachesEachDateWheelAndTheArrowKeysTurnIt()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("keyboarder");
        await app.Type("E-mail", "keyboarder@example.com");
        var (month, day, year) = await app.Read(Picked);

        foreach (var stop in (string[])["Female", "Male", "month wheel"])
        {
            await app.Press(Key.Tab);
            await app.Until(() => Ui.Focused != null && Ui.Focused.Owner.Name == stop);
        }

        await app.Press(Key.Down);
        await app.Press(Key.Down);
        await app.Screenshot("sign-up-month-wheel-focused");
        await app.Press(Key.Tab);
        await app.Press(Key.Up);
        await app.Press(Key.Tab);
        await app.Press(Key.Down);
        await app.Until(() => Ui.Focused != null && Ui.Focused.Owner.Name == "year wheel");
        await app.Advance(0.5f);

        Assert.Equal((month + 2, day - 1, year + 1), await app.Read(() => Picked()));

        static (int Month, int Day, int Year) Picked() =>
            (Array.IndexOf(CultureInfo.InvariantCulture.DateTimeFormat.MonthNames, ContentFBSignupView.month),
                int.Parse(ContentFBSignupView.day, CultureInfo.InvariantCulture), int.Parse(ContentFBSignupView.year, CultureInfo.InvariantCulture));
    }
}
