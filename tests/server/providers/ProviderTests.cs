namespace Zuno.Server.Tests;

public sealed class ProviderTests : ServicesTest
{
    [Theory]
    [InlineData("facebook", "signUp")]
    [InlineData("apple", "appleAuth")]
    public async Task AProviderTokenMakesAnAccountAndLaterFindsIt(string provider, string route)
    {
        // Each call asks for a new token, so the equal ids below come from the person and not from
        // a reused token.
        async Task<Visitor> SignIn() =>
            await Guest.Enter(await Present(route, await Ask(provider, "Cleo Park", "cleo@example.org")));

        var first = await SignIn();

        var profile = await first.Get("user");
        Assert.Equal(("Cleo Park", "cleo@example.org", ""), (profile["userName"], profile["email"], profile["dateOfBirth"]));
        Assert.Equal(first.Id, (await SignIn()).Id);
    }

    [Fact]
    public async Task AProviderNeverOpensAnAccountThatWasMadeAnotherWay()
    {
        var ada = await Guest.SignUp("adaline");

        // The provider vouches for Ada's very name and address, yet this makes a second account,
        // with a number after the name and no email.
        var claimant = await Guest.Enter(await Present("signUp", await Ask("facebook", "adaline", "adaline@example.org")));

        var profile = await claimant.Get("user");
        Assert.NotEqual(ada.Id, claimant.Id);
        Assert.Equal(("adaline 2", ""), (profile["userName"], profile["email"]));
    }

    [Fact]
    public async Task OnlyAFreshTokenOfThatProviderForThatPersonIsProof()
    {
        var cleo = await Ask("facebook", "Cleo Park");
        var dora = await Ask("facebook", "Dora Lind");
        // In order: an id without a token, Cleo's id with Dora's token, an empty token, and a
        // Facebook token on Apple's route.
        List<Answer> answers =
        [
            await Guest.Post("signUp", ("fbId", cleo["userId"]!), ("secret", "whatever the app ships with")),
            await Guest.Post("signUp", ("fbId", cleo["userId"]!), ("token", dora["token"]!)),
            await Guest.Post("appleAuth", ("token", "")),
            await Present("appleAuth", cleo),
        ];
        // Cleo's token, otherwise valid, is too old after five minutes.
        Clock.Advance(TimeSpan.FromMinutes(5));
        answers.Add(await Present("signUp", cleo));

        // Refusals arrive with status OK, so the missing token is what marks them.
        Assert.All(answers, answer => Assert.Equal((HttpStatusCode.OK, null), (answer.Status, answer["token"])));
    }

    [Fact]
    public async Task ProvidersAreOffBeyondLoopback()
    {
        // Issued while the services still listen on loopback, to show below that an earlier token
        // stops working too.
        var earlier = await Ask("apple", "Cleo Park");
        await Restart(Options with { Listen = new Uri("http://0.0.0.0:0"), AllowPlainHttp = true });
        var guest = new Visitor(new Uri($"http://127.0.0.1:{Services.Address.Port}/mobile/"));

        var issued = await guest.Post("/providers/apple/token", ("name", "Cleo Park"));
        Assert.Equal((HttpStatusCode.OK, null), (issued.Status, issued["token"]));
        Assert.Contains("no social sign-in", issued["error"]);
        // An unknown provider is NotFound, unlike a known one that is switched off.
        Assert.Equal(HttpStatusCode.NotFound, (await guest.Post("/providers/x/token", ("name", "Cleo Park"))).Status);
        Assert.Contains("no social sign-in", (await guest.Post("appleAuth", ("token", earlier["token"]!)))["error"]);
    }

    private Task<Answer> Ask(string provider, string name, string email = "") =>
        Guest.Post($"/providers/{provider}/token", ("name", name), ("email", email));

    private Task<Answer> Present(string route, Answer issued) =>
        Guest.Post(route, ("fbId", issued["userId"]!), ("token", issued["token"]!));
}
