/*
 * Switches the photo screen's controls between its three looks. SetDefault, SetPhotoUploadedState
 * and SetUploadingState each pick the frame for the current gender, then pass one set of flags to
 * Show, so a look never depends on the one before it for its buttons. Enabling the view returns it
 * to the first look.
 */
namespace Zuno.App;

/// <summary>The photo screen's controls, in one of three looks: waiting for a photo, counting down, and uploading.</summary>
public sealed class ContentUploadView : ViewControllerBase
{
    public const string DEFAULT_TEXT = "Photo will be used to generate your 3D Avatar";
    public const string TimerTextFormat = "Uploading starts in {0} sec";

    private const string UploadingText = "Uploading Avatar\n<b>Please wait...</b>";

    public Button _createMy3DAvatarButton = null!;
    public Button _removePhotoButton = null!;
    public Button _skipButton = null!;
    public Button _backButton = null!;
    public Button _switchGender = null!;

    /// <summary>The back arrow of the countdown, which takes the photo back.</summary>
    public Button _countdownBackButton = null!;
    public Image _photoImageWoman = null!;
    public Image _photoImageMan = null!;
    public SceneObject _photoSwitchImageWoman = null!;
    public SceneObject _photoSwitchImageMan = null!;
    public SceneObject _preloaderGO = null!;
    public Label _text = null!;
    public Label HeaderTxt = null!;
    public Label TimerTxt = null!;

    /// <summary>Says which gender the avatar has, so that the switch beside it is not pressed blind.</summary>
    public Label? GenderTxt;

    /// <summary>What the gender's photo image shows until a photo is set: nothing, which shows its silhouette.</summary>
    public Texture? _defaultImage;

    /// <summary>
    /// Reads and writes the frame of the gender set at that moment; the other gender's frame keeps
    /// whatever texture it had.
    /// </summary>
    public Texture? Photo
    {
        get => PhotoImage.Texture;
        set => PhotoImage.Texture = value;
    }

    public int Timer
    {
        // A value of 3 gives "Uploading starts in 3 sec"; the invariant culture keeps the number's
        // form the same on all devices.
        set => TimerTxt.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, TimerTextFormat, value);
    }

    private Image PhotoImage => PlayerSettings.IsFemale ? _photoImageWoman : _photoImageMan;

    public override void Init()
    {
    }

    public void SetDefault()
    {
        ShowGenderPhoto();
        Show(create: true, remove: false, leave: true, header: true, timer: false, preloader: false);
        _text.Text = DEFAULT_TEXT;
        // A null default image clears a photo left from an earlier choice, and the silhouette
        // behind the frame shows again.
        Photo = _defaultImage;
    }

    public void SetPhotoUploadedState(Texture photo)
    {
        ShowGenderPhoto();
        HideSwitchImages();
        Show(create: false, remove: true, leave: false, header: false, timer: true, preloader: false);
        _text.Text = DEFAULT_TEXT;
        Photo = photo;
    }

    public void SetUploadingState()
    {
        // The photo is not set here, so the one given for the countdown stays in view during the
        // upload.
        ShowGenderPhoto();
        HideSwitchImages();
        Show(create: false, remove: false, leave: false, header: false, timer: false, preloader: true);
        _text.Text = UploadingText;
    }

    protected override void OnEnabled() => SetDefault();

    private void ShowGenderPhoto()
    {
        GenderTxt?.Text = PlayerSettings.IsFemale ? "A woman's avatar" : "A man's avatar";
        _photoImageWoman.Owner.SetActive(PlayerSettings.IsFemale);
        _photoImageMan.Owner.SetActive(!PlayerSettings.IsFemale);
    }

    private void HideSwitchImages()
    {
        _photoSwitchImageWoman.SetActive(false);
        _photoSwitchImageMan.SetActive(false);
    }

    /// <summary>
    /// Sets all the controls that differ between the looks, so a new look must state each flag. The
    /// leave flag drives both ways out, skip and back, and timer drives the countdown text with its
    /// own back arrow. The countdown passes leave false and timer true, which swaps the arrows;
    /// uploading passes both as false, which leaves no arrow at all.
    /// </summary>
    private void Show(bool create, bool remove, bool leave, bool header, bool timer, bool preloader)
    {
        _createMy3DAvatarButton.Owner.SetActive(create);
        _removePhotoButton.Owner.SetActive(remove);
        _skipButton.Owner.SetActive(leave);
        _backButton.Owner.SetActive(leave);
        HeaderTxt.Owner.SetActive(header);
        TimerTxt.Owner.SetActive(timer);
        _countdownBackButton.Owner.SetActive(timer);
        _preloaderGO.SetActive(preloader);
    }
}
