namespace Zuno.App;

/// <summary>The first screen of the avatar set-up.</summary>
public sealed class ControllerUploadPhoto : ControllerCanvasAnimatedBase
{
    public override void Init()
    {
        base.Init();
        HideImmediately();
    }

    public override void SetDefault()
    {
    }
}
