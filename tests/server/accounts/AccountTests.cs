/*
 * Checks accounts from sign-up to deletion: entering by name or address, field rules, profile
 * updates, session lifetimes, and the limits on guesses, sign-ups and open forms. The tests speak
 * to the server through Guest, a Visitor without an account. TrySignUp and TrySignIn hand back the
 * raw Answer, whose error field tells a refusal, while SignUp and Enter yield a signed-in Visitor.
 * Time is moved with Clock.Advance instead of waiting, so the order of advances and requests
 * decides what a test proves. The IPv6 test alone leaves HTTP out and calls SignUpPace directly.
 */
using Microsoft.AspNetCore.Http;
using Zuno.Content.Catalogue;
using Zuno.Server.Accounts;
using Zuno.Server.Security;
using Zuno.Server.Web;

namespace Zuno.Server.Tests;

public sealed class AccountTests : ServicesTest
{
    /// <summary>
    /// Compared as a whole sentence, and shared by sign-up and profile update, so both must refuse
    /// a taken name in the same words.
    /// </summary>
    private const string NameTaken = "User name in use. Please input another User name.";

    [Fact]
    public async Task AnAccountIsEnteredByNameOrAddressInAnyCase()
    {
        // The Å lies outside ASCII, so the two sign-ins below succeed only if case is folded for
        // such letters too.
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
        // A wrong password, an unknown name, a name from PeopleList and a piece of SQL must read
        // alike; a different answer for one of them would tell which names exist.
        foreach (var (login, password) in attempts)
        {
            var answer = await Guest.TrySignIn(login, password);
            // The status is 200 even for a refusal, so a caller has to look at the error field to
            // tell the two apart.
            Assert.Equal((HttpStatusCode.OK, "Wrong user name or password."), (answer.Status, answer["error"]));
            Assert.Null(answer["token"]);
        }
    }

    [Fact]
    public async Task ASignUpWithTakenOrUnusableFieldsMakesNoAccount()
    {
        var ada = await Guest.SignUp("adaline");
        // The total of the people list stands in for the number of accounts; it is read again
        // after the refusals and must be the same.
        var before = (await ada.Get("friends"))["total"];

        Assert.Equal(NameTaken, (await Guest.TrySignUp("ADALINE", "other@example.org"))["error"]);
        Assert.Equal(NameTaken, (await Guest.TrySignUp(PeopleList.All[0].UserName, "other@example.org"))["error"]);
        Assert.Contains("already exists", (await Guest.TrySignUp("bertram", "Adaline@example.org"))["error"]);
        // Sign-in accepts a name or an address in one field, so a name in the form of an address
        // would be ambiguous there.
        Assert.Contains("user name", (await Guest.TrySignUp("adaline@example.org", "other@example.org"))["error"]);
        Assert.Contains("user name", (await Guest.TrySignUp("<b>bertram", "other@example.org"))["error"]);
        // The line break would start a new header if the address were ever written into a mail.
        Assert.Contains("e-mail", (await Guest.TrySignUp("bertram", "b@example.org\nBcc: x"))["error"]);
        Assert.Contains("password", (await Guest.TrySignUp("bertram", password: "short"))["error"]);
        Assert.Contains("date of birth", (await Guest.TrySignUp("bertram", born: "99999999999999"))["error"]);
        Assert.Equal(before, (await ada.Get("friends"))["total"]);
    }

    [Fact]
    public async Task TheNameCheckAgreesWithTheSignUpInAnyCase()
    {
        await Guest.SignUp("adaline");
        // The padded " adaline " counts as taken, so the check has to trim as well as fold case;
        // "adalin" and "adaline2" show that it compares whole names, not beginnings.
        string[] taken = ["adaline", "ADALINE", " adaline ", PeopleList.All[0].UserName];
        string[] free = ["adalin", "adaline2", "bertram"];
        foreach (var name in taken.Concat(free))
        {
            var answer = await Guest.Get($"userNameFree?userName={Uri.EscapeDataString(name)}");
            // The name is put on both sides of the comparison only so that a failure tells which
            // one was judged wrongly.
            Assert.Equal((name, taken.Contains(name) ? "false" : "true"), (name, answer["free"]));
        }
    }

