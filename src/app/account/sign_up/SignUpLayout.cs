/*
 * Builds the sign-up form, the terms screen, the confirmation and the rules popup as trees of
 * controls. Each method creates an empty view, assigns its controls inside the layout expression
 * as they are made, then attaches the view and gives it to the controller that shows it. The
 * view's fields start out null and the controller's Init subscribes to them, so a button dropped
 * from a layout would make Init fail.
 */
using static Zuno.App.AccountKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the first sign-up screen and of the small screens around it.</summary>
internal static class SignUpLayout
{
    /// <summary>
    /// Each error label goes both to its field and to the view, through which ContentSignupView
    /// writes and clears the messages. The two info buttons are separate controls, but
    /// ControllerSignup opens the same rules popup for both.
    /// </summary>
    public static SceneObject Form()
    {
        var view = new ContentSignupView();
        return Page("Join Zuno", view._backButton = BackButton(),
                Lead("Pick the name that others will see."),
                Column(
                    view._userIdInputField = TextField("User name", Icon.Person, "At least 6 characters", view._userIDErrorText = ErrorLabel())
                        .Trailing(view._loginConditionsButton = FieldButton("User name rules", Icon.Info)),
                    view._passwordInputField = Secret("Password", "At least 6 characters", view._passwordErrorText = ErrorLabel())
                        .Trailing(view._passwordConditionsButton = FieldButton("Password rules", Icon.Info)),
                    view._confirmPasswordInputField = Secret("Confirm password", "Once more", view._confirmPasswordErrorText = ErrorLabel()))
                .Gap(4),
                view._signUpButton = PrimaryButton("Continue"),
                SocialButtons(view),
                Spacer(),
                Question("By joining you accept the", view._termsButton = LinkButton("Terms of use")))
            .With(view)
            .ShownBy(new ControllerSignup { _contentSignupView = view });
    }

    public static SceneObject Terms()
    {
        var view = new ContentTermsView();
        // The title and the Accept button stand outside the scroll column, so they don't scroll
        // away with a long text.
        var text = ScrollColumn(BodyText(AssetCatalogue.Load<string>("Texts/Terms").Trim()).Font(15)).Padding(Metrics.PageMargin)
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
        return Column(
                TopBar(view._backButton = BackButton()),
                Column(TitleText("Terms of use"), text, view._acceptTermsButton = PrimaryButton("Accept"))
                    .Gap(16).Padding(new Edges(Metrics.PageMargin, 4, Metrics.PageMargin, 28)).Grow())
            .Gap(0).Named("Terms")
            .With(view)
            .ShownBy(new ControllerTerms { _contentTermsView = view });
    }

    public static SceneObject Done()
    {
        var view = new ContentSignUpDoneView();
        // ControllerSignUpDone.Enable hands this picture to the background, so it has to be set
        // here.
        var screen = new ControllerSignUpDone { _contentSignUpDoneView = view, _backgroundSprite = WelcomeLayout.StagePicture };
        return Confirmation(null, Icon.Success, "You're in", "Your account is ready.", view._okButton = PrimaryButton("Log in"))
            .With(view)
            .ShownBy(screen);
    }

    /// <summary>
    /// The title label is the one that ControllerPopupPasswordConditions.SetError rewrites at each
    /// showing. The rules below it are fixed text that repeats the checks of
    /// FieldRules.IsLongEnough and ContentSignupView.ValidatePassword, so a new minimum length must
    /// be changed here too.
    /// </summary>
    public static SceneObject RulesPopup()
    {
        var view = new ContentPopupPasswordConditionsView();
        return Popup(
                view._closeButton = CloseButton(),
                PopupIcon(Icon.Lock),
                view._errorText = PopupTitle(),
                Column(
                    Rule("A user name has at least 6 characters."),
                    Rule("A password has at least 6 characters."),
                    Rule("Both passwords must be the same."))
                .Gap(8).AlignSelf(Align.Center),
                ButtonRow(view._okButton = PrimaryButton("OK")))
            .With(view)
            .ShownBy(new ControllerPopupPasswordConditions { _contentPopupPasswordConditionsView = view });
    }

    private static UiRect Rule(string text) => Row(Disc(Palette.AccentLight, 6), BodyText(text).Muted());
}
