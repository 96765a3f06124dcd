/*
 * Connects the HUD's buttons to what they do. Bind adds one handler to each button through On;
 * short actions sit in the handler itself, while longer ones go to methods here or in the class's
 * other parts. Actions that lead to the media console all go through MenuOnScreen, which opens or
 * closes it depending on View.Opened. Bind must run once per view, because handlers add up: bound
 * twice, a toggle would flip and flip back in one click.
 */
namespace Zuno.App;

// Every HUD button and the action it runs; bound once, when the HUD first runs in the room.
public sealed partial class GUI_System
{
    private void Bind()
    {
        // The handlers hold on to this view, but read its properties at the time of the click.
        var v = View;
        On(v.Off360Mode, () => ControllerVideoPlayer.Instance?.Off360Mode());
        On(v.MenuOnScreen, () =>
        {
            v.IsInteractive = false;
            v.UpdateInteractiveBtns(false);
            // None and Not ask for no page in particular; MenuOnScreen replaces them with the
            // hub's start tab and start table when there is a hub.
            MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        });
        // Assigned rather than added, so it replaces an earlier handler.
        v.MenuOnScreenEvent = MenuOnScreen;
        On(v.VRMode, ClickChangeVRModeBtnAction);
        On(v.OffVRMode, ClickChangeVRModeBtnAction);
        On(v.DisableVRBtn, () =>
        {
            // DisableVRMode puts back the flat console and the saved preference but does not touch
            // the loader, so the headset view is switched off here.
            RuntimeVRLoader.Instance?.VrEnabled = false;
            DisableVRMode();
        });
        On(v.HomeMenu, () =>
        {
            // The home and talk menus take the top of a tall window between them: one opens as the other closes.
            v.CommunicationMenuObj?.SetActive(false);
            ShowMenu(v.ResizeHomeMenu, v.HomeMenuObj, true);
        });
        On(v.CloseHomeMenu, () => ShowMenu(v.ResizeHomeMenu, v.HomeMenuObj, false));
        On(v.FullScreen, () => v.GetVideoPlayerController()?.FullScreen(auto: true, state: false));
        On(v.OffFullScreen, () => v.GetVideoPlayerController()?.FullScreen(auto: true, state: false));
        On(v.RotateBtn, () =>
        {
            // The window takes its new shape later, so the layout waits in a routine, while the
            // menus close in the frame of the press.
            ResetOrient();
            StartRoutine(ResetUIOnceTurned());
            v.DisableAllMenu();
        });
        On(v.HideIconsBtn, () =>
        {
            // These menus close whichever way the flag flips, and showing the icons again does not
            // reopen them.
            v.CommunicationMenuObj?.SetActive(false);
            v.ExtraMenuObj?.SetActive(false);
            v.SectionMenuObj?.SetActive(false);
            v.IsHideBtns = !v.IsHideBtns;
        });
        On(v.VisibleIconsBtn, () => v.IsHideBtns = !v.IsHideBtns);
        On(v.ButtonHelp, () => HudLinks.PlayHelpVideo());
        On(v.ModeratorBtn, () => v.moderatorListBtn?.SetActive(v.moderatorListBtn.Active != true));
        On(v.MicAllBtn, VoiceAllControlFunc);
        On(v.MovementAllBtn, MoveAllControlFunc);
        On(v.VideoAllBtn, VideoAllControlFunc);
        On(v.SectionMenu, () => v.SectionMenuObj?.SetActive(!v.SectionMenuObj.Active));
        On(v.CloseSectionMenu, () => v.SectionMenuObj?.SetActive(false));
        On(v.ExtraMenu, () => ShowMenu(v.ResizeExtraMenu, v.ExtraMenuObj, true));
        On(v.CloseExtraMenu, () => ShowMenu(v.ResizeExtraMenu, v.ExtraMenuObj, false));
        On(v.FastSeatDown, SitLogic);
        On(v.SeatDown, SitLogic);
        On(v.GetUp, SitLogic);
        // The status is read at the click, so each press asks for the opposite of the current one.
        On(v.Acceleration, () => Acceleration(!v.AccelerationStatus));
        On(v.Teleport, Teleport);
        On(v.OverviewBack, () => ControllerLocation.Instance?.LeaveOverview());
        On(v.Venues, OpenVenues);
        On(v.FastVenues, OpenVenues);
        On(v.Dance, () =>
        {
            CloseFan();
            OpenAnimations(AnimationsType.Dancing);
        });
        On(v.Relax, () => OpenAnimations(AnimationsType.Yoga));
        On(v.Clothes, () =>
        {
            CloseFan();
            MenuOnScreen(PosterWindowTab.Clothes, PosterWindowState.Clothes);
        });
        On(v.PowerBtn, TogglePowerMenu);
        On(v.PowerPortraitBtn, TogglePowerMenu);
        On(v.ProfileBtn, ClickProfileBtnAction);
        On(v.CommunicationMenu, () =>
        {
            v.HomeMenuObj?.SetActive(false);
            ShowMenu(v.ResizeCommunicationMenu, v.CommunicationMenuObj, true);
        });
        On(v.CloseCommunicationMenu, () => ShowMenu(v.ResizeCommunicationMenu, v.CommunicationMenuObj, false));
        On(v.chatBtn, () =>
        {
            CloseFan();
            v.CommunicationMenuObj?.SetActive(false);
            HudLinks.OpenChat();
        });
        // Nothing changes until the question is answered with OK, which runs ConfirmChangeMode.
        On(v.ChangeModeBtn, () => PopupNotifyController.Show(ActionNotify.ChangeMode, okAction: ConfirmChangeMode));
        On(v.TakeScreenshotBtn, () =>
        {
            // The picture is of the room, not of the menu that the button lies in.
            v.CommunicationMenuObj?.SetActive(false);
            ClickTakeScreenshotBtnAction();
        });
        On(v.GlassesBtn, () => Player.instance?.avatar3DController?.avatar3D?.Head?.OnOffGlasses());
        On(v.Jump, () => Player.instance?.movement?.Jump());
    }

