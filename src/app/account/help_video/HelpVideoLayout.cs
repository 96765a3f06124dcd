using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the video dialogs and of the video popup.</summary>
internal static class HelpVideoLayout
{
    public static SceneObject HelpDialog() =>
        Dialog(new ControllerHelpVideoDialogPopup(), "How Zuno works", "A two-minute tour: venues, friends, and your avatar.");

    public static SceneObject InstructionsDialog() =>
        Dialog(new ControllerInstructionsVideoDialogPopup(), "Getting around", "How to look, move and sit in a venue.");

    public static SceneObject Player()
    {
        var popup = new ControllerPlayEducationalVideoPopup();
        return Block(Color.Black, 0,
                popup._rawVideoImage = Picture(fit: ImageFit.Contain).Named("Video"),
                popup._loadingGO = Spinner(48).At(Anchor.Center).Owner,
                popup._closeVideoButton = RoundButton("Close video", Icon.Close).Shortcut(Key.Escape).At(Anchor.TopRight, 16))
            .Named("Video player")
            .ShownBy(popup);
    }

    private static SceneObject Dialog(ControllerEducationalVideoDialogPopup popup, string title, string text) =>
        Popup(
                popup._closeBtn = CloseButton(),
                PopupIcon(Icon.PlayCircle),
                PopupTitle(title),
                PopupText(text),
                popup._doNotShowThisWindowToggle = AccountKit.SwitchRow("Don't offer this again"),
                ButtonRow(popup._playBtn = PrimaryButton("Play video", Icon.Play)))
            .ShownBy(popup);
}
