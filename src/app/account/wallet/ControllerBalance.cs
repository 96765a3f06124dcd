/*
 * Copies the current user's balances and address into the view at Init, Enable and SetDefault, all
 * through SetUpContent. Nothing is kept here, so a reloaded user shows only after one of these
 * calls.
 */
namespace Zuno.App;

/// <summary>The token and ETH balances and the wallet's address, refilled at every showing.</summary>
public sealed class ControllerBalance : ControllerCanvasAnimatedBase
{
    public ContentBalanceView _contentBalanceView = null!;

    public override void Init()
    {
        base.Init();
        _contentBalanceView.Init();
        SetUpContent();
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        SetUpContent();
    }

    public override void SetDefault() => SetUpContent();

    private void SetUpContent()
    {
        var user = GameSystem.Data.GetCurentUser();
        _contentBalanceView.ZunoBalance = user?.Token_balance_indecimals ?? 0;
        // Without a user the balance is 0. The view takes a float, which keeps about seven
        // significant digits.
        _contentBalanceView.EthBalance = (float)(user?.ETH_balance_indecimals ?? 0);
        _contentBalanceView.WalletAddress = user?.Crytoaddress ?? "";
    }
}