    /// <summary>
    /// A view may lack some buttons: a null button is passed over and its action stays unbound.
    /// </summary>
    private static void On(Button? button, Action action) => button?.Clicked += action;

    /// <summary>
    /// The resize step runs on closing as well as on opening, and also when the menu object is
    /// missing.
    /// </summary>
    private static void ShowMenu(Action resize, SceneObject? menu, bool shown)
    {
        resize();
        menu?.SetActive(shown);
    }

    /// <summary>Closes the reactions fan when it is open; the fan itself refuses while its icons are still rising.</summary>
    public void CloseFan()
    {
        // The fan is closed by clicking its own button, so this check matters: with the fan
        // closed, the same click would not be a request to close.
        if (View.Aplause?.Owner.Active == true)
        {
            View.Interactive?.Click();
        }
    }

    /// <summary>
    /// MenuOnScreen is a toggle, so with the console already open this closes it instead of
    /// changing its page.
    /// </summary>
    private void OpenVenues()
    {
        CloseFan();
        MenuOnScreen(PosterWindowTab.Teleport, PosterWindowState.Teleport);
    }

    private void OpenAnimations(AnimationsType type)
    {
        // The kind of animation is prepared before the console opens on the animations page.
        HudLinks.PrepareAnimations(type);
        MenuOnScreen(PosterWindowTab.Anims, PosterWindowState.Anims);
    }

    private void TogglePowerMenu()
    {
        var v = View;
        // Portrait toggles the panel around the menu and landscape the menu itself, the same
        // objects that GUI_PowerMenu.Close hides. Both ways close the section menu.
        if (GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation)
        {
            Log.Info("-> Show Power Menu Portrait");
            v.SectionMenuObj?.SetActive(false);
            var panel = v.PowerMenuPortraitObj?.Parent;
            // ActiveInScene also counts the parents: a panel that is active under a hidden parent
            // reads as hidden, so it is set active rather than switched off.
            panel?.SetActive(!panel.ActiveInScene);
        }
        else
        {
            Log.Info("-> Show Power Menu LandscapeLeft");
            v.PowerMenuObj?.SetActive(!v.PowerMenuObj.Active);
            v.SectionMenuObj?.SetActive(false);
        }
    }
}
