using Zuno.App;
using Zuno.Content.Catalogue;
using Zuno.Content.Media;

namespace Zuno.Benchmarks;

/// <summary>A 720p 360 video on the room's sphere, from the server's media files, started as the console's play button does.</summary>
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
        var small = playback.url!.Replace(ClipList.Lake360.Path, RoomFilms.Lake360Small.Path, StringComparison.Ordinal);
        hub.Play(small, VideoType.SPHERICAL, ContentType.VIDEO_360);
    }

    /// <summary>The sphere is up, and its stream shows moving pictures of 1440 by 720.</summary>
    public static bool Plays() =>
        ControllerVideoPlayer.Instance is { isSphere360: true, mediaPlayer: { IsPlaying: true, IsBuffering: false, Texture: { Width: 1440 } } } hub
        && Skybox.Current == hub.ControllerSphericalVideo?._skyboxMaterial;
}
