using Zuno.Content.Catalogue;

namespace Zuno.Server.Tests;

public sealed class AccountTests : ServicesTest
{
    private const string NameTaken = "User name in use. Please input another User name.";

    [Fact]
    public async Task AnAccountIsEnteredByNameOrAddressInAnyCase()
    {
        var ada = await Guest.SignUp("Ådaline");

        var profile = await ada.Get("user");
        Assert.Equal(
            ("Ådaline", "ådaline@example.org", "female", "1969-12-31", null),
            (profile["userName"], profile["email"], profile["gender"], profile["dateOfBirth"], profile["error"]));
        Assert.Equal(ada.Id, (await Guest.Enter(await Guest.TrySignIn("ådaline"))).Id);
        Assert.Equal(ada.Id, (await Guest.Enter(await Guest.TrySignIn("ÅDALINE@Example.org"))).Id);
    }

    [Fact]
    public async Task BadLoginsGetOneReadableRefusalWithStatus200()
    {
        await Guest.SignUp("adaline");
        var sample = PeopleList.All[0].UserName;

        (string, string)[] attempts = [("adaline", "wrong"), ("nobody", Visitor.Password), (sample, ""), ("' OR 1=1 --", "")];
        foreach (var (login, password) in attempts)
        {
            var answer = await Guest.TrySignIn(login, password);
            Assert.Equal((HttpStatusCode.OK, "Wrong user name or password."), (answer.Status, answer["error"]));
            Assert.Null(answer["token"]);
        }
    }

    [Fact]
    public async Task ASignUpWithTakenOrUnusableFieldsMakesNoAccount()
    {
        var ada = await Guest.SignUp("adaline");
        var before = (await ada.Get("friends"))["total"];

        Assert.Equal(NameTaken, (await Guest.TrySignUp("ADALINE", "other@example.org"))["error"]);
        Assert.Equal(NameTaken, (await Guest.TrySignUp(PeopleList.All[0].UserName, "other@example.org"))["error"]);
        Assert.Contains("already exists", (await Guest.TrySignUp("bertram", "Adaline@example.org"))["error"]);
        Assert.Contains("user name", (await Guest.TrySignUp("adaline@example.org", "other@example.org"))["error"]);
        Assert.Contains("user name", (await Guest.TrySignUp("<b>bertram", "other@example.org"))["error"]);
        Assert.Contains("e-mail", (await Guest.TrySignUp("bertram", "b@example.org\nBcc: x"))["error"]);
        Assert.Contains("password", (await Guest.TrySignUp("bertram", password: "short"))["error"]);
        Assert.Contains("date of birth", (await Guest.TrySignUp("bertram", born: "99999999999999"))["error"]);
        Assert.Equal(before, (await ada.Get("friends"))["total"]);
    }

    [Fact]
    public async Task TheNameCheckAgreesWithTheSignUpInAnyCase()
    {
        await Guest.SignUp("adaline");
        string[] taken = ["adaline", "ADALINE", " adaline ", PeopleList.All[0].UserName];
        string[] free = ["adalin", "adaline2", "bertram"];
        foreach (var name in taken.Concat(free))
        {
            var answer = await Guest.Get($"userNameFree?userName={Uri.EscapeDataString(name)}");
            Assert.Equal((name, taken.Contains(name) ? "false" : "true"), (name, answer["free"]));
        }
    }

    [Fact]
    public async Task AnUpdateChangesOnlyWhatItSendsAndKeepsNamesUnique()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");

        var updated = await ada.Put("user", ("userName", "Adaline"), ("birthDate", "02/07/1990"), ("_id", bert.Id));
        Assert.Equal(("Adaline", "1990-02-07", "female"), (updated["userName"], updated["dateOfBirth"], updated["gender"]));
        Assert.Equal(NameTaken, (await ada.Put("user", ("userName", "Bertram"), ("gender", "male")))["error"]);
        Assert.Equal("female", (await ada.Get("user"))["gender"]);
        Assert.Equal("bertram", (await bert.Get("user"))["userName"]);
    }

    [Fact]
    public async Task ATokenOutlastsALongVisitAndARefreshTokenWorksOnce()
    {
        var ada = await Guest.SignUp("adaline");
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(HttpStatusCode.OK, (await ada.Get("user")).Status);
        Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(HttpStatusCode.Unauthorized, (await ada.Get("user")).Status);

        var renewed = await Guest.Enter(await Renew(ada));
        Assert.Equal(ada.Id, renewed.Id);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(ada)).Status);
        Clock.Advance(TimeSpan.FromDays(91));
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(renewed)).Status);
    }

    [Fact]
    public async Task SigningOutEndsOneSessionAndDeletingEndsTheAccount()
    {
        var phone = await Guest.SignUp("adaline");
        var laptop = await Guest.Enter(await Guest.TrySignIn("adaline"));
        var bert = await Guest.SignUp("bertram");
        await laptop.Post($"friends/invite/{bert.Id}");

        await phone.Get("signOut");
        Assert.Equal(HttpStatusCode.Unauthorized, (await phone.Get("user")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(phone)).Status);
        Assert.Equal(HttpStatusCode.OK, (await laptop.Get("user")).Status);

        await laptop.SendText(HttpMethod.Post, "user/deleteUser", "");
        Assert.Equal(HttpStatusCode.Unauthorized, (await laptop.Get("user")).Status);
        Assert.Empty((await bert.Get("friends/user-activity?listType=invites")).Data);
        Assert.NotEqual(laptop.Id, (await Guest.SignUp("adaline")).Id);
    }

    [Fact]
    public async Task GuessingIsSlowedButTheOwnerStillGetsIn()
    {
        await Guest.SignUp("adaline");

        var guesses = await Task.WhenAll(Enumerable.Range(0, 6).Select(n => Guest.TrySignIn("adaline", $"guess {n}")));
        Assert.All(guesses, answer => Assert.StartsWith("Wrong", answer["error"]));
        Assert.Null((await Guest.TrySignIn("adaline@example.org"))["error"]);
    }

    [Fact]
    public async Task OneAddressCannotUseTheOpenFormsWithoutEnd()
    {
        for (var n = 0; n < 100; n++)
        {
            Assert.NotNull((await Guest.Post("saveEmail", ("email", "early@example.org")))["message"]);
        }

        Assert.StartsWith("Too many", (await Guest.TrySignIn("anybody"))["error"]);
    }

    [Fact]
    public async Task ANotificationTokenIsKeptForEachDevice()
    {
        var ada = await Guest.SignUp("adaline");
        await ada.SendText(HttpMethod.Put, "setToken", """{"notificationToken":"t1","typeOfDevise":"android","version":"1"}""");

        async Task<string?> Unset(string device) => (await ada.Send(
            HttpMethod.Put, "unsetToken", new StringContent($"{{ typeOfDevise: '{device}', version: '1' }}")))["message"];

        Assert.StartsWith("No ", await Unset("ios"));
        Assert.EndsWith("removed.", await Unset("android"));
        Assert.StartsWith("No ", await Unset("android"));
    }

    private Task<Answer> Renew(Visitor user) => Guest.Send(
        HttpMethod.Get, $"refreshToken?refreshToken={user.RefreshToken}", header: ("RefreshToken", user.RefreshToken));
}
