using System.Collections;

namespace Zuno.App;

/// <summary>The home of the profile scene: the avatar, the balances and the account's actions.</summary>
public sealed class ControllerProfile : ControllerCanvasAnimatedBase
{
    /// <summary>Set to 1 by a venue whose user asked to change the play mode.</summary>
    public const string ChangesModeKey = "ChangesMode";

    public ContentProfileView _contentProfileView = null!;

    public override void Init()
    {
        base.Init();
        var view = _contentProfileView;
        view.Init();
        view.SetAvatar(Avatar3DSettings.Avatar2D);
        view._balanceButton.Clicked += ShowScreen<ControllerQR_code>;
        view._editAvatarButton.Clicked += EditAvatarAction;
        view._logoutButton.Clicked += LogoutAction;
        view._female.Clicked += SwitchGender;
        view._male.Clicked += SwitchGender;
        view._backButton.Clicked += BackAction;
        view._deleteButton.Clicked += DeleteAction;
        view._settingsButton.Clicked += () => StartRoutine(ChangeModeRoutine(isEnterVenue: false));
        SetUpBalanceInfo();
        SetUpContent();
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        _contentProfileView.ShowGenderImage();
        _contentProfileView.SetAvatar(Avatar3DSettings.Avatar2D);
        SetUpContent();
        SetUpBalanceInfo();
        SetupMode();
    }

    public override void SetDefault() => SetUpContent();

    public void SetUpContent() => ShowGenderMarks(PlayerSettings.IsFemale);

    public void SetUpBalanceInfo()
    {
        Log.Info("[ControllerProfile] SetUpBalanceInfo");
        var user = GameSystem.Data.GetCurentUser();
        _contentProfileView.EthBalance = (float)(user?.ETH_balance_indecimals ?? 0);
        _contentProfileView.ZunoBalance = user?.Token_balance_indecimals ?? 0;
        _contentProfileView.DizeroId = user?.UserName ?? "";
    }

    public void SetupMode()
    {
        if (Preferences.Has(ChangesModeKey) && Preferences.GetInt(ChangesModeKey) == 1)
        {
            Preferences.Set(ChangesModeKey, 0);
            StartRoutine(ChangeModeRoutine(isEnterVenue: true));
        }
    }

    public void BackAction() => ControllerRotateDeviceSystem.Instance?.Start360Mode();

    public void DeleteAction() => ShowPopup<ControllerDeletePopup>();

    /// <summary>The marks show the other gender at once; the next refresh shows what the server kept.</summary>
    public void SwitchGender()
    {
        ShowGenderMarks(!PlayerSettings.IsFemale);
        StartRoutine(PlayerSettings.SwitchGender());
    }

    public void LogoutAction() => StartRoutine(Logout());

    public void EditAvatarAction() => StartRoutine(EditAvatar());

    /// <summary>Puts the profile's avatar screens back to their start values. The hair screen has none to reset.</summary>
    public void ResetChanges()
    {
        Registered<ControllerProfileChooseSkinColor>()?.ResetChanges();
        Registered<ControllerProfileChooseHairColor>()?.ResetChanges();
        Registered<ControllerProfileChooseEyeColor>()?.ResetChanges();
        Registered<ControllerProfileChooseFaceType>()?.ResetChanges();
    }

    public IEnumerator ChangeModeRoutine(bool isEnterVenue)
    {
        ControllerChangeModePopup? popup;
        while ((popup = Registered<ControllerChangeModePopup>()) is null)
        {
            yield return null;
        }

        var chosen = false;
        ShowPopup<ControllerChangeModePopup>();
        popup._onClickAction = _ => chosen = true;
        yield return Wait.Until(() => chosen);
        _contentProfileView.SetVisibility(false);
        HidePopup<ControllerChangeModePopup>();
        if (isEnterVenue)
        {
            ControllerRotateDeviceSystem.Instance?.Start360Mode();
        }
        else
        {
            _contentProfileView.SetVisibility(true);
        }
    }

    /// <summary>Forgets everything that belongs to this user on the device, whatever the server answered.</summary>
    internal static void ForgetUser()
    {
        PlayMode.Forget();
        Preferences.Delete(ControllerQR_code.WalletQrKey);
        ToolsGetter.Tokens.ClearTokensCookie();
        Avatar3DSettings.ForgetOwnPictures();
    }

    private IEnumerator Logout()
    {
        SetInteractable(false);
        yield return GameSystem.ServerCommunication.SignOut(callback: null);
        ForgetUser();
        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
    }

    // The button leads on to the chain's first screen once its screens are reset.
    private IEnumerator EditAvatar()
    {
        ControllerLoadingPopup.Show();
        ResetChanges();
        yield return null;
        ControllerLoadingPopup.Hide();
        ShowScreen<ControllerProfileUploadPhoto>();
    }

    private void ShowGenderMarks(bool isFemale)
    {
        Mark(_contentProfileView._male, !isFemale);
        Mark(_contentProfileView._female, isFemale);
    }

    /// <summary>Shows a gender button's "Selected" look, or its "UnSelected" one.</summary>
    internal static void Mark(Button button, bool isSelected)
    {
        button.Owner.Child("Selected")?.SetActive(isSelected);
        button.Owner.Child("UnSelected")?.SetActive(!isSelected);
    }
}
