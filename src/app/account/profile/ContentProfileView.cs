namespace Zuno.App;

/// <summary>The profile screen's controls: the avatar picture of each gender, the user's id, the balances and the actions.</summary>
public sealed class ContentProfileView : ViewControllerBase
{
    public const string dizero = "Dizero ";

    public Button _backButton = null!;
    public Button _settingsButton = null!;
    public Button _balanceButton = null!;
    public Button _editAvatarButton = null!;
    public Button _logoutButton = null!;
    public Button _deleteButton = null!;
    public Button _male = null!;
    public Button _female = null!;
    public Image _avatarImageMan = null!;
    public Image _avatarImageWoman = null!;
    public UiRect _ratioFitter = null!;
    public Label _dizeroIdText = null!;
    public Label _txtZunoBalance = null!;
    public Label _txtEthBalance = null!;

    public string DizeroId
    {
        set => _dizeroIdText.Text = dizero + value;
    }

    public decimal ZunoBalance
    {
        set => _txtZunoBalance.Text = "ZUNO: " + Money.Format(value);
    }

    public float EthBalance
    {
        set => _txtEthBalance.Text = "ETH: " + Money.Format(value);
    }

    private Image CurrentAvatarImage => PlayerSettings.IsFemale ? _avatarImageWoman : _avatarImageMan;

    public override void Init()
    {
    }

    public void SetAvatar(Texture? picture)
    {
        Log.Info($"[ContentProfileView] SetAvatarImage: {picture?.Name}");
        if (picture is not null)
        {
            CurrentAvatarImage.Texture = picture;
            _ratioFitter.Aspect = (float)picture.Width / picture.Height;
        }
    }

    /// <summary>Shows the gender's avatar image. The screen runs it at every showing, after the user may have changed.</summary>
    public void ShowGenderImage()
    {
        _avatarImageWoman.Owner.SetActive(PlayerSettings.IsFemale);
        _avatarImageMan.Owner.SetActive(!PlayerSettings.IsFemale);
    }

    protected override void OnEnabled() => ShowGenderImage();
}
