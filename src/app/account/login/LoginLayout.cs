/*
 * Builds the login page and joins its three parts: the tree of controls, the ContentLoginView that
 * holds references to them, and the ControllerLogin that receives that view.
 */
using static Zuno.App.AccountKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the login screen.</summary>
internal static class LoginLayout
{
    public static SceneObject Build()
    {
        var view = new ContentLoginView();
        // The fields are assigned inside the arguments, so the view is filled by the time ShownBy
        // gets the controller; ControllerLogin.Init subscribes to these buttons and would fail on
        // one left null.
        return Page("Welcome back", view._backButton = BackButton(),
                Lead("Log in to pick up where you left off."),
                view._userInputField = TextField("E-mail or user name", Icon.Person, "you@example.com"),
                Column(
                    view._passwordInputField = Secret("Password", "Your password")
                        .Trailing(view._EyePasswordButton = FieldButton("Show password", Icon.Eye)),
                    Row(view._errorText = ErrorLabel().Grow(), view._forgotPasswordButton = LinkButton("Forgot password?").Margin(-8, 0)))
                .Gap(0),
                view._keepLoggedToggle = SwitchRow("Keep me logged in", isOn: true),
                view._okButton = PrimaryButton("Log in"),
                SocialButtons(view),
                Spacer(),
                Question("New to Zuno?", view._signUpButton = LinkButton("Sign up")))
            .With(view)
            .ShownBy(new ControllerLogin { _contentLoginView = view });
    }
}
