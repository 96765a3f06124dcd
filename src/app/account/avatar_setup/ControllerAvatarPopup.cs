namespace Zuno.App;

/// <summary>Offers the head that the user already has on the server.</summary>
public sealed class ControllerAvatarPopup : ControllerCanvasAnimatedBase
{
    public Texture? Image { get; set; }

    public override void Init()
    {
        base.Init();
        HideImmediately();
    }

    public override void SetDefault()
    {
    }
}
