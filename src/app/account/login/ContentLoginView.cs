namespace Zuno.App;

/// <summary>The login screen's controls.</summary>
public sealed class ContentLoginView : SocialSignInView
{
    public const string INVALID_USER = "Invalid DIZERO ID or Email";
    public const string INVALID_PASSWORD = "Invalid Password";

    public Button _forgotPasswordButton = null!;
    public Button _EyePasswordButton = null!;
    public Button _signUpButton = null!;
    public Button _backButton = null!;
    public Button _okButton = null!;
    public TextInput _passwordInputField = null!;
    public TextInput _userInputField = null!;
    public CustomToogle _keepLoggedToggle = null!;
    public Label _errorText = null!;

    public string Username => _userInputField.Text;

    public string Password => _passwordInputField.Text;

    /// <summary>True while the password is masked.</summary>
    public bool ContentTypeInputPassword
    {
        get => _passwordInputField.Masked;
        set
        {
            _passwordInputField.Masked = value;
            _EyePasswordButton.Glyph().Icon = value ? Icon.Eye : Icon.EyeOff;
            _passwordInputField.Focus();
        }
    }

    public bool Validate(out string error)
    {
        error = Password.Length == 0 ? INVALID_PASSWORD : Username.Length == 0 ? INVALID_USER : "";
        return error.Length == 0;
    }

    public void ViewPassword()
    {
        if (Password.Length > 0)
        {
            ContentTypeInputPassword = !ContentTypeInputPassword;
        }
    }
}
