/*
 * Builds a new popup tree and a new controller for each shared popup whenever Build is called. The
 * helpers store the controls in the controller's public fields while placing them, and ShownBy
 * then ties the finished tree to that controller. Those fields start as null and the controllers'
 * Init methods subscribe to the buttons, so a layout must fill them before Init runs.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the popups that the login scene and the profile scene share.</summary>
internal static class SharedPopupsLayout
{
    public static SceneObject[] Build() =>
    [
        Advice(new ControllerNoticePopup()),
        Unlock(new ControllerUnlockDevicePopup()),
        FirstUse(new ControllerOnSoundPopUp(), Icon.Volume, "Sound on", "Texts/Sound"),
        FirstUse(new ControllerInsertPhonePopup(), Icon.Headset, "Headset view", "Texts/InsertPhone"),
        Popup(PopupIcon(Icon.Rotate), PopupTitle("Turn your device"), Wording("Texts/RotateDevice"))
            .ShownBy(new ControllerRotateDevicePopup()),
        Loading(new ControllerLoadingPopup()),
        Error(new ControllerErrorPopup()),
        NoNetwork(new ControllerInternetConnectionPopup()),
    ];

    /// <summary>A popup's text from the catalogue.</summary>
    public static Label Wording(string key) => PopupText(AssetCatalogue.Load<string>(key).Trim());

    private static SceneObject Advice(ControllerNoticePopup popup) =>
        Popup(
            popup._closeButton = CloseButton(),
            PopupIcon(Icon.Camera),
            PopupTitle("For the best likeness"),
            Wording("Texts/Notice"),
            ButtonRow(popup._okButton = PrimaryButton("Got it")))
        .ShownBy(popup);

    /// <summary>
    /// The switch is stored in the popup while the arguments are evaluated. Enable turns it on at
    /// each showing and Confirm saves its state, so both need it to be set here.
    /// </summary>
    private static SceneObject Unlock(ControllerUnlockDevicePopup popup) =>
        FirstUse(popup, Icon.Panorama, "Look around", "Texts/UnlockDevice", popup._toggle = AccountKit.SwitchRow("Don't show this again"));

    /// <summary>
    /// The constraint on T makes _okBtn reachable for each kind of advice. Without an extra, Popup
    /// receives null in that place.
    /// </summary>
    private static SceneObject FirstUse<T>(T popup, Icon icon, string title, string textKey, SceneObject? extra = null)
        where T : FirstUsePopup<T> =>
        Popup(PopupIcon(icon), PopupTitle(title), Wording(textKey), extra, ButtonRow(popup._okBtn = PrimaryButton("OK"))).ShownBy(popup);

    private static SceneObject Loading(ControllerLoadingPopup popup) =>
        LoadingCover(popup._statusText = BodyText().Muted().Centered()).ShownBy(popup);

    /// <summary>
    /// SetError shows either the description or the no-details text, depending on whether the
    /// message is empty, so both are laid out although one is hidden.
    /// </summary>
    private static SceneObject Error(ControllerErrorPopup popup)
    {
        popup._descriptionText = PopupText().Lines(10);
        // The message can come straight from a server reply, so its characters are shown as they
        // are and not read as markup.
        popup._descriptionText.UsesMarkup = false;
        return Popup(
                popup._closeButton = CloseButton(),
                PopupIcon(Icon.Error, Palette.Bad),
                popup._headText = PopupTitle(),
                popup._descriptionText,
                popup.NoDetailsText = PopupText("We couldn't get an answer from Zuno. Please try again in a moment."),
                ButtonRow(popup._okButton = PrimaryButton("OK")))
            .ShownBy(popup);
    }

    private static SceneObject NoNetwork(ControllerInternetConnectionPopup popup) =>
        Popup(
            popup._closeButton = CloseButton(),
            PopupIcon(Icon.Offline, Palette.Gold),
            PopupTitle("No connection"),
            PopupText("We can't reach Zuno right now. We'll carry on as soon as the connection is back."),
            ButtonRow(popup._okButton = PrimaryButton("OK")))
        .ShownBy(popup);
}
