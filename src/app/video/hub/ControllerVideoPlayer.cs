using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room's video hub: every video of a room starts here. It stops what plays, records the new kind and hands the address
/// to the player of that kind. One of two decoders is active at a time: the stream player or the page player.
/// </summary>
public sealed partial class ControllerVideoPlayer : GameViewControllerBase
{

    public TypePlayer TypeVideoPlayer = TypePlayer.AdsVideo;
    public bool isSphere360;
    public ControllerChannelVideo? ControllerChannelVideo;
    public ControllerAds? ControllerAdsVideo;
    public ControllerTv? ControllerTv;
    public Controller3DVideo? Controller3DVideo;
    public ControllerSphericalVideo? ControllerSphericalVideo;
    public VideoPlayer? youtubePlayer;
    public VideoPlayer? mediaPlayer;
    public int StepMovePositionByMilliseconds = 10000;

    private readonly StreamHeaders streamHeaders = new();

    public static ControllerVideoPlayer? Instance => SceneInstance<ControllerVideoPlayer>.Get(includeInactive: true);

    /// <summary>The kind of video that owns the screens; none while nothing does.</summary>
    public VideoType? SelectVideoType { get; private set; }

    public static bool IsAdsPlaying => Instance?.SelectVideoType == VideoType.ADS;

    public static VideoType? CurrentVideoType => Instance?.SelectVideoType;

    public bool IsSphere360 => isSphere360;

    /// <summary>Counts the videos started, so that an end sequence that runs late leaves a newer video alone.</summary>
    public int PlayNumber { get; private set; }

    public RoomScreenSet? Screens => youtubePlayer?.Owner.Get<RoomScreenSet>();

    private bool IsPagePlayerActive => youtubePlayer is { Enabled: true };

    public override void Init()
    {
        TypeVideoPlayer = TypePlayer.AdsVideo;
        VideoRenderSetupScreen();
    }

    public override IEnumerator Dispose()
    {
        if (youtubePlayer is { IsPlaying: true })
        {
            youtubePlayer.Stop();
        }
        else if (mediaPlayer is { IsPlaying: true })
        {
            mediaPlayer.Stop();
        }

        yield return base.Dispose();
    }

    /// <summary>Sends these headers with this address, and with no other. Protected streams carry their own bearer.</summary>
    public void SetHeadersFor(string address, IEnumerable<(string Name, string Value)> headers) =>
        streamHeaders.Set(address, headers);

    /// <summary>Stops the current video and starts the new one.</summary>
    public void Play(string url, VideoType videoType, ContentType contentType)
    {
        try
        {
            if (GameSystem.ViewControllers.GetViewController<ControllerTv>() is { } tv)
            {
                tv.SetActiveChangeTo360Button(false);
                tv.SetActivePlayButton(false);
            }

            if (RuntimeVRLoader.Instance?.VrEnabled == true && GameSystem.ViewControllers.GetViewController<ControllerGaze>() is { } gaze)
            {
                gaze.GazeUIEnabled = true;
                gaze.GazeEnabled = true;
            }

            LoadingScreenComponent.TargetText = "Loading...";
            PlayNumber++;
            VideoStop(videoType);
            SelectVideoType = videoType;
            Log.Info($"[ControllerVideoPlayer] Play: VideoType::{videoType} | contentType::{contentType}");
            OnBuffering(null);
            StartRoutine(videoType switch
            {
                VideoType.FLAT => ControllerTv!.PlayTvVideo(url),
                VideoType.SPHERICAL => ControllerSphericalVideo!.Play360Video(url, contentType),
                VideoType.FLAT_3D => Controller3DVideo!.Play3DVideo(url, contentType),
                VideoType.ADS => ControllerAdsVideo!.PlayAdsVideo(url),
                _ => throw new ArgumentOutOfRangeException(nameof(videoType)),
            });
        }
        catch (Exception failure)
        {
            Log.Error($"[ControllerVideoPlayer] Error: {failure.Message}");
        }
    }

    /// <summary>Hands the address to the decoder that plays it, once neither decoder plays any more.</summary>
    public IEnumerator PrepareVideo(string? url, string type)
    {
        if (string.IsNullOrEmpty(url))
        {
            yield break;
        }

        yield return Wait.While(() => youtubePlayer is { Enabled: true, IsPlaying: true } || mediaPlayer is { IsPlaying: true });
        yield return Wait.EndOfFrame;
        if (url.Contains("youtube", StringComparison.Ordinal))
        {
            youtubePlayer?.Enabled = true;
            Open(youtubePlayer, url);
            mediaPlayer?.Enabled = false;
            yield break;
        }

        if (mediaPlayer is { Enabled: false })
        {
            mediaPlayer.Enabled = true;
            mediaPlayer.IsMuted = false;
        }

        if (!url.Contains("manifest", StringComparison.Ordinal))
        {
            mediaPlayer?.ForcesHls = false;
        }

        if (type == "Sphere")
        {
            isSphere360 = true;
            ControllerSphericalVideo?.SetSphereShown(true);
            yield break;
        }

        if (IsPagePlayerActive)
        {
            youtubePlayer!.Stop();
            youtubePlayer.Enabled = false;
        }

        Open(mediaPlayer, url);
    }

    /// <summary>Stops the active decoder and ends the current kind's player, all within this frame.</summary>
    public void VideoStop(VideoType targetVideoType)
    {
        if (IsPagePlayerActive)
        {
            youtubePlayer!.Stop();
            ControllerTv?.SetDefaultTexture();
        }
        else
        {
            mediaPlayer?.Stop();
        }

        if (targetVideoType != VideoType.SPHERICAL)
        {
            isSphere360 = false;
            ControllerSphericalVideo?.SetSphereShown(false);
            if (GameSystem.Scenes_v2._loadingRoomExternalId == "Dizeziza")
            {
                Screens?.screenSecond?.Owner.SetActive(true);
            }
        }

        EndCurrentKind(targetVideoType);
    }

    /// <summary>Opens the address on the stream player and plays it, as the sphere does once its fades are over.</summary>
    public void OpenOnStream(string url) => Open(mediaPlayer, url);

    /// <summary>The idle picture goes back on every screen that a video used.</summary>
    public void ShowIdleScreens()
    {
        ControllerTv?.SetDefaultTexture();
        if (Screens is not { } set)
        {
            return;
        }

        SetIdle(set.screenCenter?.Get<MeshRenderer>(), set.mainTexture);
        var venue = GameSystem.Scenes_v2._loadingRoomExternalId;
        if (venue == "Dizeziza")
        {
            set.screenSecond?.Owner.SetActive(true);
            SetIdle(set.screenSecond, set.mainTexture);
        }
        else if (venue == "zuno_vr_arena")
        {
            SetIdle(set.screenLeft, set.mainTexture);
            SetIdle(set.screenRight, set.mainTexture);
        }
    }

    private static void SetIdle(MeshRenderer? screen, Texture? picture)
    {
        if (screen?.Materials.FirstOrDefault() is { } shared)
        {
            shared.Texture = picture;
        }
    }

    private void Open(VideoPlayer? player, string url)
    {
        if (player is null)
        {
            return;
        }

        player.Headers.Clear();
        player.Headers.AddRange(streamHeaders.For(url));
        player.Open(url, play: true);
    }
}
