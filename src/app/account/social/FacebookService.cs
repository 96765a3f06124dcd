using System.Collections;

namespace Zuno.App;

/// <summary>How a Facebook login ended. It failed when it was neither cancelled nor logged in.</summary>
public sealed class FacebookResult
{
    public bool IsCancelled { get; init; }

    public string UserId { get; init; } = "";

    public string Token { get; init; } = "";

    public bool IsLoggedIn => Token.Length > 0;
}

/// <summary>The Facebook login of this device, played by the local services' stand-in.</summary>
internal sealed class FacebookService : Singleton<FacebookService>
{
    private ProviderAnswer? session;

    public bool IsReady { get; private set; }

    public void Prepare(Action whenReady)
    {
        IsReady = true;
        whenReady();
    }

    public void SignOut() => session = null;

    /// <summary>Asks who the user is, unless someone is still signed in.</summary>
    public IEnumerator SignIn(string[] permissions, Action<FacebookResult> callback)
    {
        if (session?.Outcome != ProviderOutcome.SignedIn)
        {
            var asksForEmail = permissions.Contains("email");
            yield return Routine.FromTask(_ => ProviderDialog.Facebook.Ask(asksForEmail), answer => session = answer);
        }

        callback(new FacebookResult
        {
            IsCancelled = session!.Outcome == ProviderOutcome.Cancelled,
            UserId = session.UserId,
            Token = session.Token,
        });
    }
}
