/*
 * Shows the state of the video player on one orientation's panel and passes its buttons on to the
 * player. OnCreated wires the buttons and the content events; OnUpdate then sets the panel up each
 * time it comes into view and keeps its buttons and cover current. Volume, loop and times are read
 * from GUI.View, so both orientations work from the same values and a turned window carries on
 * where the other left off. SetupCurrentTime is fed from outside with the time left and turns it
 * into texts and a bar.
 */
namespace Zuno.App;

/// <summary>
/// The video panel of one orientation. It starts no videos: it steers the hub, the playlists and the timers, and shows what
/// they report. Every handler acts only while its orientation is the window's, so the hidden twin stays passive.
/// </summary>
public sealed partial class SceneVideoController : Component
{
    public const string PauseAllCall = "PauseVideoAll";

    public int Orientation = GUI_ViewComponent.LandscapeOrientation;
    public SceneVideoComponents? Components;

    /// <summary>
    /// Created with the first cover download and shared by the later ones, so one cancel in
    /// OnDestroyed reaches them all.
    /// </summary>
    private CancellationTokenSource? _closing;
    private bool _wasShown;
    /// <summary>
    /// The whole seconds last written to the texts. The pair (-1, -1) matches no real time, so
    /// setting it forces the next write.
    /// </summary>
    private (int Length, int Elapsed) _shownSeconds = (-1, -1);

    public Texture? ImageView
    {
        get => Components?.ArtistImage?.Texture;
        set => Components?.ArtistImage?.Texture = value;
    }

    private static GUI_ViewComponent? View => GUI.View;

    /// <summary>
    /// Read afresh on each use, so control passes to the other panel as soon as the window turns.
    /// </summary>
    private bool IsOwn => GUI_ViewComponent.ScreenOrientationApp == Orientation;

    protected override void OnCreated()
    {
        if (Components is not { } c)
        {
            return;
        }

        // Play and Pause share one handler; the player's state, not the button clicked, decides
        // the direction.
        c.Play?.Clicked += PlayPause;
        c.Pause?.Clicked += PlayPause;
        c.Forward?.Clicked += Forward;
        c.Rewind?.Clicked += Rewind;
        c.NextVideoBtn?.Clicked += NextVideo;
        c.PreviousVideoBtn?.Clicked += PrevVideo;
        // With auto set the state argument is ignored, so this closes an open panel.
        c.MinimizeVideoBtn?.Clicked += () => FullScreen(auto: true, state: false);
        c.LikeVideoBtn?.Clicked += Like;
        // SoundOnBtn is the one visible while sound is on, so clicking it mutes; SoundOffBtn does
        // the reverse.
        c.SoundOnBtn?.Clicked += () => SetVolume(false);
        c.SoundOffBtn?.Clicked += () => SetVolume(true);
        c.LoopBtn?.Clicked += Loop;
        c.StartAgainBtn?.Clicked += AgainPlayVideo;
        c.UpdateViewEvent += UpdateViewLogic;
        c.UpdateImageEvent += UpdateImageLogic;
        // Applies the stored volume again, or sound on while there is no view to ask.
        c.UpdateVolumeEvent += () => SetVolume(View?.VolumeVideoPlayer ?? true);
    }

    /// <summary>A panel that shows again sets itself up again.</summary>
    protected override void OnDisabled() => _wasShown = false;

    protected override void OnDestroyed()
    {
        _closing?.Cancel();
        _closing?.Dispose();
    }

