namespace Zuno.Journeys;

/// <summary>What the first sign-up screen lets through and the server then refuses.</summary>
public sealed class SignUpRefusalTests
{
    [Fact]
    public async Task ARefusedNameOrPasswordLeadsBackToTheScreenThatCanMendIt()
    {
        (string Name, string Password, string Refusal)[] refused =
        [
            (new string('n', 41), AccountSteps.Password, "at most 40 characters"),
            ("<3 sunny", AccountSteps.Password, "none of @ < >"),
            ("      ", AccountSteps.Password, "Please enter a user name."),
            ("longpassword", new string('p', 129), "A password needs 6 to 128 characters."),
        ];
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");

        foreach (var (name, password, refusal) in refused)
        {
            await app.ChooseNameAndPassword(name, password);
            await app.Type("E-mail", "refused@example.com");
            if (name == refused[0].Name)
            {
                // The choice stays for the next rounds, and a second click would take it back.
                await app.Click("Female");
            }

            await app.Click("Create account");
            await app.See(refusal);
            await app.Click("OK");
            await app.See("Join Zuno");
        }

        await app.Screenshot("window-sign-up-refused-name");
        Assert.Equal(refused.Length, app.Services.Count("/mobile/signUp"));
    }
}
