/*
 * Turns the balances and the address into prefixed label texts, so 12.5 ZUNO reads "ZUNO: 12.50".
 * The properties only write, straight into the labels, which must be assigned before the first
 * set.
 */
namespace Zuno.App;

/// <summary>The balance screen's texts.</summary>
public sealed class ContentBalanceView : ViewControllerBase
{
    public Label _txtZunoBalance = null!;
    public Label _txtEthBalance = null!;
    public Label _txtWalletAddress = null!;

    public decimal ZunoBalance
    {
        set => _txtZunoBalance.Text = "ZUNO: " + Money.Format(value);
    }

    public float EthBalance
    {
        set => _txtEthBalance.Text = "ETH: " + Money.Format(value);
    }

    public string WalletAddress
    {
        set => _txtWalletAddress.Text = "ADDRESS: " + value;
    }

    public override void Init()
    {
    }
}
