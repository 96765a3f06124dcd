namespace Zuno.App;

/// <summary>The terms screen's controls.</summary>
public sealed class ContentTermsView : ViewControllerBase
{
    public Button _backButton = null!;
    public Button _acceptTermsButton = null!;

    public override void Init()
    {
    }
}

/// <summary>The terms of use. Both buttons lead to the first sign-up screen.</summary>
public sealed class ControllerTerms : ControllerCanvasAnimatedBase
{
    public ContentTermsView _contentTermsView = null!;

    public override void Init()
    {
        base.Init();
        _contentTermsView._backButton.Clicked += ShowScreen<ControllerSignup>;
        _contentTermsView._acceptTermsButton.Clicked += ShowScreen<ControllerSignup>;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }
}
