namespace Zuno.App;

/// <summary>Shows the picture of the console's avatar preview, whose stage the room makes after the console's layout.</summary>
public sealed class PreviewPicture : Component
{
    public Image? Picture;

    /// <summary>The head preview's picture in place of the outfit preview's.</summary>
    public bool Head;

    protected override void OnUpdate()
    {
        var target = Head ? UI_Head.Render?.Target : UI_Clothes.Instance?.Render?.Target;
        if (Picture is not null && Picture.Texture != target)
        {
            Picture.Texture = target;
        }
    }
}
