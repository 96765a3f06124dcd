namespace Zuno.App;

/// <summary>A popup whose ground can be given another colour for one showing.</summary>
public abstract class ColourPopup : ControllerCanvasAnimatedBase
{
    private Box _image = null!;
    private Color _defaultColor;

    public override void Init()
    {
        base.Init();
        _image = Owner.Require<Box>();
        _defaultColor = _image.Color;
        HideImmediately();
    }

    public override void SetDefault() => _image.Color = _defaultColor;

    /// <summary>Replaces all four channels.</summary>
    public void SetAlpha(Color color) => _image.Color = color;
}
