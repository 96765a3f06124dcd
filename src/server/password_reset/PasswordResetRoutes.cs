using Zuno.Server.Accounts;

namespace Zuno.Server.PasswordReset;

/// <summary>The app's request for a reset mail, and the page that the mail links to.</summary>
internal sealed class PasswordResetRoutes(Users users, ResetLinks links, AddressLimit addressLimit, TimeProvider time) : IRoutes
{
    private readonly Throttle mails = new(time, attempts: 5, TimeSpan.FromMinutes(10));

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapPost("forgotPass", SendMail).AllowAnonymous().AddEndpointFilter(addressLimit);
        root.MapGet("reset/{token}", (string token) => links.IsValid(token) ? ResetPage.Form() : ResetPage.Expired)
            .AllowAnonymous();
        root.MapPost("reset/{token}", SetPassword).AllowAnonymous();
    }

    /// <summary>Answers alike whether or not the address has an account.</summary>
    private object SendMail(Form form)
    {
        var email = ProfileFields.ReadEmail(form["email"]) ?? throw Refusal.OfForm(ProfileFields.EmailRule);
        mails.Take(email);
        if (users.FindByLogin(email) is { } user)
        {
            links.Send(user);
        }

        // To the app, this text and no other means success here.
        return new { error = "false" };
    }

    private ResetPage SetPassword(string token, Form form)
    {
        var password = form["password"];
        if (!links.IsValid(token))
        {
            return ResetPage.Expired;
        }

        if (!Passwords.IsAcceptable(password))
        {
            return ResetPage.Form(Passwords.Rule);
        }

        if (password != form["confirmation"])
        {
            return ResetPage.Form("The two passwords differ.");
        }

        return links.Redeem(token, Passwords.Hash(password)) ? ResetPage.Done : ResetPage.Expired;
    }
}
