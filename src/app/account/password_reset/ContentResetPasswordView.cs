/*
 * Holds the reset form's controls and checks the address before ControllerResetPassword sends it
 * to the server.
 */
namespace Zuno.App;

/// <summary>The controls of the password-reset screen.</summary>
public sealed class ContentResetPasswordView : ViewControllerBase
{
    public TextInput _emailInputField = null!;
    public Label _errorText = null!;
    public Button _resetPasswordButton = null!;
    public Button _backButton = null!;
    public Button _signUpButton = null!;

    public override void Init()
    {
    }

    /// <summary>
    /// True when the text passes FieldRules.IsEmail. Only a failure writes to the label; a pass
    /// leaves its text as it was.
    /// </summary>
    public bool Validate()
    {
        var isValid = FieldRules.IsEmail(_emailInputField.Text);
        if (!isValid)
        {
            SetError(FieldRules.Invalid);
        }

        return isValid;
    }

    public void Clear() => _emailInputField.Text = "";

    public void SetError(string message) => _errorText.Text = message;
}
