using System.Globalization;

namespace Zuno.Journeys;

/// <summary>The ways into the app, as a person goes them.</summary>
public static class AccountSteps
{
    public const string Password = "Open-Sesame-7";
    public const string WelcomeLine = "Front-row seats";
    public const string PlayModeQuestion = "How do you want to play?";

    extension(Journey app)
    {
        /// <summary>From the welcome screen until the account exists. The avatar set-up follows.</summary>
        public async Task SignUp(string name, string gender = "Female")
        {
            await app.Click("Sign up");
            await app.ChooseNameAndPassword(name);
            await app.Type("E-mail", $"{name}@example.com");
            await app.Click(gender);
            await app.Click("Create account");
            await app.SeeAvatarSetUp();
        }

        public async Task ChooseNameAndPassword(string name, string password = Password, string? confirmation = null)
        {
            await app.Type("User name", name);
            await app.Type("Password", password);
            await app.Type("Confirm password", confirmation ?? password);
            await app.Click("Continue");
        }

        /// <summary>From the welcome screen until the request is sent.</summary>
        public async Task LogIn(TestAccount account, bool keepLogged = true)
        {
            if (!keepLogged)
            {
                await app.See(WelcomeLine);
                await app.Click("Log in");
                await app.Click("Keep me logged in");
                await app.SubmitLogin(account.UserName, account.Password);
                return;
            }

            await app.SubmitLoginFromWelcome(account.UserName, account.Password);
        }

        public async Task SubmitLoginFromWelcome(string login, string password)
        {
            await app.See(WelcomeLine);
            await app.Click("Log in");
            await app.SubmitLogin(login, password);
        }

        public async Task SubmitLogin(string login, string password)
        {
            await app.Type("E-mail or user name", login);
            await app.Type("Password", password);
            await app.Press(Key.Enter);
        }

        /// <summary>Waits for the photo screen to take input.</summary>
        public Task SeeAvatarSetUp() => app.Until(() => Stage.Find<ControllerUploadPhoto>()?.Owner.Require<UiGroup>().Interactable == true);

        /// <summary>Leaves for the profile, as a venue's profile button does, and waits for the profile to take input.</summary>
        public async Task GoToProfile()
        {
            await app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile));
            await app.SeeProfile();
        }

        /// <summary>Waits for the profile to take input.</summary>
        public Task SeeProfile() =>
            app.Until(() => Stage.Find<ControllerProfile>() is { } profile && profile.Owner.Require<UiGroup>().Interactable);

        /// <summary>
        /// Turns the details screen's wheels, two rows at a time, as far as the day. The year counts back from the app's own,
        /// which its clock gives.
        /// </summary>
        public async Task PickBirthday(string month, int day, int yearsAgo)
        {
            await app.Turn("month wheel", () => ContentFBSignupView.month, month, CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12]);
            await app.Turn("day wheel", () => ContentFBSignupView.day, $"{day}", [.. Enumerable.Range(1, 31).Select(number => $"{number}")]);
            var thisYear = await app.Read(() => Clock.Now.Year);
            var years = Enumerable.Range(thisYear - 100, 101).Select(number => $"{number}").ToArray();
            await app.Turn("year wheel", () => ContentFBSignupView.year, $"{thisYear - yearsAgo}", years);
        }

        private async Task Turn(string wheel, Func<string> picked, string wanted, string[] values)
        {
            for (var current = await app.Read(picked); current != wanted; current = await app.Read(picked))
            {
                var (from, to) = (Array.IndexOf(values, current), Array.IndexOf(values, wanted));
                var next = from + Math.Clamp(to - from, -2, 2);
                await app.Click(values[next], near: wheel);
                await app.Advance(0.5f);
            }
        }

        public Task ChoosePlayMode(bool multiplayer) => app.Click(multiplayer ? "Multiplayer" : "Single player", near: PlayModeQuestion);
    }
}
