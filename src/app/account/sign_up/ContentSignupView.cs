namespace Zuno.App;

/// <summary>The controls of the first sign-up screen, and their checks.</summary>
public sealed class ContentSignupView : SocialSignInView
{
    public TextInput _userIdInputField = null!;
    public TextInput _passwordInputField = null!;
    public TextInput _confirmPasswordInputField = null!;
    public Label _userIDErrorText = null!;
    public Label _passwordErrorText = null!;
    public Label _confirmPasswordErrorText = null!;
    public Button _signUpButton = null!;
    public Button _backButton = null!;
    public Button _termsButton = null!;
    public Button _passwordConditionsButton = null!;
    public Button _loginConditionsButton = null!;

    public event Action? OnEmailWritten;

    public static bool ValidatePassword(string password, string confirmation, out string message)
    {
        var isGood = FieldRules.IsLongEnough(password) && password == confirmation;
        message = isGood ? "" : FieldRules.Invalid;
        return isGood;
    }

    public static void SetError(string message) => Log.Warning($"Error from signup screen: {message}");

    public bool Validate(out bool problemOnlyPass)
    {
        if (_passwordInputField.Text.Length == 0)
        {
            _passwordErrorText.Text = FieldRules.Invalid;
        }

        var isNameGood = FieldRules.IsLongEnough(_userIdInputField.Text);
        if (!isNameGood)
        {
            _userIDErrorText.Text = FieldRules.Invalid;
        }

        var isPasswordGood = ValidatePassword(_passwordInputField.Text, _confirmPasswordInputField.Text, out var message);
        if (!isPasswordGood)
        {
            _confirmPasswordErrorText.Text = message;
        }

        problemOnlyPass = isNameGood && !isPasswordGood;
        return isNameGood && isPasswordGood;
    }

    public void Clear() => _userIdInputField.Text = _passwordInputField.Text = _confirmPasswordInputField.Text = "";

    public void EmailEndEditAction(string text)
    {
        if (FieldRules.IsEmail(text))
        {
            OnEmailWritten?.Invoke();
        }
    }
}
