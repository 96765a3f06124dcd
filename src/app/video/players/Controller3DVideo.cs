using System.Collections;

namespace Zuno.App;

/// <summary>The 3D screen. It is not built yet: a video of that kind plays on the flat screens.</summary>
public sealed class Controller3DVideo : GameViewControllerBase
{
    public override void Init()
    {
    }

    public IEnumerator Play3DVideo(string url, ContentType contentType)
    {
        Log.Info($"[Controller3DVideo] Play3DVideo: {contentType} on the flat screens.");
        yield return ControllerVideoPlayer.Instance!.PrepareVideo(url, "2d");
    }

    public void End3DVideo() => ControllerVideoPlayer.Instance?.ControllerTv?.EndTvVideo();

    public void SetLoadingActive(bool active) => ControllerVideoPlayer.Instance?.ControllerTv?.SetLoadingActive(active);
}
