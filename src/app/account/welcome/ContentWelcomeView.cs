namespace Zuno.App;

/// <summary>The welcome screen's controls.</summary>
public sealed class ContentWelcomeView : SocialSignInView
{
    public Button _loginButton = null!;
    public Button _signUpButton = null!;
}
