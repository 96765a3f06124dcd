using System.Collections;

namespace Zuno.App;

/// <summary>
/// Plays stereo flat videos, their two pictures side by side or over-under, on a screen of their own in front of the venue's
/// main one. Movement is frozen while it runs; a stream that does not start within the load time-out is given up.
/// </summary>
public sealed class Controller3DVideo : GameViewControllerBase
{
    private const float FadeSeconds = FadeEffectComponent.FadeDuration;

    /// <summary>The 3D screen stands this far in front of the venue's main screen, in metres.</summary>
    private const float Standoff = 0.1f;

    public SceneObject[] _renderingObjects = [];
    public readonly Vector3 DEFAULT_POSITION = new(0, -100, 0);
    public SceneObject? _hall;
    public GazeTrigger? _tvViewTrigger;
    public SceneObject? _screen;
    public List<SceneObject> _loadingObjects = [];

    private static ControllerVideoPlayer? Hub => ControllerVideoPlayer.Instance;

    private Material? ScreenMaterial => _screen?.Get<MeshRenderer>()?.Materials.FirstOrDefault();

    public override void Init()
    {
        _renderingObjects = _screen is null ? [] : [_screen];
        _tvViewTrigger?.Init();
        HideSpherical();
    }

    public void HideSpherical()
    {
        _hall?.SetActive(true);
        Owner.Transform.Position = DEFAULT_POSITION;
        Owner.SetActive(false);
    }

    public void FastHideSpherical()
    {
        _hall?.SetActive(true);
        Owner.Transform.Position = DEFAULT_POSITION;
        Player.instance?.SetCanMove(true);
        Owner.SetActive(false);
    }

    public void SetContentType(ContentType contentType)
    {
        var layout = contentType switch
        {
            ContentType.VIDEO_3D_VERTICAL => 2,
            ContentType.VIDEO_3D_HORIZONTAL => 1,
            _ => 0,
        };
        if (layout == 0)
        {
            Log.Error("Error");
        }

        ScreenMaterial?.SetNumber("_Layout", layout);
    }

    public void SetLoadingActive(bool active)
    {
        _loadingObjects.ForEach(mark => mark.SetActive(active));
        _screen?.SetActive(!active);
    }

    public IEnumerator Play3DVideo(string url, ContentType contentType)
    {
        var play = Hub!.PlayNumber;
        var timers = ControllerVideoTimers.Instance;
        timers?.TimerLoad360Video = RuntimeGameSettings.Instance.loadingVideoTimeOut;
        yield return Hub.PrepareVideo(url, "2d");
        Effects.Fade?.RequestFadeIn();
        yield return Wait.Seconds(FadeSeconds);
        SetContentType(contentType);
        Player.instance?.SetCanMove(false);
        while (play == Hub.PlayNumber)
        {
            if (Hub.mediaPlayer is { IsPlaying: true, Texture: not null })
            {
                ShowScreen();
                Effects.Fade?.RequestFadeOut();
                yield return Wait.Seconds(FadeSeconds);
                yield break;
            }

            var left = (timers?.TimerLoad360Video ?? 0) - Clock.Delta;
            timers?.TimerLoad360Video = left;
            if (left <= 0)
            {
                Log.Warning($"[Controller3DVideo] The stream did not start within {RuntimeGameSettings.Instance.loadingVideoTimeOut} s.");
                Hub.VideoEndLogic().Forget();
                if (Hub.TypeVideoPlayer != TypePlayer.ChannelAllVideo)
                {
                    Hub.TypeVideoPlayer = TypePlayer.AdsVideo;
                    Hub.ControllerAdsVideo?.PlayAdsVideo();
                }

                // The notice waits until the end's fades have uncovered the room.
                yield return Wait.Seconds(2 * FadeSeconds);
                PopupNotifyController.Show(ActionNotify.VideoFailed);
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>The end: the room comes back behind fades, and the stream stops unless a newer video owns it.</summary>
    public async Task End3DVideo()
    {
        var play = Hub?.PlayNumber;
        Effects.Fade?.RequestFadeIn();
        await Wait.Seconds(FadeSeconds);
        HideSpherical();
        Player.instance?.SetCanMove(true);
        if (play == Hub?.PlayNumber)
        {
            Hub?.mediaPlayer?.Stop();
        }

        Effects.Fade?.RequestFadeOut();
        await Wait.Seconds(FadeSeconds);
    }

    /// <summary>The 3D screen takes the main screen's place, the spinner goes, and the picture shows.</summary>
    private void ShowScreen()
    {
        if (Stage.FindAll<VenueScreen>() is [var main, ..])
        {
            var place = main.Transform;
            Owner.Transform.SetPose(place.Position - (place.Forward * Standoff), place.Rotation);
            _screen?.Transform.LocalScale = new Vector3(main.width * place.WorldScale.X, main.height * place.WorldScale.Y, 1);
        }

        Owner.SetActive(true);
        SetLoadingActive(false);
    }
}
