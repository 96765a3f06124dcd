/*
 * Builds the form that asks for a reset mail and the page that confirms it, each with its own view
 * and controller. ControllerResetPassword leads from the first to the second once the server
 * reports no error.
 */
using static Zuno.App.AccountKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the password-reset screen and its confirmation.</summary>
internal static class PasswordResetLayout
{
    public static SceneObject Form()
    {
        var view = new ContentResetPasswordView { _errorText = ErrorLabel() };
        // The label also shows error text that comes from the server, which must appear as plain
        // characters and not be read as markup.
        view._errorText.UsesMarkup = false;
        return Page("Reset password", view._backButton = BackButton(),
                Lead("We'll send you a link to choose a new one."),
                view._emailInputField = TextField("E-mail", Icon.Mail, "you@example.com", view._errorText),
                view._resetPasswordButton = PrimaryButton("Send link"),
                Spacer(),
                Question("New to Zuno?", view._signUpButton = LinkButton("Sign up")))
            .With(view)
            .ShownBy(new ControllerResetPassword { _contentResetPasswordView = view });
    }

    public static SceneObject Done()
    {
        // The wording is conditional, so it holds for an address without an account too.
        const string Text = "If that address has an account, a link to choose a new password is on its way.";
        var view = new ContentResetDoneView { _backButton = BackButton(), _okButton = PrimaryButton("Back to log in") };
        return Confirmation(view._backButton, Icon.Mail, "Check your mail", Text, view._okButton)
            .With(view)
            .ShownBy(new ControllerResetDone { _contentResetDoneView = view });
    }
}
