namespace Zuno.App;

/// <summary>The control of the screen that confirms a sign-up.</summary>
public sealed class ContentSignUpDoneView : ViewControllerBase
{
    public Button _okButton = null!;

    public override void Init()
    {
    }
}

/// <summary>Confirms a sign-up, and leads to the login screen.</summary>
public sealed class ControllerSignUpDone : ControllerCanvasAnimatedBase
{
    public ContentSignUpDoneView _contentSignUpDoneView = null!;

    public override void Init()
    {
        base.Init();
        _contentSignUpDoneView._okButton.Clicked += ShowScreen<ControllerLogin>;
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        Registered<ControllerBackground>()?.SetBackground(_backgroundSprite);
    }

    public override void SetDefault()
    {
    }
}
