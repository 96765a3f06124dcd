using System.Collections;

namespace Zuno.App;

/// <summary>
/// The person's own page in the lobby: their picture, name, gender, balances and wallet address, the way to the avatar
/// editor, and logging out. Its back arrow and Escape return to the lobby as it was.
/// </summary>
public sealed class LobbyProfile : Component
{
    public Button btn_Back = null!;
    public Image img_Avatar2D = null!;
    public Button btn_EditAvatar = null!;
    public Label txt_UserName = null!;
    public Button btn_Female = null!;
    public Button btn_Male = null!;
    public Label txt_ZunoBalance = null!;
    public Label txt_EthBalance = null!;
    public Label txt_WalletAddress = null!;
    public Button btn_CopyAddress = null!;
    public Button btn_Logout = null!;

    public void Show()
    {
        Owner.SetActive(true);
        Refresh();
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreated()
    {
        btn_Back.Clicked += Hide;
        btn_EditAvatar.Clicked += EditAvatar;
        btn_Female.Clicked += SwitchGender;
        btn_Male.Clicked += SwitchGender;
        btn_CopyAddress.Clicked += CopyAddress;
        btn_Logout.Clicked += () => StartRoutine(Logout());
    }

    private void Refresh()
    {
        var user = GameSystem.Data.GetCurentUser();
        txt_UserName.Text = user?.UserName ?? "";
        txt_ZunoBalance.Text = "ZUNO: " + Money.Format(user?.Token_balance_indecimals ?? 0);
        txt_EthBalance.Text = "ETH: " + Money.Format((float)(user?.ETH_balance_indecimals ?? 0));
        txt_WalletAddress.Text = user?.Crytoaddress is { Length: > 0 } address ? address : "No wallet yet";
        btn_CopyAddress.Interactable = user?.Crytoaddress is { Length: > 0 };
        ShowGender(PlayerSettings.IsFemale);
    }

    private void EditAvatar()
    {
        Hide();
        UILogin_MediaConsole.Instance.toggle_avatar?.IsOn = true;
    }

    // The marks follow at once; a refused switch shows the stored gender again when the page next opens.
    private void SwitchGender()
    {
        ShowGender(!PlayerSettings.IsFemale);
        StartRoutine(PlayerSettings.SwitchGender());
    }

    private void ShowGender(bool isFemale)
    {
        ControllerProfile.Mark(btn_Female, isFemale);
        ControllerProfile.Mark(btn_Male, !isFemale);
    }

    private void CopyAddress()
    {
        Clipboard.Text = GameSystem.Data.GetCurentUser()?.Crytoaddress ?? "";
        Toast.Show("Address copied", Icon.Copy);
    }

    private IEnumerator Logout()
    {
        btn_Logout.Interactable = false;
        yield return GameSystem.ServerCommunication.SignOut(callback: null);
        ControllerProfile.ForgetUser();
        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
    }
}
