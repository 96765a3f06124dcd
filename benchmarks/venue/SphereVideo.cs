using Zuno.App;
using Zuno.Content.Catalogue;

namespace Zuno.Benchmarks;

/// <summary>A 360 video of the catalogue on the room's sphere, started as the console's play button does.</summary>
internal static class SphereVideo
{
    /// <summary>The playback reply, which stays in the app's process.</summary>
    private static GetVideoUrlResponse? reply;

    /// <summary>Asks the server for the video's playback data.</summary>
    public static void Ask()
    {
        reply = null;
        var id = VideoList.All.First(video => video.Clip == ClipList.Lake360).Id;
        GameSystem.StartMainRoutine(GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, "Video", id));
    }

    public static bool HasAnswer() => reply is { data.Length: > 0 };

    public static void Play()
    {
        var hub = ControllerVideoPlayer.Instance!;
        var playback = reply!.data![0];
        hub.TypeVideoPlayer = TypePlayer.Single360Video;
        ControllerVideoTimers.Instance!.TimerLoad360Video = playback.time;
        hub.Play(playback.url!, VideoType.SPHERICAL, ContentType.VIDEO_360);
    }

    /// <summary>The sphere is up, and its stream shows moving pictures.</summary>
    public static bool Plays() =>
        ControllerVideoPlayer.Instance is { isSphere360: true, mediaPlayer: { IsPlaying: true, IsBuffering: false, Texture: not null } } hub
        && Skybox.Current == hub.ControllerSphericalVideo?._skyboxMaterial;
}
