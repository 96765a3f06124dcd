using Zuno.Content.Catalogue;

namespace Zuno.Journeys;

/// <summary>Starts a catalogue video on the room's players as the console's play button does, and reads what they show.</summary>
public static class RoomVideoSteps
{
    public static ControllerVideoPlayer Hub => ControllerVideoPlayer.Instance!;

    public static ControllerVideoTimers Timers => ControllerVideoTimers.Instance!;

    public static VideoPlayer Stream => Hub.mediaPlayer!;

    /// <summary>The last playback reply, which stays in the app.</summary>
    private static GetVideoUrlResponse? reply;

    /// <summary>The panorama of the first catalogue video around the viewer: each such video has one of its own.</summary>
    public static ClipInfo OwnPanorama { get; } = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere).Clip;

    public static bool StreamShowsPictures => Stream is { IsPlaying: true, IsBuffering: false, Texture: not null };

    extension(Journey app)
    {
        /// <summary>The server's playback address and play time of the first catalogue video of that clip.</summary>
        public async Task<(string Url, float Seconds)> PlaybackOf(ClipInfo clip)
        {
            var id = VideoList.All.First(entry => entry.Clip == clip).Id;
            await app.Do(() =>
            {
                reply = null;
                GameSystem.StartMainRoutine(GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, "Video", id));
            });
            await app.Until(() => reply is not null, 15);
            return await app.Read(() => (reply!.data![0].url!, reply.data[0].time));
        }

        /// <summary>A single video of that kind, with its play time counting as the console starts it.</summary>
        public async Task PlaySingle(ClipInfo clip, VideoType kind, ContentType contentType)
        {
            var (url, seconds) = await app.PlaybackOf(clip);
            await app.Do(() =>
            {
                Hub.TypeVideoPlayer = kind == VideoType.SPHERICAL ? TypePlayer.Single360Video : TypePlayer.Single2DVideo;
                Timers.TimerLoad360Video = kind == VideoType.SPHERICAL ? seconds : 0;
                Timers.Timer2DVideo = kind == VideoType.SPHERICAL ? 0 : seconds;
                Hub.Play(url, kind, contentType);
            });
        }
    }
}
