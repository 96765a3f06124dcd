/*
 * Runs once per frame from OnUpdate and decides which HUD controls show. ApplyRules refreshes the
 * shared vrEnable and sceneLoading fields, lets PlaceConsole show or open the console, then has
 * Sample copy the room's state into one HudTerms. Each rule in HudRules.Table gets those same
 * terms, and its answer becomes its target's active state. The fields must be refreshed first,
 * because PlaceConsole and Sample both read them.
 */
namespace Zuno.App;

// The frame step: sample the room once, place the console, then set every control to its rule.
public sealed partial class GUI_System
{
    /// <summary>The target state of a flying body, which brings the look stick.</summary>
    private const Avatar3DAnimationComponent.State FlyState = Avatar3DAnimationComponent.State.Fly;

    public void ApplyRules()
    {
        var view = View;
        // Asking for the orientation also sets the canvas reference size, 800 by 600 on its side
        // or 600 by 800 standing, so the HUD follows a turn even on frames that return just below.
        var landscape = GUI_ViewComponent.IsLandscape;
        // Without this orientation's console nothing is touched: controls, vrEnable and
        // sceneLoading keep their values from the last full frame.
        if (!HudLinks.ConsoleExists(landscape))
        {
            return;
        }

        vrEnable = RuntimeVRLoader.Instance?.VrEnabled == true;
        sceneLoading = GameSystem.Scenes_v2?.IsLoadingScene == true;
        PlaceConsole(view, landscape);
        var terms = Sample(view, landscape);
        // The terms were sampled before this closing, so HomeMenuOpen and CommunicationMenuOpen
        // can still be true for this frame's rules and turn false on the next.
        CloseMenusOver360(view, terms);
        foreach (var rule in HudRules.Table)
        {
            // Written every frame, so a SetActive made elsewhere on a rule's target lasts only
            // until this line runs again. To change what shows, change the state that the rule
            // reads.
            rule.Target(view)?.SetActive(rule.Shown(terms));
        }

        HudLinks.MakeRunButtonInteractable();
    }

    /// <summary>
    /// A 360 video hides the buttons of the home and talk menus, and a menu left open would cover the way out of the video
    /// under the top edge: they close with it.
    /// </summary>
    private static void CloseMenusOver360(GUI_ViewComponent view, HudTerms terms)
    {
        if (terms.Sphere360)
        {
            view.HomeMenuObj?.SetActive(false);
            view.CommunicationMenuObj?.SetActive(false);
        }
    }

    private void PlaceConsole(GUI_ViewComponent view, bool landscape)
    {
        if (!vrEnable && !sceneLoading)
        {
            first = true;
            // Opened alone decides here: with it true on a wide window, the landscape console
            // shows and the portrait one is hidden.
            HudLinks.ShowConsole(landscape, view.Opened);
            return;
        }

        // Only the headset view gets past this test, since loading is ruled out again. An earlier
        // flat frame has set first, so the automatic opening happens only when the room began in
        // the headset.
        if (!first && !start && !sceneLoading)
        {
            // Set before the console is checked, so the one attempt is spent even if no click
            // follows.
            start = true;

            // The button's press toggles the console: one that already came up for the room's start stays open.
            if (HudLinks.LandscapeConsole?.ActiveInScene != true)
            {
                view.MenuButtonTrigger?.Click();
            }
        }
    }

    /// <summary>Everything the rules read, taken once for this frame.</summary>
    public HudTerms Sample(GUI_ViewComponent view, bool landscape)
    {
        var player = Player.instance;
        // Null without a player, which makes the ability flags and HasAnimationController false.
        var abilities = player?.animationController;
        // On a standing window PortraitPower comes down to whether this parent is active in the
        // scene; on a wide one it is false.
        var portraitPanel = view.PowerMenuPortraitObj?.Parent;
        // Comparing with true turns a missing object into false. Glasses stays null when nothing
        // is stored, which keeps that case apart from a stored 0.
        return new HudTerms
        {
            Loading = sceneLoading,
            Open = view.Opened,
            VR = vrEnable,
            Panel = view.GetVideoPanel()?.ActiveInScene == true,
            Keyboard = HudLinks.KeyboardShown(),
            Hidden = view.IsHideBtns,
            Fan = view.IsInteractive,
            Power = view.PowerMenuObj?.Active == true,
            PortraitPower = !landscape && (GUI_ViewComponent.ScreenOrientationApp != GUI_ViewComponent.PortraitOrientation || portraitPanel?.ActiveInScene == true),
            Landscape = landscape,
            Sphere360 = ControllerVideoPlayer.Instance?.isSphere360 == true,
            Player = player is not null,
            Seated = player?.IsSitting == true,
            HasSeat = HudLinks.HasSeat(player),
            Dancing = view.IsGlobalDanceRoom,
            MoveRoom = view.IsGlobalMoveRoom,
            VideoLock = view.IsGlobalVideoRoom,
            Door = Preferences.GetInt("TeleportDoor") != 0,
            Swim = Preferences.GetInt("SwimProcess") != 0,
            Fly = abilities?.isFly == true,
            Gravity = abilities?.isGravity == true,
            Jump = abilities?.isJump == true,
            Collect = abilities?.isCollect == true,
            ThirdPerson = VRCamera.Instance?.ViewMode == CamViewMode.ThirdPerson,
            Multiplayer = MultiplayerSettings.Instance.useMultiplayer,
            Moderator = MultiplayerSettings.Instance.isModerator,
            Room = GameSystem.Scenes_v2?._loadingRoomExternalId ?? "",
            FlyingState = player?.animationSystem is { TargetState: FlyState },
            HasAnimationController = abilities is not null,
            FullScreenShown = view.FullScreen?.Owner.ActiveInScene == true,
            ChangingClothes = view.IsChangeClothes,
            SectionMenuOpen = view.SectionMenuObj?.Active == true,
            HomeMenuOpen = view.HomeMenuObj?.Active == true,
            CommunicationMenuOpen = view.CommunicationMenuObj?.Active == true,
            VideoObjectShown = view.GetVideoPlayerController()?.Components?.VideoPlayerObject?.ActiveInScene == true,
            WaveShown = view.Wave?.Owner.Active == true,
            ExtraMenuHasEntries = IsEnableExtraMenu(),
            SitButtonsShown = view.SeatDown?.Owner.Active == true || view.GetUp?.Owner.Active == true,
            FastTakeCoins = view.IsFastTakeCoins,
            TokenInReach = HudLinks.TokenInReach(player),
            SundukOpen = Preferences.GetInt("SundukOpen"),
            BananasLocation = Preferences.GetInt("BananasLocation"),
            CoinPlace = Preferences.GetInt("CoinPlace"),
            ThrowBananasPlace = Preferences.GetInt("ThrowBananasPlace"),
            Glasses = Preferences.Has("currentGlass") ? Preferences.GetInt("currentGlass") : null,
        };
    }
}
