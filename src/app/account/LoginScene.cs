using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the login scene: the ways in, the avatar set-up, and the lobby that lies over both.</summary>
public static class LoginScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        AccountCanvas.Screens(
            StartUpLayout.SceneController(),
            WelcomeLayout.Build(),
            LoginLayout.Build(),
            SignUpLayout.Form(),
            SignUpLayout.Terms(),
            SignUpLayout.Done(),
            DetailsLayout.Build(),
            PasswordResetLayout.Form(),
            PasswordResetLayout.Done(),
            Page("Make your avatar", null).ShownBy(new ControllerUploadPhoto())),

        LobbyLayout.Build(),

        AccountCanvas.Popups(
            StartUpLayout.UpdatePopup(),
            SignUpLayout.RulesPopup(),
            Popup(PopupTitle("Is this you?")).ShownBy(new ControllerAvatarPopup())),
    ];
}
