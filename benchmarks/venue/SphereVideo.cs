using Zuno.App;
using Zuno.Content.Catalogue;
using Zuno.Content.Media;

namespace Zuno.Benchmarks;

/// <summary>A 720p 360 video on the room's sphere, from the server's media files, started as the console's play button does.</summary>
internal static class SphereVideo
{
    /// <summary>The playback reply, which stays in the app's process.</summary>
    private static GetVideoUrlResponse? reply;

    /// <summary>A 360 video of the lake's strand; it plays the strand's small cut rather than its own panorama.</summary>
    private static readonly VideoInfo Video = VideoList.All.First(video => video.Strand == ClipList.Lake360);

    /// <summary>Asks the server for the video's playback data.</summary>
    public static void Ask()
    {
        reply = null;
        var id = Video.Id;
        GameSystem.StartMainRoutine(GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, "Video", id));
    }

    public static bool HasAnswer() => reply is { data.Length: > 0 };

    public static void Play()
    {
        var hub = ControllerVideoPlayer.Instance!;
        var playback = reply!.data![0];
        hub.TypeVideoPlayer = TypePlayer.Single360Video;
        ControllerVideoTimers.Instance!.TimerLoad360Video = playback.time;
        var small = playback.url!.Replace(Video.Clip.Path, RoomFilms.Lake360Small.Path, StringComparison.Ordinal);
        hub.Play(small, VideoType.SPHERICAL, ContentType.VIDEO_360);
    }

    /// <summary>The sphere is up, and its stream shows moving pictures of 1440 by 720.</summary>
    public static bool Plays() =>
        ControllerVideoPlayer.Instance is { isSphere360: true, mediaPlayer: { IsPlaying: true, IsBuffering: false, Texture: { Width: 1440 } } } hub
        && Skybox.Current == hub.ControllerSphericalVideo?._skyboxMaterial;
}
