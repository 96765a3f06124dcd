namespace Zuno.App.Theme;

/// <summary>Shows an icon on a plain ground for as long as a picture has no texture.</summary>
public sealed class PicturePlaceholder : Component
{
    public Image Picture { get; set; } = null!;

    public Box Ground { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var isEmpty = Picture.Texture is null or { IsDisposed: true };
        Icon.Enabled = isEmpty;

        // Left under an opaque picture, the ground would cost a fill and show as a fringe at the corners.
        Ground.Fill = isEmpty || !Picture.Texture!.IsOpaque || Picture.Fit == ImageFit.Contain ? 1 : 0;
    }
}