    protected override void OnUpdate()
    {
        if (Components is not { } c || View is not { } view)
        {
            return;
        }

        var shown = IsOwn && c.Owner.ActiveInScene;
        // True only in the first frame of a showing, whether the object was activated or the
        // window turned to this orientation. Content set meanwhile is caught up with here.
        if (shown && !_wasShown)
        {
            if (c.VideoContent is { } content)
            {
                UpdateViewLogic(content);
            }

            UpdateImageLogic();
            SetVolume(view.VolumeVideoPlayer);
            // Must come before SetupCurrentTime, which would otherwise skip the texts if the
            // seconds equal those last written.
            _shownSeconds = (-1, -1);
            SetupCurrentTime(view.CurrentTimeVideoPlayer);
        }

        _wasShown = shown;
        if (c.VideoContent is { } current)
        {
            // UpdateImage sets no texture itself; this check picks the cover up once the content
            // has one, and the comparison avoids assigning it every frame.
            if (current.HorizontalCover is { } cover && ImageView != cover)
            {
                ImageView = cover;
            }

            c.SoundOnBtn?.Owner.SetActive(view.VolumeVideoPlayer);
            c.SoundOffBtn?.Owner.SetActive(!view.VolumeVideoPlayer);
        }

        c.LoopBtnSelected?.SetActive(view.LoopVideoPlayer);
        c.NextVideoBtn?.Owner.SetActive(view.IsChannelOrAdsVideoPlayerArray);
        c.PreviousVideoBtn?.Owner.SetActive(view.IsChannelOrAdsVideoPlayerArray);
    }

    public void SetVolume(bool value)
    {
        if (!IsOwn || Components is not { } c)
        {
            return;
        }

        Log.Info($"[SceneVideoController] Set Volume {value}");
        // Kept on the view because OnUpdate picks the visible sound button from it and applies it
        // again when a panel shows.
        View?.VolumeVideoPlayer = value;
        ControllerVideoPlayer.Instance?.VolumeOnOff(value);
        c.Play?.Owner.SetActive(false);
        c.Pause?.Owner.SetActive(true);
    }

    public void Like()
    {
        if (!IsOwn || Components is not { } c)
        {
            return;
        }

        // Each image flips from its own state, so the two stay opposite only if they start
        // opposite.
        c.LikeImageObj?.SetActive(c.LikeImageObj.Active != true);
        c.LikeImageSelectedObj?.SetActive(c.LikeImageSelectedObj.Active != true);
    }

    /// <summary>With auto the panel flips; otherwise it shows for true.</summary>
    public void FullScreen(bool auto, bool state)
    {
        if (!IsOwn || View is not { } view)
        {
            return;
        }

        // A missing panel counts as closed, which leads to OnVideoPlayer, and that returns at once
        // without a panel.
        var show = auto ? view.GetVideoPanel()?.Active != true : state;
        if (show)
        {
            OnVideoPlayer();
        }
        else
        {
            OffVideoPlayer();
        }
    }

    public static void OnVideoPlayer()
    {
        // An open panel is left alone, so a repeated call does not run the steps below twice.
        if (View is not { } view || view.GetVideoPanel() is not { } panel || panel.Active)
        {
            return;
        }

        Log.Info("<color=green> [SceneVideoController] OnVideoPlayer</color>");
        panel.SetActive(true);
        view.ZunoIco?.SetActive(true);
        var components = view.GetVideoPlayerController()?.Components;
        // In portrait this also clicks the console's menu button if the console is not yet open.
        components?.SetupActive(true);
        view.HomeMenuObj?.SetActive(false);
        var playing = VideoPlayerComponent.Player.IsPlaying;
        components?.Play?.Owner.SetActive(!playing);
        components?.Pause?.Owner.SetActive(playing);
        view.FullScreen?.Owner.SetActive(false);
        view.OffFullScreen?.Owner.SetActive(true);
    }

    public static void OffVideoPlayer()
    {
        // Mirrors OnVideoPlayer: only an active panel is closed, so a second call changes nothing.
        if (View is not { } view || view.GetVideoPanel() is not { Active: true } panel)
        {
            return;
        }

        Log.Info("<color=red> [SceneVideoController] OffVideoPlayer</color>");
        panel.SetActive(false);
        view.ZunoIco?.SetActive(false);
        view.GetVideoPlayerController()?.Components?.SetupActive(false);
        view.FullScreen?.Owner.SetActive(true);
        view.OffFullScreen?.Owner.SetActive(false);
    }

