namespace Zuno.App;

/// <summary>The view of a screen that offers the sign-in providers.</summary>
public abstract class SocialSignInView : ViewControllerBase
{
    public Button _facebookButton = null!;
    public Button _appleButton = null!;
    public SignUpWithApple signUpWithApple = null!;

    public override void Init() => _appleButton.Owner.SetActive(ServerSettings.Instance.IsIos);
}
