namespace Zuno.App;

/// <summary>Has the server send a mail with which to choose a new password.</summary>
public sealed class ControllerResetPassword : ControllerCanvasAnimatedBase
{
    public ContentResetPasswordView _contentResetPasswordView = null!;

    /// <summary>What the server puts in place of an error when it has sent the mail.</summary>
    private const string NoError = "false";

    public override void Init()
    {
        base.Init();
        _contentResetPasswordView._backButton.Clicked += ShowScreen<ControllerLogin>;
        _contentResetPasswordView._signUpButton.Clicked += ShowScreen<ControllerSignup>;
        _contentResetPasswordView._resetPasswordButton.Clicked += RequestReset;
        HideImmediately();
    }

    public override void SetDefault() => _contentResetPasswordView.Clear();

    private void RequestReset()
    {
        if (_contentResetPasswordView.Validate())
        {
            ControllerLoadingPopup.Show();
            StartRoutine(GameSystem.ServerCommunication.ResetPassword(_contentResetPasswordView._emailInputField.Text, OnReply));
        }
    }

    private void OnReply(SimpleResponse? reply)
    {
        if (reply?.error == NoError)
        {
            ShowScreen<ControllerResetDone>();
            return;
        }

        _contentResetPasswordView.SetError(reply?.error ?? "");
        if (reply is { error.Length: > 0 })
        {
            ControllerLoadingPopup.Hide();
        }
        else
        {
            // With nothing under the field, it would look as if the button had done nothing.
            ControllerErrorPopup.Show(reply);
        }
    }
}
