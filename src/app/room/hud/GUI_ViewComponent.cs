namespace Zuno.App;

/// <summary>The state of the heads-up display that the room's video reads and writes.</summary>
public sealed partial class GUI_ViewComponent : Component
{
    /// <summary>The loop button of the video panel is on.</summary>
    public bool LoopVideoPlayer;

    /// <summary>What plays belongs to a playlist, so the panel offers next and previous.</summary>
    public bool IsChannelOrAdsVideoPlayerArray;

    /// <summary>The length of the current video, in seconds.</summary>
    public float MaxTimeVideoPlayer;

    /// <summary>The media console is open.</summary>
    public bool Opened;

    /// <summary>The content that the video panel describes.</summary>
    public ContentBase? VideoPlayerContent { get; private set; }

    /// <summary>The remaining time that the video panel shows, in seconds.</summary>
    public float CurrentTimeVideoPlayer { get; private set; }

    public void SetupVideoPlayerContent(ContentBase? content) => VideoPlayerContent = content;

    public void SetupCurrentTime(float seconds) => CurrentTimeVideoPlayer = seconds;
}
