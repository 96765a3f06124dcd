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

        var nameProblem = FieldRules.NameProblem(_userIdInputField.Text);
        var isNameGood = nameProblem.Length == 0;
        if (!isNameGood)
        {
            _userIDErrorText.Text = nameProblem;
        }

        var isPasswordGood = ValidatePassword(_passwordInputField.Text, _confirmPasswordInputField.Text, out var message);
        if (!isPasswordGood)
        {
            _confirmPasswordErrorText.Text = message;
        }

        problemOnlyPass = isNameGood && !isPasswordGood;
        return isNameGood && isPasswordGood;
    }

    /// <summary>Where typing mends the form: the password while it is too short, else its confirmation.</summary>
    public TextInput FirstFieldToMend() => FieldRules.IsLongEnough(_passwordInputField.Text) ? _confirmPasswordInputField : _passwordInputField;

    /// <summary>The server's refusal of a user name or a password, under the field that can mend it.</summary>
    public void ShowRefusal(string error)
    {
        var label = error.StartsWith("A password", StringComparison.Ordinal) ? _passwordErrorText : _userIDErrorText;
        label.Text = error;
    }

    /// <summary>A fresh form: no text, and no error left from an earlier try.</summary>
    public void Clear()
    {
        _userIdInputField.Text = _passwordInputField.Text = _confirmPasswordInputField.Text = "";
        _userIDErrorText.Text = _passwordErrorText.Text = _confirmPasswordErrorText.Text = "";
    }

    /// <summary>An error goes as soon as its field is changed.</summary>
    public void ClearErrorsOnEdit()
    {
        _userIdInputField.Changed += _ => _userIDErrorText.Text = "";
        _passwordInputField.Changed += _ => _passwordErrorText.Text = _confirmPasswordErrorText.Text = "";
        _confirmPasswordInputField.Changed += _ => _confirmPasswordErrorText.Text = "";
    }

    public void EmailEndEditAction(string text)
    {
        if (FieldRules.IsEmail(text))
        {
            OnEmailWritten?.Invoke();
        }
    }
}
