namespace Zuno.App;

/// <summary>The widgets of one orientation's video panel: what plays, its time and its buttons.</summary>
public sealed class SceneVideoComponents : Component
{
    public PosterContent? videoContent;
    public SceneObject? VideoPlayerObject;
    public Button? PreviousVideoBtn;
    public Button? NextVideoBtn;
    public Button? Rewind;
    public Button? Play;
    public Button? Pause;
    public Button? Forward;

    /// <summary>Opens the panel's reaction picker, which its own controller runs.</summary>
    public Button? ReactionBtn;
    public Button? StartAgainBtn;
    public Button? MinimizeVideoBtn;
    public Button? SoundOnBtn;
    public Button? SoundOffBtn;
    public Button? LoopBtn;
    public SceneObject? LoopBtnSelected;
    public Label? LenghtVideoRText;
    public Label? LenghtVideoLText;
    public Box? ColorTimeImage;
    public Label? NameVideoText;
    public Label? NameArtistText;
    public Image? ArtistImage;
    public Button? LikeVideoBtn;
    public SceneObject? LikeImageSelectedObj;
    public SceneObject? LikeImageObj;

    public event Action<PosterContent>? UpdateViewEvent;
    public event Action? UpdateImageEvent;
    public event Action? UpdateVolumeEvent;

    public PosterContent? VideoContent
    {
        get => videoContent;
        set
        {
            videoContent = value;
            if (value is not null)
            {
                UpdateViewEvent?.Invoke(value);
            }

            UpdateImageEvent?.Invoke();
        }
    }

    public void RaiseUpdateVolume() => UpdateVolumeEvent?.Invoke();

    /// <summary>In portrait the panel shares the screen with the console, so it opens and closes the console with it.</summary>
    public void SetupActive(bool value)
    {
        var orientation = GUI_ViewComponent.ScreenOrientationApp;
        if (orientation == GUI_ViewComponent.PortraitOrientation && GUI.View is { } view)
        {
            if (value != view.Opened)
            {
                Log.Info(value ? "OPEN MEDIA CONSOLE" : "CLOSE MEDIA CONSOLE");
                view.MenuOnScreen?.Click();
            }
        }

        VideoPlayerObject?.SetActive(value);
    }
}
