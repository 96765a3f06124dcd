/*
 * Connects the login screen's buttons and brings password, Facebook and Apple sign-ins to a
 * signed-in user. Password and Facebook replies both reach OnSignInReply, which runs SignCallback:
 * it fetches the profile and goes on to LoginOkAction, or to ControllerFBSignup when the profile
 * is incomplete. Apple replies go to CompleteUnlessRefused instead. Init must run after the layout
 * has filled _contentLoginView, since it subscribes to its buttons.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The login screen. It also owns the post-login step, in which every way into the app ends.</summary>
public sealed partial class ControllerLogin : SocialSignInScreen
{
    public ContentLoginView _contentLoginView = null!;

    protected override SocialSignInView View => _contentLoginView;

    protected override (string Email, string DisplayName, string UserId, string Error) AppleLogLines =>
        ("Apple Login [Email]=", "Apple Login [DisplayName]=", "Apple Login [UserId]=", "Apple Login [Error]=");

    protected override string CompletionLogLine => "AppleLoginOkActionAsync";

    public override void Init()
    {
        base.Init();
        _contentLoginView._forgotPasswordButton.Clicked += ShowScreen<ControllerResetPassword>;
        _contentLoginView._EyePasswordButton.Clicked += _contentLoginView.ViewPassword;
        _contentLoginView._signUpButton.Clicked += ShowScreen<ControllerSignup>;
        _contentLoginView._backButton.Clicked += ShowScreen<ControllerWelcome>;
        _contentLoginView._okButton.Clicked += AuthorizationloginAndPassword;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void AuthorizationloginAndPassword()
    {
        var isFilledIn = _contentLoginView.Validate(out var error);
        // Written whether or not the check passes, so each attempt replaces the text of the one
        // before.
        _contentLoginView._errorText.Text = error;
        if (isFilledIn)
        {
            ControllerLoadingPopup.Show();
            var login = _contentLoginView.Username.ToLowerInvariant();
            StartRoutine(Server.SignIn(login, _contentLoginView.Password, _contentLoginView._keepLoggedToggle.isOn, OnSignInReply));
        }
    }

    protected override void OnFacebookResult(FacebookResult result)
    {
        if (result.IsLoggedIn)
        {
            SignUpWithFacebook(result, OnSignInReply);
        }
        else
        {
            ControllerErrorPopup.Show(FacebookErrorTitle, "Try again");
        }
    }

    protected override void OnAppleReply(UserProfileResponse? reply) => AppleSignCallback(reply);

    private void AppleSignCallback(UserProfileResponse? reply) => CompleteUnlessRefused(reply);

    private void OnSignInReply(UserProfileResponse? reply) => this.RunInChosenForm(SignCallback(reply));

    private IEnumerator SignCallback(UserProfileResponse? reply)
    {
        // A refused reply ends here, before the sign-up draft is given up and before any data is
        // stored.
        if (IsRefused(reply))
        {
            yield break;
        }

        SignUpDraft.Abandon();
        UserProfileResponse? profile = null;
        yield return Server.GetCurrentUserInfo(result => profile = result);
        // The stored data comes from the sign-in reply; the fetched profile only picks the branch
        // below, and LoginOkAction fetches it again for itself.
        GameSystem.Data.SetDataFromServer(reply);
        if (IsComplete(profile))
        {
            yield return LoginOkAction();
        }
        else
        {
            ShowScreen<ControllerFBSignup>();
        }
    }
}
