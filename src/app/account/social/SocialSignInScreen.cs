/*
 * Carries a press of a provider button through to the next screen. Facebook's result goes to the
 * subclass, which can pass it to SignUpWithFacebook; Apple's record is polled by AppleLogin, which
 * then sends its token to the server itself. The server's reply comes back to the subclass, and
 * CompleteUnlessRefused stores it, fetches the profile and picks the next screen. The field
 * _idTokenApple tells the later steps whether the sign-in came from Apple.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zuno.App;

/// <summary>
/// A screen with the Facebook and Apple buttons. A provider's token is traded for a session; then a complete profile goes to
/// the post-login step, and any other to the details screen.
/// </summary>
public abstract class SocialSignInScreen : ControllerCanvasAnimatedBase
{
    protected const string FacebookErrorTitle = "Facebook Login Error";

    /// <summary>The identity token of the last Apple sign-in on this screen.</summary>
    protected string _idTokenApple = "";

    private const int BadRequest = 400;

    private static readonly string[] FacebookPermissions = ["public_profile", "email"];

    protected static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    protected abstract SocialSignInView View { get; }

    /// <summary>The screen's own labels of the four values of an Apple record that are logged.</summary>
    protected abstract (string Email, string DisplayName, string UserId, string Error) AppleLogLines { get; }

    /// <summary>What the task form logs before the post-login step.</summary>
    protected abstract string CompletionLogLine { get; }

    public override void Init()
    {
        base.Init();
        View.Init();
        View._facebookButton.Clicked += FacebookAction;
        View._appleButton.Clicked += AppleAction;
    }

    /// <summary>
    /// When the service isn't ready, Prepare calls FacebookLogin back, so the first press also
    /// leads to a login.
    /// </summary>
    public virtual void FacebookAction()
    {
        if (FacebookService.Instance.IsReady)
        {
            FacebookLogin();
        }
        else
        {
            FacebookService.Instance.Prepare(FacebookLogin);
        }
    }

    public void AppleAction()
    {
        ControllerLoadingPopup.Show();
        StartRoutine(View.signUpWithApple.RegisterOrAuthorize());
        // The record is read after the attempt has started, since each attempt puts a new one in
        // place. An older record may already be filled and would end the wait at once.
        StartRoutine(AppleLogin(View.signUpWithApple.UserInfoData));
    }

    /// <summary>
    /// A null profile counts as incomplete, as does one with any of the three values empty.
    /// </summary>
    protected static bool IsComplete(UserProfileResponse? profile) =>
        profile is { dateOfBirth.Length: > 0, email.Length: > 0, gender.Length: > 0 };

    /// <summary>Deals with a sign-in that failed, and tells whether it did.</summary>
    protected static bool IsRefused([NotNullWhen(false)] UserProfileResponse? reply)
    {
        // A missing reply counts as a refusal too, so callers may use the reply without a null
        // check once this returns false.
        if (reply is { IsError: false })
        {
            return false;
        }

        ToolsGetter.Tokens.ClearTokensCookie();
        // Code 400 just takes the loading popup down here. Any other code, and a null reply, whose
        // code compares unequal to 400, goes to the error popup.
        if (reply?.errorCode == BadRequest)
        {
            ControllerLoadingPopup.Hide();
        }
        else
        {
            ControllerErrorPopup.Show(reply);
        }

        return true;
    }

    /// <summary>The loading popup is still up.</summary>
    protected abstract void OnFacebookResult(FacebookResult result);

    protected abstract void OnAppleReply(UserProfileResponse? reply);

    protected virtual void BeforeAppleRequest()
    {
    }

    /// <summary>
    /// Sets the flag when an Apple address is kept or this screen holds an Apple token, but doesn't
    /// reset it otherwise. ControllerSignup overrides this because its buttons set the flag
    /// earlier.
    /// </summary>
    protected virtual void BeforeDetailsScreen()
    {
        if (AppleProfile.Email.Length > 0 || _idTokenApple.Length > 0)
        {
            AppleProfile.IsRegistering = true;
        }
    }

    protected void FacebookLogin()
    {
        ControllerLoadingPopup.Show();
        // SignIn reuses a session that is still signed in, so without this the user could not
        // choose another account.
        FacebookService.Instance.SignOut();
        StartRoutine(FacebookService.Instance.SignIn(FacebookPermissions, OnFacebookResult));
    }

    protected void SignUpWithFacebook(FacebookResult result, Action<UserProfileResponse?> callback)
    {
        SignUpDraft.Abandon();
        // A token left from an earlier Apple try would make the later steps take this sign-in for
        // an Apple one.
        _idTokenApple = "";
        StartRoutine(Server.SignUp(result.UserId, result.Token, callback, keepLogged: true));
    }

    protected void CompleteUnlessRefused(UserProfileResponse? reply)
    {
        if (!IsRefused(reply))
        {
            GameSystem.Data.SetDataFromServer(reply);
            this.RunInChosenForm(Complete());
        }
    }

    private IEnumerator AppleLogin(UserInfo info)
    {
        // Waits while both are empty; a token or an error alone is enough to go on.
        while (info is { IDToken: "", Error: "" })
        {
            yield return Wait.Frames(2);
        }

        _idTokenApple = info.IDToken;
        var lines = AppleLogLines;
        Log.Info(lines.Email + info.Email);
        Log.Info(lines.DisplayName + info.DisplayName);
        Log.Info(lines.UserId + info.UserId);
        Log.Info(lines.Error + info.Error);
        // Must come before Remember, which fills in the draft's name only when it is empty. In the
        // other order a name from an unfinished sign-up would block Apple's name, and Abandon
        // would then delete it.
        SignUpDraft.Abandon();
        AppleProfile.Remember(info);
        BeforeAppleRequest();
        yield return Server.SignUp(fbId: null, info.IDToken, OnAppleReply, keepLogged: true);
    }

    private IEnumerator Complete()
    {
        UserProfileResponse? profile = null;
        // The callback stores the profile for the check below; if it stays null, the details
        // screen is shown.
        yield return Server.GetCurrentUserInfo(reply => profile = reply);
        if (!IsComplete(profile))
        {
            BeforeDetailsScreen();
            ShowScreen<ControllerFBSignup>();
            yield break;
        }

        ManagerScenes_v2.LoadForm.Current.Note(CompletionLogLine, null);

        yield return ControllerLogin.PostLoginStep();
    }
}
