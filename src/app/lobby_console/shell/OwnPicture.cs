namespace Zuno.App;

/// <summary>Keeps a picture of the signed-in person in step with their avatar, which each avatar change takes again.</summary>
public sealed class OwnPicture : Component
{
    public Image Picture = null!;

    protected override void OnEnabled() => Follow();

    protected override void OnUpdate() => Follow();

    // With no picture yet, the placeholder silhouette stays.
    private void Follow()
    {
        if (Avatar3DSettings.Avatar2D is { } picture && Picture.Texture != picture)
        {
            Picture.Texture = picture;
        }
    }
}
