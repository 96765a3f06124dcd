/*
 * Walks through a password reset, from the request to the mailed link and its form. RequestLink
 * asks for a mail, takes the link out of the file in the outbox folder and deletes the file;
 * Submit posts a new password to that link. The tests then check when a link works and when it is
 * Gone.
 */
namespace Zuno.Server.Tests;

public sealed class PasswordResetTests : ServicesTest
{
    private const string NewPassword = "battery staple";

    [Fact]
    public async Task TheMailedLinkSetsThePasswordOnceAndSignsOutEverywhere()
    {
        var ada = await Guest.SignUp("adaline");
        var link = await RequestLink();

        Assert.Contains("<form", (await Guest.Get(link)).Text);
        // Two passwords that differ change nothing and don't use up the link, which still works on
        // the next line.
        Assert.Contains("differ", (await Guest.Post(link, ("password", NewPassword), ("confirmation", "other"))).Text);
        Assert.Contains("Password changed", (await Submit(link, NewPassword)).Text);

        Assert.Equal(HttpStatusCode.Gone, (await Submit(link, "a third one")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await ada.Get("user")).Status);
        Assert.NotNull((await Guest.TrySignIn("adaline"))["error"]);
        Assert.Null((await Guest.TrySignIn("adaline", NewPassword))["error"]);
    }

    [Fact]
    public async Task ALinkDiesWithAgeANewerLinkOrANewAddress()
    {
        var ada = await Guest.SignUp("adaline");
        var replaced = await RequestLink();
        var aged = await RequestLink();
        // The older link is tried before the clock moves, so only the newer one can have ended it.
        Assert.Equal(HttpStatusCode.Gone, (await Submit(replaced, NewPassword)).Status);
        // One full hour is enough to end a link; it need not be exceeded.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.Gone, (await Submit(aged, NewPassword)).Status);

        var misdirected = await RequestLink();
        await ada.Put("user", ("email", "new@example.org"));
        Assert.Equal(HttpStatusCode.Gone, (await Submit(misdirected, NewPassword)).Status);
    }

    [Fact]
    public async Task AnUnknownAddressGetsTheSameReplyAndNoMail()
    {
        // The reply is the one a known address gets, so only the empty outbox shows the
        // difference.
        Assert.Equal("false", (await Guest.Post("forgotPass", ("email", "nobody@example.org")))["error"]);
        Assert.Empty(Directory.GetFiles(Services.OutboxFolder));
    }

    private Task<Answer> Submit(string link, string password) =>
        Guest.Post(link, ("password", password), ("confirmation", password));

    /// <summary>A forged host name is refused and sends nothing; the link of the honest request is under our own name.</summary>
    private async Task<string> RequestLink()
    {
        var form = Visitor.Form(("email", "Adaline@example.org"));
        Assert.Equal(HttpStatusCode.BadRequest, (await Guest.Send(HttpMethod.Post, "forgotPass", form, ("Host", "thief.example"))).Status);
        Assert.Empty(Directory.GetFiles(Services.OutboxFolder));
        Assert.Equal("false", (await Guest.Post("forgotPass", ("email", "Adaline@example.org")))["error"]);
        var mail = Assert.Single(Directory.GetFiles(Services.OutboxFolder));
        var lines = File.ReadAllLines(mail);
        // Each call expects an empty outbox and then exactly one mail, so the file has to go
        // before the next call.
        File.Delete(mail);
        // The request wrote the name with a capital; the mail goes to the address in lower case.
        Assert.Contains("To: adaline@example.org", lines);
        return Assert.Single(lines, line => line.StartsWith(Services.Address.ToString()));
    }
}
