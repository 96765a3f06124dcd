namespace Zuno.App;

/// <summary>Offers a newer version of the app. Neither button hides it: what the user continues to takes its place.</summary>
public sealed class ControllerVersionUpdatePopup : ControllerCanvasAnimatedBase
{
    public Button _okButton = null!;
    public Button _closeButton = null!;
    public Label _headText = null!;
    public Label _descriptionText = null!;
    public Action? _continue;

    public override void Init()
    {
        base.Init();
        _closeButton.Clicked += Continue;
        _okButton.Clicked += () => Browser.Open(VersionSettings.Instance.urlAndroid);
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    // A refresh token works once, so a second click during a slow sign-in would be refused and end on the welcome screen.
    private void Continue()
    {
        SetInteractable(false);
        _continue?.Invoke();
    }
}