    /// <summary>
    /// Makes no orientation check, so content set on a panel out of view still updates its texts.
    /// </summary>
    public void UpdateViewLogic(PosterContent content)
    {
        Log.Info("[SceneVideoController] UpdateViewLogic...");
        if (!string.IsNullOrEmpty(content.author))
        {
            Components?.NameArtistText?.Text = content.author;
            Log.Info($"[SceneVideoController] UpdateViewLogic::{content.author}...");
        }

        if (!string.IsNullOrEmpty(content.title))
        {
            Components?.NameVideoText?.Text = content.title;
            Log.Info($"[SceneVideoController] UpdateViewLogic::{content.title}...");
        }
    }

    /// <summary>
    /// Not awaited, since its callers are an event and a frame update; UpdateImage catches download
    /// failures itself.
    /// </summary>
    public void UpdateImageLogic() => UpdateImage().Forget();

    private async Task UpdateImage()
    {
        if (Components?.VideoContent is not { } content || GameSystem.Data is not { } data)
        {
            return;
        }

        _closing ??= new CancellationTokenSource();
        try
        {
            await data.DownloadImage(_closing, content, "horizontal");
        }
        catch (OperationCanceledException)
        {
            // Cancelling comes from OnDestroyed, so nothing is left to report for this panel.
            return;
        }
        catch (Exception failure)
        {
            // A failed download is only logged, and the panel keeps the picture it has.
            Log.Warning($"[SceneVideoController] UpdateImageLogic: {failure.Message}");
        }

        var hub = ControllerVideoPlayer.Instance;
        Log.Info($"[SceneVideoController] UpdateImageLogic Type::{hub?.TypeVideoPlayer} IsArray::{View?.IsChannelOrAdsVideoPlayerArray} Loop::{View?.LoopVideoPlayer} Volume::{View?.VolumeVideoPlayer}");
    }

    /// <summary>The right text is the length, the left the time gone, and the bar fills with it.</summary>
    public void SetupCurrentTime(float remaining)
    {
        // A hidden panel is left alone, so that it costs no drawing; it catches up as it shows.
        if (Components is not { } c || View is not { } view || !c.Owner.ActiveInScene)
        {
            return;
        }

        // The timers call this every frame: the bar moves each time, the texts only when a whole second has passed.
        var length = view.MaxTimeVideoPlayer;
        if (length >= 1)
        {
            c.ColorTimeImage?.Fill = Fill(length, remaining);
        }

        // Both casts cut off the fraction: length 200.7 with 50.2 left gives (200, 150), and with
        // 50.1 left still (200, 150), so the texts are not rewritten.
        var seconds = ((int)length, (int)Elapsed(length, remaining));
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        var (lengthText, elapsedText, _) = PanelTime(length, remaining);
        c.LenghtVideoRText?.Text = lengthText;
        // Null means a length under one second; the left text then stays as it was.
        if (elapsedText is not null)
        {
            c.LenghtVideoLText?.Text = elapsedText;
        }
    }

    /// <summary>The panel's texts and bar for a video of that length with that much left; a length under a second shows only itself.</summary>
    public static (string Length, string? Elapsed, float Fill) PanelTime(float length, float remaining) =>
        length < 1 ? (Clock(length), null, 0) : (Clock(length), Clock(Elapsed(length, remaining)), Fill(length, remaining));

    /// <summary>
    /// A share from 0 to 1 while the time left lies within the length: 200 long with 50 left is 150
    /// elapsed, 150 / 2 / 100 = 0.75. The length check also keeps a zero length from dividing.
    /// </summary>
    public static float Fill(float length, float remaining) => length < 1 ? 0 : Elapsed(length, remaining) / (length / 100) / 100;

    /// <summary>
    /// Less than one second left counts as nothing elapsed, so both the left text and the bar read
    /// zero then.
    /// </summary>
    private static float Elapsed(float length, float remaining) => remaining < 1 ? 0 : length - remaining;

    /// <summary>
    /// Drops the fraction and lifts negatives to zero: 200.7 gives 00:03:20 and -5 gives 00:00:00.
    /// The invariant culture keeps the format the same on every device.
    /// </summary>
    public static string Clock(float seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, (int)seconds)).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
