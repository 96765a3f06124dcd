/*
 * Leads people into an account by password, sign-up or provider, and renews or ends their
 * sessions. The ways in each end with a User, which Welcome turns into a new session and a token
 * pair; renewing keeps the session and swaps its tokens, and both share one reply shape. A refusal
 * is thrown as an exception, so no session starts after a failed check.
 */
using Zuno.Server.Presence;
using Zuno.Server.Providers;

namespace Zuno.Server.Accounts;

/// <summary>The ways into an account and out of it.</summary>
internal sealed class SignInRoutes(
    Users users,
    Sessions sessions,
    SignInProviders providers,
    OnlineUsers online,
    AddressLimit addressLimit,
    SignInPace pace,
    SignUpPace signUps,
    TimeProvider time) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        // These routes need no sign-in and share the address limit. Signing out is mapped on the
        // api group itself, because it needs a Caller.
        var open = api.MapGroup("").AllowAnonymous().AddEndpointFilter(addressLimit);
        open.MapPost("signIn", async (Form form, Links links, HttpContext context) =>
            Welcome(await CheckPassword(form, context), links));
        open.MapPost("signUp", (Form form, Links links, HttpContext context) => Welcome(SignUp(form, context), links));
        // Asked by the first sign-up step, so that a taken name is said where it is typed; a refused sign-up reveals as much.
        open.MapGet("userNameFree", (string userName) => new { free = users.IsNameFree(userName) });
        open.MapPost("appleAuth", (Form form, Links links, HttpContext context) =>
            Welcome(providers.AdmitByApple(form["token"], context), links));
        open.MapGet("refreshToken", Renew);
        api.MapGet("signOut", SignOut);
    }

    private async Task<User> CheckPassword(Form form, HttpContext context)
    {
        var login = form.Optional("email") ?? form["userName"];
        var user = users.FindByLogin(login);
        // An unknown login is paced under a digest of its folded name, so repeated tries at it
        // share one key just as tries at a real account do.
        var account = user?.Id ?? Secrets.Digest(Users.KeyOf(login));
        var network = ClientNetwork.Of(context);
        await pace.WaitTurn(network, account, context.RequestAborted);
        // An unknown login, or an account without a password, passes a null hash. Match must
        // refuse that, since the return below relies on user being set.
        if (!Passwords.Match(user?.PasswordHash, form["password"]))
        {
            throw Refusal.OfForm("Wrong user name or password.");
        }

        pace.Succeeded(account, network);
        return user!;
    }

    private User SignUp(Form form, HttpContext context)
    {
        // The form's "secret" ships with every copy of the app and proves nothing. Only the provider's token does.
        if (form.Optional("fbId") is { } facebookId)
        {
            return providers.AdmitByFacebook(facebookId, form["token"], context);
        }

        var profile = ProfileFields.From(form, time);
        var password = form["password"];
        // The first arm that fits decides, so a form lacking both name and address is told about
        // the name only.
        var problem = profile switch
        {
            { UserName: null } => "Please enter a user name.",
            { Email: null } => ProfileFields.EmailRule,
            _ => Passwords.IsAcceptable(password) ? null : Passwords.Rule,
        };
        if (problem is not null)
        {
            throw Refusal.OfForm(problem);
        }

        // The password is hashed inside the callback, so only once the network has a turn. A taken
        // name throws a Refusal from Create, and the turn is given back.
        var user = signUps.Make(context, () => users.Create(profile, Passwords.Hash(password)));
        pace.Made(user.Id, ClientNetwork.Of(context));
        return user;
    }

    private object Renew(HttpRequest request, Links links)
    {
        var token = request.Headers["RefreshToken"].FirstOrDefault() ?? request.Query["refreshToken"].ToString();
        // Null covers an unknown, an expired and an already exchanged token; the last of these has
        // also ended its session.
        var pair = sessions.Renew(token) ?? throw Refusal.Unauthorized();
        return ToReply(users.Get(pair.UserId), pair, links);
    }

    private object SignOut(Caller caller)
    {
        // Without the session row Identify finds no caller, so the access token stops working
        // before its seven days are over.
        sessions.End(caller.SessionId);
        online.Forget(caller.UserId);
        return Reply.Done;
    }

    private object Welcome(User user, Links links) => ToReply(user, sessions.Start(user.Id), links);

    private static object ToReply(User user, Sessions.TokenPair pair, Links links) => new
    {
        profileType = user.ProfileType,
        token = pair.AccessToken,
        refreshToken = pair.RefreshToken,
        BSCWalletQR = links.To(WalletRoutes.CodePathOf(user)),
    };
}
