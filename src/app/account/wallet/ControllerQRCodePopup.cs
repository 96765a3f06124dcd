namespace Zuno.App;

/// <summary>Tells whether the wallet's code was saved. It is shown as a screen, and leads back to the wallet.</summary>
public sealed class ControllerQRCodePopup : ControllerCanvasAnimatedBase
{
    public Button _okButton = null!;
    public Button _closeButton = null!;
    public Label textSuccess = null!;
    public string OkSave = "";
    public string NoteSave = "";

    public override void Init()
    {
        base.Init();
        _okButton.Clicked += CloseAction;
        _closeButton.Clicked += CloseAction;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void CloseAction()
    {
        HidePopup<ControllerQRCodePopup>();
        ShowScreen<ControllerQR_code>();
    }

    protected override void OnEnabled() =>
        textSuccess.Text = Preferences.GetInt(ControllerQR_code.QrCodeSavedKey) == 1 ? OkSave : NoteSave;
}
