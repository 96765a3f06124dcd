using System.Text.Json;
using Zuno.Server.Accounts;

namespace Zuno.Server.Providers;

/// <summary>Stand-ins for the social sign-ins. They believe any name, so they only work on a host that is private.</summary>
internal sealed class SignInProviders(
    LocalServicesOptions options,
    SignedTokens tokens,
    Users users,
    SignUpPace signUps,
    AddressLimit addressLimit) : IRoutes
{
    private const string Facebook = "facebook";
    private const string Apple = "apple";

    private const string NoSocialSignIn = "This server has no social sign-in. Please use your e-mail address.";

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(5);

    private bool IsOn => options.Listen.IsLoopback;

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root) =>
        root.MapPost("providers/{provider}/token", Issue).AllowAnonymous().AddEndpointFilter(addressLimit);

    public User AdmitByFacebook(string userId, string token, HttpContext context) => Admit(Facebook, token, claimedId: userId, context);

    public User AdmitByApple(string token, HttpContext context) => Admit(Apple, token, claimedId: null, context);

    private object Issue(string provider, Form form)
    {
        if (provider is not (Facebook or Apple))
        {
            throw Refusal.NotFound("sign-in provider on this server");
        }

        // The app's stand-in dialog shows this text, so a friend on a shared host learns what to do instead.
        if (!IsOn)
        {
            throw Refusal.OfForm(NoSocialSignIn);
        }

        var name = ProfileFields.ReadName(form["name"]) ?? throw Refusal.OfForm("Please enter a name.");
        var email = ProfileFields.ReadEmail(form["email"]);
        // The plain lower case of the name, as it always was: accounts already made are found by it.
        var identity = new Identity(Secrets.Digest($"{provider}:{email ?? name.Trim().ToLowerInvariant()}")[..24], name, email);
        var token = tokens.Issue(provider, JsonSerializer.Serialize(identity), TokenLifetime);
        return new { userId = identity.UserId, token, name, email = email ?? "" };
    }

    private User Admit(string provider, string token, string? claimedId, HttpContext context)
    {
        if (!IsOn)
        {
            throw Refusal.OfForm(NoSocialSignIn);
        }

        var identity = tokens.Read(provider, token) is { } subject ? JsonSerializer.Deserialize<Identity>(subject) : null;
        if (identity is null || (claimedId is not null && claimedId != identity.UserId))
        {
            throw Refusal.OfForm("The sign-in was not completed. Please try again.");
        }

        // A first visit makes an account, and takes its turn as an e-mail sign-up would.
        var providerId = $"{provider}:{identity.UserId}";
        return users.FindByProvider(providerId)
            ?? signUps.Make(context, () => users.GetOrCreate(providerId, identity.Name, identity.Email));
    }

    private sealed record Identity(string UserId, string Name, string? Email);
}