    [Fact]
    public async Task AnUpdateChangesOnlyWhatItSendsAndKeepsNamesUnique()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");

        // Three things are tried at once: a new spelling of one's own name, which must not collide
        // with itself; a date written month first, so 02/07/1990 becomes 1990-02-07; and another
        // user's _id, which must not redirect the update to bert.
        var updated = await ada.Put("user", ("userName", "Adaline"), ("birthDate", "02/07/1990"), ("_id", bert.Id));
        Assert.Equal(("Adaline", "1990-02-07", "female"), (updated["userName"], updated["dateOfBirth"], updated["gender"]));
        // The gender travels with a name that is refused. The next read still gives "female", so
        // an update is applied whole or not at all.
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
        // Two days and six more make eight since the sign-up: the access token still worked after
        // two and is refused after eight.
        Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(HttpStatusCode.Unauthorized, (await ada.Get("user")).Status);

        // The refresh token outlives the access token that was just refused, and leads back to the
        // same account.
        var renewed = await Guest.Enter(await Renew(ada));
        Assert.Equal(ada.Id, renewed.Id);
        // The same refresh token a second time: the first use has spent it.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(ada)).Status);
        // The renewed session's refresh token has not been used yet, so here it is refused for its
        // age of 91 days alone.
        Clock.Advance(TimeSpan.FromDays(91));
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(renewed)).Status);
    }

    [Fact]
    public async Task SigningOutEndsOneSessionAndDeletingEndsTheAccount()
    {
        var phone = await Guest.SignUp("adaline");
        // A second session on the same account, needed to show that signing out on the phone
        // leaves it alone.
        var laptop = await Guest.Enter(await Guest.TrySignIn("adaline"));
        var bert = await Guest.SignUp("bertram");
        // Leaves a trace of ada with another user, so that the deletion below has something to
        // clear away.
        await laptop.Post($"friends/invite/{bert.Id}");

        await phone.Get("signOut");
        Assert.Equal(HttpStatusCode.Unauthorized, (await phone.Get("user")).Status);
        // Signing out has to end the refresh token too, or the session could be brought back with
        // it.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(phone)).Status);
        Assert.Equal(HttpStatusCode.OK, (await laptop.Get("user")).Status);

        await laptop.SendText(HttpMethod.Post, "user/deleteUser", "");
        Assert.Equal(HttpStatusCode.Unauthorized, (await laptop.Get("user")).Status);
        Assert.Empty((await bert.Get("friends/user-activity?listType=invites")).Data);
        // The deletion frees the name, but the new account gets its own Id and so inherits nothing
        // that was kept under the old one.
        Assert.NotEqual(laptop.Id, (await Guest.SignUp("adaline")).Id);
    }

    [Fact]
    public async Task GuessingIsSlowedButTheOwnerStillGetsIn()
    {
        await Guest.SignUp("adaline");

        // The six guesses are started together, not one after another, so they also meet whatever
        // pacing handles requests in flight.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 6).Select(n => Guest.TrySignIn("adaline", $"guess {n}")));
        Assert.All(guesses, answer => Assert.StartsWith("Wrong", answer["error"]));
        Assert.Null((await Guest.TrySignIn("adaline@example.org"))["error"]);
    }

    [Fact]
    public async Task GuessesSpreadOverManyAddressesArePacedAtTheAccountAndItsOwnerStillGetsIn()
    {
        await Guest.SignUp("adaline");
        Visitor From(int address) => Guest with { From = IPAddress.Parse($"127.0.0.{address}") };

        // Forty addresses, one guess each: none of them has failed before, yet the account judges only its share.
        var guesses = await Task.WhenAll(Enumerable.Range(2, 40).Select(address => From(address).TrySignIn("adaline", "guess")));
        var judged = guesses.Count(answer => answer["error"] == "Wrong user name or password.");
        // The burst must be met exactly although the guesses run at once: a count that is read and
        // written in separate steps would let more through.
        Assert.Equal(SignInPace.AccountBurst, judged);
        Assert.All(guesses.Where(answer => !answer["error"]!.StartsWith("Wrong", StringComparison.Ordinal)), answer =>
            Assert.StartsWith("Too many attempts at this account. Please try again in ", answer["error"]));

        // The owner signs in from home, where the account was made, whatever the others do; from a new place after a wait.
        Assert.Null((await Guest.TrySignIn("adaline"))["error"]);
        // Address 77 has not tried before and sends the right password, yet is refused: the
        // account's burst is spent, whoever asks.
        Assert.StartsWith("Too many attempts", (await From(77).TrySignIn("adaline"))["error"]);
        Clock.Advance(SignInPace.AccountInterval);
        Assert.Null((await From(77).TrySignIn("adaline"))["error"]);
        // Only one interval has passed, but a second sign-in from 77 needs no further wait after
        // the first one succeeded.
        Assert.Null((await From(77).TrySignIn("adaline"))["error"]);

        // Another account is not held up by the guessing at this one.
        await Guest.SignUp("bertram");
        Assert.Equal("Wrong user name or password.", (await From(78).TrySignIn("bertram", "guess"))["error"]);
    }

    [Fact]
    public async Task ANetworkMakesOnlySoManyAccountsAndThenOneAtATime()
    {
        // Thirty sign-ups at once from one address; just as many as the hourly default may get a
        // token, and the rest must be told how long to wait.
        var made = await Task.WhenAll(Enumerable.Range(0, 30).Select(n => Guest.TrySignUp($"flood_{n}")));
        Assert.Equal(LocalServicesOptions.DefaultSignUpsPerHour, made.Count(answer => answer["token"] is not null));
        Assert.All(made.Where(answer => answer["token"] is null), answer =>
            Assert.Equal("Too many accounts were made from your network lately. Please try again in 6 minutes.", answer["error"]));

        // A refused sign-up spends nothing, and the hour brings its turns back one by one.
        Assert.Contains("user name", (await Guest.TrySignUp("<b>late"))["error"]);
        // Six minutes bring back a single turn: late_one takes it and late_two finds none. Had the
        // refused "<b>late" cost a turn, late_one would fail as well.
        Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Null((await Guest.TrySignUp("late_one"))["error"]);
        Assert.StartsWith("Too many accounts", (await Guest.TrySignUp("late_two"))["error"]);
        Assert.Null((await (Guest with { From = IPAddress.Parse("127.0.0.9") }).TrySignUp("elsewhere"))["error"]);
    }

    [Fact]
    public async Task AnIpv6NetworkCountsAsOneAddressForSignUps()
    {
        // With a limit of one, the second account from the same network is refused at once, so
        // each call shows whether two addresses count as one.
        var pace = new Accounts.SignUpPace(Options with { SignUpsPerHour = 1 }, Clock);
        HttpContext From(string address) => new DefaultHttpContext { Connection = { RemoteIpAddress = IPAddress.Parse(address) } };
        Accounts.User Make() => new() { Id = "", UserName = "" };

        pace.Make(From("2001:db8:1:2::1"), Make);
        // Both addresses begin with 2001:db8:1:2, the first 64 bits, and so share a turn;
        // 2001:db8:1:3 differs in the fourth group and has its own.
        Assert.Throws<Refusal>(() => pace.Make(From("2001:db8:1:2:ffff::9"), Make));
        pace.Make(From("2001:db8:1:3::1"), Make);
        pace.Make(From("::ffff:192.0.2.1"), Make);
        Assert.Throws<Refusal>(() => pace.Make(From("192.0.2.1"), Make));
    }

    [Theory]
    [InlineData("\uFDFD\uFDFD\uFDFD", "A user name is made of letters, digits, spaces and punctuation.")]
    [InlineData("ann\u00A0ika", "A user name is made of letters, digits, spaces and punctuation.")]
    [InlineData("\u2605star\u2605", "A user name is made of letters, digits, spaces and punctuation.")]
    [InlineData("....", "A user name is made of letters, digits, spaces and punctuation.")]
    [InlineData("ann\u200Bika", ProfileFields.NameRule)]
    [InlineData("ann\u202Eika", ProfileFields.NameRule)]
    [InlineData("za\u0301\u0300\u0302lgo", "A user name can carry at most 2 accents on a letter.")]
    [InlineData("\u0301annika", "A user name can carry at most 2 accents on a letter.")]
    public async Task ANameThatDrawsOverItsNeighboursOrHidesItselfIsRefused(string name, string error)
    {
        Assert.Equal(error, (await Guest.TrySignUp(name, "new@example.org"))["error"]);

        var ada = await Guest.SignUp("adaline");
        // The update must apply the same rule with the same words, or a refused name could be
        // taken on after signing up with a plain one.
        Assert.Equal(error, (await ada.Put("user", ("userName", name)))["error"]);
        Assert.Equal("adaline", (await ada.Get("user"))["userName"]);
    }

    [Fact]
    public async Task ANameIsKeptComposedAndLettersOfEveryScriptPass()
    {
        // A letter with 39 stacked accents, as the attack sent it.
        Assert.Equal(ProfileFields.MarksRule, (await Guest.TrySignUp("a" + new string('\u0301', 39), "a@example.org"))["error"]);
        // A letter and its separate accent are stored as one composed character, so two ways of
        // typing a name cannot make two names.
        Assert.Equal("Jos\u00e9", (await (await Guest.SignUp("Jose\u0301")).Get("user"))["userName"]);
        Assert.Equal("Nguy\u1ec5n", (await (await Guest.SignUp("Nguye\u0302\u0303n")).Get("user"))["userName"]);
        // Marks are counted on the decomposed letter: U+01D6 is already u with two marks, and the
        // added acute makes three. The ễ above has two and passes.
        Assert.Equal(ProfileFields.MarksRule, (await Guest.TrySignUp("\u01d6\u0301", "b@example.org"))["error"]);
        foreach (var (name, index) in ((string[])["हिन्दी_नाम", "山田 太郎", "Zoë-Ann O'Neil", "Ελένη", "한국어", "Nguy\u1ec7t"]).Select((name, index) => (name, index)))
        {
            // The address is given explicitly, with the index in it, to keep it plain and unique
            // whatever script the name is in.
            var person = await Guest.Enter(await Guest.TrySignUp(name, $"person{index}@example.org"));
            Assert.Equal(name, (await person.Get("user"))["userName"]);
        }
    }

    [Fact]
    public async Task OneAddressCannotUseTheOpenFormsWithoutEnd()
    {
        // The hundred requests go to saveEmail, and the next, a sign-in, is refused: the open
        // forms share one allowance per address.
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

        // The body has bare keys and single quotes, which strict JSON forbids, so the server must
        // read this looser form too.
        async Task<string?> Unset(string device) => (await ada.Send(
            HttpMethod.Put, "unsetToken", new StringContent($"{{ typeOfDevise: '{device}', version: '1' }}")))["message"];

        Assert.StartsWith("No ", await Unset("ios"));
        Assert.EndsWith("removed.", await Unset("android"));
        Assert.StartsWith("No ", await Unset("android"));
    }

    /// <summary>
    /// Sent through Guest and not through the user, so that the state of the user's access token
    /// cannot decide the answer. The refresh token goes in both the query and the header.
    /// </summary>
    private Task<Answer> Renew(Visitor user) => Guest.Send(
        HttpMethod.Get, $"refreshToken?refreshToken={user.RefreshToken}", header: ("RefreshToken", user.RefreshToken));
}
