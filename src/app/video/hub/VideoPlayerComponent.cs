namespace Zuno.App;

/// <summary>Where other code reaches the room's video hub, its flat screens and whichever decoder is active.</summary>
public sealed class VideoPlayerComponent : Component
{

    public static VideoPlayerComponent? Instance => SceneInstance<VideoPlayerComponent>.Get(includeInactive: true);

    public static ControllerVideoPlayer? ControllerVideoPlayer => SceneInstance<ControllerVideoPlayer>.Get(includeInactive: true);

    public static ControllerTv? ControllerTv => SceneInstance<ControllerTv>.Get(includeInactive: true);

    /// <summary>Acts on the page player while its decoder is enabled, and on the stream player otherwise.</summary>
    public static class Player
    {
        /// <summary>The decoder that the screens show.</summary>
        public static VideoPlayer? Active =>
            ControllerVideoPlayer is { } hub ? hub.youtubePlayer is { Enabled: true } page ? page : hub.mediaPlayer : null;

        public static bool IsReady => Active is { IsOpen: true };

        public static bool IsPlaying => Active is { IsPlaying: true };

        public static void Play()
        {
            if (Active is { IsOpen: true } player)
            {
                player.Play();
            }
        }
    }
}
