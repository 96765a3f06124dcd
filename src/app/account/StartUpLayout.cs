/*
 * Builds the object that runs the login scene's start, with its splash, and the popup that offers
 * an update.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of what the login scene shows before its first screen.</summary>
internal static class StartUpLayout
{
    public static SceneObject SceneController()
    {
        var controller = new ControllerLoginScene { SceneName = nameof(Scenes.UI_Login) };
        // The controller keeps this reference because it switches the splash off itself, once a
        // screen or an error takes over.
        controller.Splash = Stack(Wordmark(48).At(Anchor.Center), Spinner(28).At(Anchor.Center).Offset(0, -96)).Named("Splash");
        return Stack(controller.Splash).Named("Login scene").With(controller);
    }

    public static SceneObject UpdatePopup()
    {
        // The assignments inside the arguments fill the popup's fields before ShownBy receives it;
        // its Init subscribes to both buttons.
        var popup = new ControllerVersionUpdatePopup();
        return Popup(
                popup._closeButton = CloseButton(),
                PopupIcon(Icon.Download),
                popup._headText = PopupTitle("A new version is out"),
                popup._descriptionText = PopupText("Update Zuno to keep everything working, or close this to carry on for now."),
                ButtonRow(popup._okButton = PrimaryButton("Update")))
            .ShownBy(popup);
    }
}
