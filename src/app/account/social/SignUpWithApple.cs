/*
 * Starts an Apple sign-in and returns at once a record that is filled in later, with a token on
 * success or an Error otherwise. The caller polls the record until one of the two is no longer
 * empty. OnStart must have run first, or the attempt fails as on a device without Apple sign-in.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Runs a screen's Apple sign-ins. Each fills a record of its own, which the screen watches.</summary>
public sealed class SignUpWithApple : Component
{
    /// <summary>
    /// Replaced at each attempt, so a caller must take it after the attempt has begun.
    /// </summary>
    public UserInfo UserInfoData = new();

    /// <summary>Absent where the device has no Apple sign-in.</summary>
    private ProviderDialog? _appleAuthManager;

    public UserInfo RegisterOrAuthozireAppleFunc()
    {
        UserInfoData = new UserInfo();
        if (_appleAuthManager is null)
        {
            Fail(ProviderOutcome.Failed, "This device has no Apple sign-in.");
        }
        else
        {
            StartRoutine(Routine.FromTask(_ => _appleAuthManager.Ask(asksForEmail: true), Receive));
        }

        return UserInfoData;
    }

    public IEnumerator RegisterOrAuthorize()
    {
        RegisterOrAuthozireAppleFunc();
        yield return null;
    }

    protected override void OnStart() => _appleAuthManager = ServerSettings.Instance.IsIos ? ProviderDialog.Apple : null;

    private void Receive(ProviderAnswer answer)
    {
        if (answer.Outcome != ProviderOutcome.SignedIn)
        {
            Fail(answer.Outcome, answer.Problem);
            return;
        }

        UserInfoData.UserId = answer.UserId;
        UserInfoData.Email = answer.Email;
        UserInfoData.DisplayName = answer.Name;
        // Set last because a token ends the wait in SocialSignInScreen.AppleLogin, which then
        // reads the other fields.
        UserInfoData.IDToken = answer.Token;
    }

    private void Fail(ProviderOutcome code, string problem)
    {
        // The text must not be empty, or the waiting screen would poll on.
        UserInfoData.Error = problem;
        Log.Warning($"Sign up with Apple failed {code} {problem}");
    }
}
