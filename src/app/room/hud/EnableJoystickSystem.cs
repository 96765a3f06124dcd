/*
 * Decides anew on each update whether the walking stick is visible. OnUpdate first makes sure that
 * the view, its stick, the video hub and the landscape console exist, then hands view and hub to
 * IsShown, which changes nothing itself and needs all its conditions to hold at once.
 */
namespace Zuno.App;

/// <summary>Shows the walking stick only when the player can walk with it: a free view, standing, in the third person.</summary>
public sealed class EnableJoystickSystem : Component
{
    protected override void OnUpdate()
    {
        var view = GUI.View;
        if (view?.Joystick is not { } joystick || ControllerVideoPlayer.Instance is not { } hub || !HudLinks.ConsoleExists(landscape: true))
        {
            // The stick keeps the state it last had while one of these is missing.
            return;
        }

        joystick.Owner.SetActive(IsShown(view, hub));
    }

    public static bool IsShown(GUI_ViewComponent view, ControllerVideoPlayer hub)
    {
        var orientation = GUI_ViewComponent.ScreenOrientationApp;
        // Portrait has room while both menus are closed, and a missing menu counts as closed. An
        // orientation that is neither of the two hides the stick.
        var roomForIt = orientation == GUI_ViewComponent.LandscapeOrientation
            || (orientation == GUI_ViewComponent.PortraitOrientation
                && view.PowerMenuPortraitObj?.Parent?.Active != true && view.ExtraMenuObj?.Active != true);
        return !hub.isSphere360
            && !view.Opened
            && GameSystem.Scenes_v2?.IsLoadingScene != true
            && VRCamera.Instance?.ViewMode == CamViewMode.ThirdPerson
            && Player.instance is { IsSitting: false }
            && view.GetVideoPanel()?.Active != true
            && !view.IsHideBtns
            && !HudLinks.KeyboardShown()
            && view.IsGlobalMoveRoom
            && view.PowerMenuObj?.Active != true
            && view.SectionMenuObj?.Active != true
            && roomForIt
            && !view.IsGlobalDanceRoom;
    }
}
