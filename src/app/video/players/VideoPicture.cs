namespace Zuno.App;

/// <summary>
/// Carries the stream player's picture onto a material while its object is shown: the sphere's sky or the 3D screen.
/// </summary>
public sealed class VideoPicture : Component
{
    public Material? target;

    protected override void OnUpdate()
    {
        if (target is not null && ControllerVideoPlayer.Instance?.mediaPlayer?.Texture is { } picture)
        {
            target.Texture = picture;
        }
    }
}
