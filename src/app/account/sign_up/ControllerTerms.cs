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

/// <summary>The terms of use. Both buttons lead back to the sign-up step that opened them, as it was left.</summary>
public sealed class ControllerTerms : ControllerCanvasAnimatedBase
{
    public ContentTermsView _contentTermsView = null!;

    private static bool openedFromDetails { get => Held.openedFromDetails; set => Held.openedFromDetails = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool openedFromDetails { get; set; }
    }

    public static void Open(ControllerCanvasAnimatedBase opener)
    {
        openedFromDetails = opener is ControllerFBSignup;
        ShowScreen<ControllerTerms>();
    }

    public override void Init()
    {
        base.Init();
        _contentTermsView._backButton.Clicked += Return;
        _contentTermsView._acceptTermsButton.Clicked += Return;
        HideImmediately();
    }

    private static void Return()
    {
        if (openedFromDetails)
        {
            ShowScreen<ControllerFBSignup>();
        }
        else
        {
            ControllerSignup.IsReturning = true;
            ShowScreen<ControllerSignup>();
        }
    }

    public override void SetDefault()
    {
    }
}
