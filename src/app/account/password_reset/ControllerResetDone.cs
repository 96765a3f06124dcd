namespace Zuno.App;

/// <summary>The controls of the screen that confirms a reset mail.</summary>
public sealed class ContentResetDoneView : ViewControllerBase
{
    public Button _okButton = null!;
    public Button _backButton = null!;

    public override void Init()
    {
    }
}

/// <summary>Says that the reset mail is on its way.</summary>
public sealed class ControllerResetDone : ControllerCanvasAnimatedBase
{
    public ContentResetDoneView _contentResetDoneView = null!;

    public override void Init()
    {
        base.Init();
        _contentResetDoneView._okButton.Clicked += ShowScreen<ControllerLogin>;
        _contentResetDoneView._backButton.Clicked += ShowScreen<ControllerResetPassword>;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }
}
