/*
 * Fills the wallet view from the current user at each Enable and starts loading the code's
 * picture, which arrives later through a callback. Saving runs from SaveCodeAction through
 * SaveImageFinishedAction, which stores the result in the preferences and opens
 * ControllerQRCodePopup to report it. The popup leads back here, so the screen is then filled
 * again.
 */
namespace Zuno.App;

/// <summary>The wallet: its code, address and balances, as the last user load left them. It asks the server for nothing.</summary>
public sealed class ControllerQR_code : ControllerCanvasAnimatedBase
{
    /// <summary>
    /// Shared with ControllerQRCodePopup, which reads 1 as saved and any other value as not saved.
    /// </summary>
    public const string QrCodeSavedKey = "QRCodeSave";

    /// <summary>
    /// The preference holds the URL of the code's picture, not the picture itself.
    /// </summary>
    public const string WalletQrKey = "BSCWalletQR";
    private const string PictureFileName = "wallet-code.png";

    public ContentQR_codeView _contentQR_codeView = null!;

    private static User? CurrentUser => GameSystem.Data.GetCurentUser();

    public override void Init()
    {
        base.Init();
        _contentQR_codeView.Init();
        _contentQR_codeView._backButton.Clicked += BackAction;
        _contentQR_codeView._copyButton.Clicked += CopyAction;
        _contentQR_codeView._saveCodeButton.Clicked += SaveCodeAction;
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        if (Registered<ControllerBackground>() is { } background)
        {
            background.SetBackground(_backgroundSprite);
        }

        var url = Preferences.GetString(WalletQrKey);
        if (url.Length == 0)
        {
            Log.Info("<color=red> Not PNG QR Wallet Address </color>");
        }
        else
        {
            Log.Info(url);
            var view = _contentQR_codeView;
            // The callback may come after the view is gone, so it checks the view before touching
            // it. A failed load passes null and leaves the earlier picture in place.
            GameSystem.StartMainRoutine(ToolsGetter.URL.GetTexture2DFromURLCache(url, picture =>
            {
                if (picture is not null && view.IsAlive())
                {
                    view.QRImage = picture;
                }
            }));
        }

        var user = CurrentUser;
        _contentQR_codeView.WalletAddress = user?.Crytoaddress ?? "";
        _contentQR_codeView.ZunoBalance = user?.BSCTokens ?? 0;
        // The view's ETH field carries the BNB balance here, and the layout labels that row "BNB".
        _contentQR_codeView.EthBalance = user?.balanceBNB ?? 0;
        _contentQR_codeView.ZunoBalanceDollar = user?.USDValueOfZUNO ?? 0;
        _contentQR_codeView.EthBalanceDollar = user?.USDValueOfBNB ?? 0;
        Log.Info($"[ControllerQR_code] USDValueOfZUNO: {user?.USDValueOfZUNO}, USDValueOfBNB: {user?.USDValueOfBNB}");
    }

    public override void Disable()
    {
        Log.Info("[ControllerQR_code] Disable");
        base.Disable();
    }

    public override void SetDefault()
    {
    }

    public void BackAction() => ShowScreen<ControllerProfile>();

    public void CopyAction()
    {
        // Taken from the user at the click, not from the label, which holds the address as it was
        // at the last Enable.
        Clipboard.Text = CurrentUser?.Crytoaddress ?? "";
        Toast.Show("Address copied", Icon.Copy);
    }

    public void SaveCodeAction()
    {
        Log.Info("SaveCodeAction called");
        // Without a picture nothing is saved, and the result popup does not open.
        if (_contentQR_codeView.QRImage is { } picture)
        {
            SaveImageFinishedAction(ShareSheet.SaveToGallery(picture, PictureFileName));
        }
    }

    public void SaveImageFinishedAction(bool success)
    {
        Log.Info(success
            ? "[ControllerQR_Code] SaveImageFinishedAction - Saving succed!!"
            : "[ControllerQR_Code] SaveImageFinishedAction - Saving failed!");
        // Must come before the popup is shown, because the popup picks its text from this value as
        // it is enabled.
        Preferences.Set(QrCodeSavedKey, success ? 1 : 0);
        ShowScreen<ControllerQRCodePopup>();
    }
}
