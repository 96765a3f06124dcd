namespace Zuno.App;

/// <summary>The picture behind all screens of a scene.</summary>
public sealed class ControllerBackground : GameViewControllerBase
{
    private Image _image = null!;

    public override void Init() => _image = Owner.Require<Image>();

    public void SetBackground(Texture? sprite) => _image.Texture = sprite;
}
