namespace Zuno.App;

/// <summary>Shows the picture of the console's avatar preview, whose stage the room makes after the console's layout.</summary>
public sealed class PreviewPicture : Component
{
    public Image? Picture;

    protected override void OnUpdate()
    {
        var target = UI_Clothes.Instance?.Render?.Target;
        if (Picture is not null && Picture.Texture != target)
        {
            Picture.Texture = target;
        }
    }
}
