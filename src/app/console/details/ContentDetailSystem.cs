using System.Collections;

namespace Zuno.App;

/// <summary>The actions of the content detail window: for now, fetching the play time of its video again.</summary>
public sealed class ContentDetailSystem : Component
{
    public static ContentDetailSystem? Instance => SceneInstance<ContentDetailSystem>.Get(includeInactive: true);

    /// <summary>The content whose video plays.</summary>
    public PosterContent? Content { get; set; }

    /// <summary>Asks for the play time of the content again, so that its countdown starts anew.</summary>
    public IEnumerator PlayVideo(bool silentMode)
    {
        if (Content is not { } content)
        {
            yield break;
        }

        yield return GameSystem.ServerCommunication.GetVideoUrl(_ => { }, content.contentType, content._id);
        if (GameSystem.Data.GetUrlVideoData() is [var data, ..] && ControllerVideoTimers.Instance is { } timers)
        {
            timers.Timer2DVideo = data.time;
        }

        Log.Info($"[ContentDetailSystem] PlayVideo(silentMode: {silentMode})");
    }
}
