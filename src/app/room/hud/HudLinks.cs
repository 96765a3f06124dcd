namespace Zuno.App;

/// <summary>
/// Where the HUD reaches into the console, the seats and the headset menus. Kept in one place, since each of these belongs to
/// another part of the room.
/// </summary>
public static class HudLinks
{
    private const string CurvedCanvasName = "CurvedCanvas";

    public static SceneObject? LandscapeConsole => MediaConsoleLandscapeLeft.Instance?.Owner;

    public static SceneObject? PortraitConsole => MediaConsolePortrait.Instance?.Owner;

    /// <summary>The rules wait for the console of the current orientation, which the room builds with the HUD.</summary>
    public static bool ConsoleExists(bool landscape) => landscape ? LandscapeConsole is not null : PortraitConsole is not null;

    /// <summary>Outside the headset the console of the current orientation shows exactly while it is open.</summary>
    public static void ShowConsole(bool landscape, bool opened)
    {
        LandscapeConsole?.SetActive(landscape && opened);
        PortraitConsole?.SetActive(!landscape && opened);
    }

    public static bool KeyboardShown() => WorldUI.Instance?.GetKeyboard()?.Keyboard is { ActiveInScene: true };

    public static void HideKeyboard() => WorldUI.Instance?.GetKeyboard()?.Keyboard?.SetActive(false);

    public static bool HasSeat(Player? player) => player?.seat is not null;

    /// <summary>The local player stands at a lying token of the airdrop.</summary>
    public static bool TokenInReach(Player? player) => player?.Owner.GetBelow<TriggerTakeCoins>() is { CurrentToken: not null };

    public static void MakeRunButtonInteractable() => PlayerMenu.Instance?.RunBtn?.Interactable = true;

    public static void HidePlayerMenu() => PlayerMenu.Instance?.Owner.SetActive(false);

    public static void HideWalkMenu()
    {
        if (PlayerMenu.Instance is { WalkStopButton.Active: true } menu)
        {
            menu.WalkStopButton.SetActive(false);
            menu.RunStopButton?.SetActive(false);
        }
    }

    public static void PressFloatingMenuButton() => MainMenuComponent.Instance?.menuBtn?.Click();

    public static void ShowTabBarCloseButtons()
    {
        MediaConsoleLandscapeLeft.Instance?.Tabs?.ButtonCloseUI?.Owner.SetActive(true);
        MediaConsolePortrait.Instance?.Tabs?.ButtonCloseUI_P?.Owner.SetActive(true);
    }

    /// <summary>In the headset the console hangs in the world under the floating menu button.</summary>
    public static void HangConsoleInWorld(GUI_ViewComponent view)
    {
        if (WorldUI.Instance?.Owner.Child(CurvedCanvasName) is { } canvas && view.MenuButtonObj is { } anchor)
        {
            canvas.Get<UiCanvas>()?.Mode = CanvasMode.World;
            canvas.SetParent(anchor.Owner);
            anchor.Owner.Get<MainMenuComponent>()?.PlaceCanvas();
        }
    }

    public static void HangConsoleOnScreen(GUI_ViewComponent view)
    {
        if (view.MenuButtonObj?.Owner.Child(CurvedCanvasName) is { } canvas && WorldUI.Instance is { } hub)
        {
            canvas.Get<UiCanvas>()?.Mode = CanvasMode.Overlay;
            canvas.SetParent(hub.Owner);
        }
    }

    public static void RefreshProfilePanel() => MediaConsoleLandscapeLeft.Instance?.ProfilePanel?.UpdateDataAsync().Forget();

    public static void PrepareAnimations(AnimationsType type)
    {
        if (WorldUI.Instance is { } hub)
        {
            hub.AnimationsType = type;
            hub.GetTable(GlobalPointTable.AnimationTable, PosterFilter.popular)?.SetupStartup(true);
        }
    }

    public static void OpenChat() => WorldUI.Instance?.OpenRoomChat();

    /// <summary>The help video plays on the room's screen, as a flat video.</summary>
    public static void PlayHelpVideo() =>
        GameSystem.StartMainRoutine(GameSystem.ServerCommunication.GetInstructionsVideo(PlayerMenuPanelSystem.ShowHelpVideo));

    /// <summary>A seat is given up before the player is moved off it, so no player is left seated without a seat.</summary>
    public static void ReleaseSeat(Player? player)
    {
        if (player is not null)
        {
            SitSystem.Instance?.Release(player);
            player.seat = null;
        }
    }

    public static void SitLogic(Player? player)
    {
        if (player is null)
        {
            return;
        }

        if (player.IsSitting)
        {
            player.seat?.StandUp();
            return;
        }

        if (player.seat is null)
        {
            if (Seats.Instance?.FastSeat is not { } fast)
            {
                return;
            }

            if (fast.IsBusy)
            {
                PopupNotifyController.Show(ActionNotify.FastSit);
                return;
            }

            if (fast.Orientation?.StandUp is { } standUp)
            {
                player.PlaceAt(standUp.Position, standUp.Rotation);
            }

            player.seat = fast;
        }

        player.seat.SitDown();
    }
}
