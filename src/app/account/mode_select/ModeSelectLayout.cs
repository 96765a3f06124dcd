/*
 * Builds the mode-selection page around the controller it is given, so the caller decides where
 * Back leads: a ControllerRotateDevice goes to ControllerWelcome, a ControllerProfileRotateDevice
 * to ControllerProfile.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the mode-selection screen, in either scene.</summary>
internal static class ModeSelectLayout
{
    public static SceneObject Build(ControllerRotateDevice screen)
    {
        var view = screen._content = new ContentRotateDeviceView();
        var page = Page("How do you want to watch?", view._backButton = BackButton(),
                AccountKit.Lead("You can switch at any time from the venue's menu."),
                view._360ModeButton = PlayModeLayout.Choice("In your hand", "Drag to look around, walk with the keys", Icon.Phone, Palette.AccentLight),
                view._vrModeButton = PlayModeLayout.Choice("In a headset", "A split view for a phone headset", Icon.Headset, Palette.Pink),
                view._settingsButton = SecondaryButton("Play mode", Icon.Settings),
                Spacer(),
                Row(
                    view._2DModeBrowserButton = LinkButton("Zuno on the web"),
                    view._vrBrowserButton = LinkButton("Zuno VR on the web"))
                .Centered())
            .With(view);
        // The controller is put on the stack and the view on the page inside it, so hiding
        // _content after a first mode choice is separate from hiding the screen.
        return Stack(page).Named("Mode selection").ShownBy(screen);
    }
}
