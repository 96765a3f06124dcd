namespace Zuno.Hostile.Tests;

/// <summary>Attacks on accounts, sign-in and the names that people go by, each beside an honest user.</summary>
public sealed class AccountAttackTests : HostileServices
{
    [Fact]
    public async Task AModeratorNameThatHadNoAccountAtTheStartGrantsNothing()
    {
        Assert.Contains(Services.Output, line => line.Contains($"No account is named {Unborn}"));
        var hostess = await Honest().SignUp(Moderator);
        await Restart();
        Assert.DoesNotContain(Services.Output, line => line.Contains($"No account is named {Moderator}"));
        var mallory = await Hostile().SignUp(Unborn);
        var renamed = await Hostile().SignUp("marvin");
        await renamed.Put("user", ("userName", "Carol"), ("email", "marvin@example.org"));

        async Task<HttpStatusCode> Kick(Person by, Person whom) =>
            (await by.Post("multiplayer/kick", ("duration", "one_hour"), ("roomId", Theater), ("userId", whom.Id))).Status;

        Assert.Equal(HttpStatusCode.Forbidden, await Kick(mallory, hostess));
        Assert.Equal(HttpStatusCode.Forbidden, await Kick(renamed, hostess));
        Assert.Equal(HttpStatusCode.OK, await Kick(hostess, mallory));
        Assert.Equal([hostess.Id], (await mallory.Get($"room/{Theater}/moderators")).Json!["data"]!.AsArray().Select(user => user!["_id"]!.ToString()));
    }

    [Fact]
    public async Task GuessingFromElsewhereNeitherLocksOutTheOwnerNorGoesFast()
    {
        await Honest().SignUp("annika");
        var mallory = Hostile();
        using var stop = new CancellationTokenSource();
        var form = () => new FormUrlEncodedContent([new("userName", "annika"), new("password", "guess")]);
        var guesses = Enumerable.Range(0, 12).Select(_ => mallory.Send(HttpMethod.Post, "signIn", form(), cancel: stop.Token)).ToList();
        while (guesses.Count(guess => guess.IsCompleted) < 5)
        {
            await Task.WhenAny(guesses.Where(guess => !guess.IsCompleted));
        }

        var owner = await Honest().TrySignIn("annika");

        Assert.Null(owner["error"]);
        Assert.NotNull(owner["token"]);
        Assert.Contains(guesses, guess => !guess.IsCompleted);
        await stop.CancelAsync();
    }

    /// <summary>The attack made 60 accounts in 9.5 s from one address, and with 16 addresses filled the relay.</summary>
    [Fact]
    public async Task ANetworkCannotMakeAccountsByTheDozen()
    {
        var mallory = Hostile();
        var flood = await Task.WhenAll(Enumerable.Range(0, 60).Select(n => mallory.TrySignUp($"sock_{n}")));
        var honest = await Honest().TrySignUp("annika");

        Assert.InRange(flood.Count(answer => answer["token"] is not null), 1, 10);
        Assert.All(flood.Where(answer => answer["token"] is null), answer =>
            Assert.StartsWith("Too many accounts were made from your network lately. Please try again in ", answer["error"]));
        Assert.NotNull(honest["token"]);
    }

    /// <summary>The attack reached one account with about 16 judged guesses a second from 40 addresses.</summary>
    [Fact]
    public async Task GuessesFromManyAddressesReachAnAccountOnlyAtItsPaceAndItsOwnerGetsIn()
    {
        await Honest().SignUp("annika");
        var started = System.Diagnostics.Stopwatch.StartNew();
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(4));
        var judged = 0;

        async Task Guess(Person from)
        {
            while (!stop.IsCancellationRequested)
            {
                var answer = await from.TrySignIn("annika", "guess");
                if (answer["error"] == "Wrong user name or password.")
                {
                    Interlocked.Increment(ref judged);
                }
            }
        }

        var guessers = Enumerable.Range(10, 40).Select(n => Guess(new Person(Services.Address, IPAddress.Parse($"127.0.0.{n}")))).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1));
        var owner = await Honest().TrySignIn("annika");
        await Task.WhenAll(guessers);

        Assert.NotNull(owner["token"]);
        var allowed = 10 + (int)(started.Elapsed.TotalSeconds / 10) + 1;
        Assert.True(judged <= allowed, $"{judged} guesses were judged in {started.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>The attack's names, 40 × U+FDFD and a letter with 39 accents, drew over their neighbours.</summary>
    [Theory]
    [InlineData("\ufdfd")]
    [InlineData("a\u0301")]
    public async Task ANameThatDrawsOverItsNeighboursIsRefused(string repeated)
    {
        var name = repeated.Length == 1 ? new string(repeated[0], 40) : repeated[0] + new string(repeated[1], 39);
        var refused = await Hostile().TrySignUp(name);
        var renamed = await Hostile().SignUp("marvin");

        Assert.Null(refused["token"]);
        Assert.StartsWith("A user name", refused["error"]);
        Assert.StartsWith("A user name", (await renamed.Put("user", ("userName", name)))["error"]);
        Assert.Equal("marvin", (await renamed.Get("user"))["userName"]);
    }

    [Theory]
    [InlineData("\u0430dal\u0456ne")]
    [InlineData("\uff41\uff44\uff41\uff4c\uff49\uff4e\uff45")]
    [InlineData("ADALINE")]
    public async Task ALookAlikeOfAnotherNameIsTaken(string lookAlike)
    {
        await Honest().SignUp("adaline");
        await Honest().SignUp("Jos\u00e9");

        Assert.StartsWith("User name in use", (await Hostile().TrySignUp(lookAlike))["error"]);
        Assert.StartsWith("User name in use", (await Hostile().TrySignUp("Jose\u0301"))["error"]);
        Assert.StartsWith("User name in use", (await Hostile().TrySignUp("Jos\u0113"))["error"]);
        Assert.Null((await Honest().TrySignUp("Josefine"))["error"]);
    }

    [Fact]
    public async Task AReplayedRefreshTokenEndsThatSession()
    {
        var ann = await Honest().SignUp("annika");
        var stolen = ann.RefreshToken;
        var renewed = await ann.Get($"refreshToken?refreshToken={stolen}");
        Assert.NotNull(renewed["token"]);
        ann.Token = renewed["token"]!;
        Assert.Equal(HttpStatusCode.OK, (await ann.Get("user")).Status);

        var thief = Hostile();
        Assert.Equal(HttpStatusCode.Unauthorized, (await thief.Get($"refreshToken?refreshToken={stolen}")).Status);

        Assert.Equal(HttpStatusCode.Unauthorized, (await ann.Get("user")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await ann.Get($"refreshToken?refreshToken={renewed["refreshToken"]}")).Status);
        Assert.NotNull((await Honest().TrySignIn("annika"))["token"]);
    }

    [Fact]
    public async Task ANameOtherThanOursIsRefusedAndNeverEchoed()
    {
        var ann = await Honest().SignUp("annika");

        var forged = await ann.Send(HttpMethod.Get, "user", host: "thief.example");
        var honest = await ann.Get("user");

        Assert.Equal(HttpStatusCode.BadRequest, forged.Status);
        Assert.DoesNotContain("thief.example", forged.Text);
        Assert.StartsWith($"http://127.0.0.1:{Services.Address.Port}/", honest["BSCWalletQR"]);
    }
}
