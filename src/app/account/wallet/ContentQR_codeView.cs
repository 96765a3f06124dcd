/*
 * Shows what the wallet controller hands over, writing each value straight into its label or
 * image. The picture also decides whether the save button works: the setter of QRImage and
 * OnEnabled both derive the button's state from it. The layout must assign the controls before a
 * property is used.
 */
namespace Zuno.App;

/// <summary>The wallet screen's controls: the code, the address and the balances with their dollar values.</summary>
public sealed class ContentQR_codeView : ViewControllerBase
{
    public Image _qrImage = null!;
    public Button _backButton = null!;
    public Button _saveCodeButton = null!;
    public Button _copyButton = null!;
    public Label _txtWalletAddress = null!;
    public Label _txtZunoBalance = null!;
    public Label _txtEthBalance = null!;
    public Label _txtZunoBalanceDollar = null!;
    public Label _txtEthBalanceDollar = null!;

    public string WalletAddress
    {
        set => _txtWalletAddress.Text = value;
    }

    public decimal ZunoBalance
    {
        set => _txtZunoBalance.Text = Money.Format(value);
    }

    public float EthBalance
    {
        set => _txtEthBalance.Text = Money.Format(value);
    }

    public decimal ZunoBalanceDollar
    {
        // An amount of 3.456 shows as "$ 3.46", and zero as "$ 0.00".
        set => _txtZunoBalanceDollar.Text = "$ " + Money.Format(value);
    }

    public decimal EthBalanceDollar
    {
        set => _txtEthBalanceDollar.Text = "$ " + Money.Format(value);
    }

    /// <summary>Only a code that shows can be saved.</summary>
    public Texture? QRImage
    {
        get => _qrImage.Texture;
        set
        {
            _qrImage.Texture = value;
            _saveCodeButton.Interactable = value is not null;
        }
    }

    public override void Init()
    {
    }

    /// <summary>
    /// The picture may not have been set yet when the view is enabled, so the button is matched to
    /// the image here too, not only in the setter.
    /// </summary>
    protected override void OnEnabled() => _saveCodeButton.Interactable = _qrImage.Texture is not null;
}
