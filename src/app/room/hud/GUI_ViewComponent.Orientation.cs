namespace Zuno.App;

// The HUD's answers for the current orientation: which panel and video controls belong to it, and how the menus lie.
public sealed partial class GUI_ViewComponent
{
    public const int PortraitOrientation = 1;
    public const int LandscapeOrientation = 3;

    /// <summary>The size that the HUD is laid out against in a standing window, and turned, in one on its side.</summary>
    public static readonly Vector2 PortraitReference = new(600, 800);
    public static readonly Vector2 LandscapeReference = new(800, 600);

    /// <summary>
    /// The window's shape as the phone would name it: 1 standing, 3 on its side. Every answer lays the HUD canvas out anew
    /// against that shape's reference size, so the HUD follows a turn of the window at the next question.
    /// </summary>
    public static int ScreenOrientationApp
    {
        get
        {
            var isPortrait = Zuno.Engine.Desktop.Window.CurrentOrientation == Orientation.Portrait;
            GUI.View?.Canvas?.ReferenceSize = isPortrait ? PortraitReference : LandscapeReference;
            return isPortrait ? PortraitOrientation : LandscapeOrientation;
        }
    }

    public static bool IsLandscape => ScreenOrientationApp == LandscapeOrientation;

    public SceneObject? GetVideoPanel() => ScreenOrientationApp switch
    {
        PortraitOrientation => PortraitPanel,
        LandscapeOrientation => LandscapePanel,
        _ => null,
    };

    public SceneVideoController? GetVideoPlayerController() => GetVideoPlayerController(ScreenOrientationApp);

    public SceneVideoController? GetVideoPlayerController(int orientation) => orientation switch
    {
        PortraitOrientation => PortraitSceneVideoController,
        LandscapeOrientation => LandscapeSceneVideoController,
        _ => null,
    };

    /// <summary>After a turn of the window the console closes, the menus lie anew, and portrait closes what it has no room for.</summary>
    public void ReDrawMediaConsole()
    {
        Log.Info("Reload Draw MediaConsole");
        if (Opened)
        {
            MenuOnScreen?.Click();
        }

        ResizeHomeMenu();
        ResizeExtraMenu();
        ResizeCommunicationMenu();
        if (ScreenOrientationApp != PortraitOrientation)
        {
            return;
        }

        if (Aplause?.Owner.Active == true)
        {
            Interactive?.Click();
        }

        if (PowerMenuObj?.Active == true)
        {
            PowerBtn?.Click();
        }
    }

    /// <summary>The home menu is a row filled from the right on a wide window, and two columns on a tall one.</summary>
    public void ResizeHomeMenu() => MenuShape.Home.Apply(HomeMenuObj, HomeMenuGridLayoutGroup, HomeMenuSourceImage, HomeMenuImageLangscape, HomeMenuImagePortrait);

    /// <summary>The extra menu is two columns beside a wide window's buttons, and one row across a tall window.</summary>
    public void ResizeExtraMenu() => MenuShape.Extra.Apply(ExtraMenuObj, ExtraMenuGridLayoutGroup, ExtraMenuSourceImage, ExtraMenuImageLangscape, ExtraMenuImagePortrait);

    /// <summary>The communication menu is one row filled from the right on a wide window, and fills from the lower left on a tall one.</summary>
    public void ResizeCommunicationMenu() => MenuShape.Communication.Apply(
        CommunicationMenuObj, GridLayoutGroupCommunicationMenu, CommunicationMenuSourceImage, CommunicationMenuImageLangscape, CommunicationMenuImagePortrait);
}
