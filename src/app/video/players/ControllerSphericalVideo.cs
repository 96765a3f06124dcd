using System.Collections;

namespace Zuno.App;

/// <summary>The 360 and 180 degree player. Its sphere is not built yet: a video of that kind plays on the flat screens.</summary>
public sealed class ControllerSphericalVideo : GameViewControllerBase
{
    /// <summary>The object that carries the sphere's picture.</summary>
    public SceneObject? sphereTexture;

    public override void Init()
    {
    }

    /// <summary>Hides the sphere at once, without its fades.</summary>
    public static void FastHideSpherical() => SceneInstance<ControllerSphericalVideo>.Get(includeInactive: true)?.SetSphereShown(false);

    public void SetSphereShown(bool shown) => sphereTexture?.SetActive(shown);

    public IEnumerator Play360Video(string url, ContentType contentType)
    {
        Log.Info($"[ControllerSphericalVideo] Play360Video: {contentType} on the flat screens.");
        yield return ControllerVideoPlayer.Instance!.PrepareVideo(url, "2d");
    }

    public void StopSphericalVideo() => SetSphereShown(false);

    public void FastEndSphericalVideo() => FastHideSpherical();

    public void SetLoadingActive(bool active) => ControllerVideoPlayer.Instance?.ControllerTv?.SetLoadingActive(active);
}
