using System.Collections;

namespace Zuno.App;

/// <summary>
/// The first screen of the avatar set-up: a photo of the face becomes a 3D head after a short countdown, or the user skips to a
/// ready-made head. Nothing of the avatar is sent from here.
/// </summary>
public class ControllerUploadPhoto : ControllerCanvasAnimatedBase
{
    private const int CountdownSeconds = 5;

    public ContentUploadView _contentUploadView = null!;
    public Routine? UploadingPhoto_Routine;
    public Routine? CreateCustomHead_Routine;

    public override void Init()
    {
        base.Init();
        var view = _contentUploadView;
        view.Init();
        view._createMy3DAvatarButton.Clicked += ShowPopup<ControllerUploadPhotoPopup>;
        view._removePhotoButton.Clicked += RemovePhoto;
        view._countdownBackButton.Clicked += RemovePhoto;
        view._backButton.Clicked += Back;
        view._skipButton.Clicked += Skip;
        view._switchGender.Clicked += SwitchGender;
        DroppedFiles.Dropped += OnFileDropped;
        HideImmediately();
    }

    public override IEnumerator Dispose()
    {
        DroppedFiles.Dropped -= OnFileDropped;
        return base.Dispose();
    }

    public override void Enable()
    {
        base.Enable();
        if (!LoginLikenessSystem.loginOk)
        {
            LoginLikenessSystem.AvtorizationLoginLikeness();
        }
    }

    public override void SetDefault() => _contentUploadView.SetDefault();

    public virtual void Back() => ShowScreen<ControllerLogin>();

    public virtual void ShowNoticePopup()
    {
        ShowScreen<ControllerUploadPhoto>();
        ShowPopup<ControllerNoticePopup>();
    }

    public virtual void NextWindow() => ShowScreen<ControllerChooseFaceType>();

    public void LoadPhotoFromGallery() => ChoosePhoto(() => Pick(PhotoPicker.FromGallery()));

    /// <summary>Without a camera the person hears so at once, before any photo tips.</summary>
    public void LoadPhotoFromCamera()
    {
        if (PhotoPicker.CameraAbsence() is { } absence)
        {
            HidePopup<ControllerUploadPhotoPopup>();
            ControllerErrorPopup.Show("No camera", absence);
            return;
        }

        ChoosePhoto(TakePictureCamera);
    }

    public void TakePictureCamera() => Pick(PhotoPicker.FromCamera());

    /// <summary>No image puts the screen back in its first look; an image starts the countdown.</summary>
    public void PickImageFinishedAction(Texture? image)
    {
        StopCountdown();
        if (image is null || !IsEnabled)
        {
            SetDefault();
            return;
        }

        UploadingPhoto_Routine = StartRoutine(SetPhotoAndWait(image));
    }

    public IEnumerator SetPhotoAndWait(Texture photo)
    {
        _contentUploadView.SetPhotoUploadedState(photo);
        for (var seconds = CountdownSeconds; seconds >= 0; seconds--)
        {
            _contentUploadView.Timer = seconds;
            yield return Wait.Seconds(1);
        }

        var png = photo.EncodePng();
        yield return Routine.FromTask(_ => Background.Run(() => AtomicFile.Write(Avatar3DSettings.PhotoFilePath, png, ownerOnly: true)));
        Log.Info("[ControllerUploadPhoto] PhotoLoaded");
        _contentUploadView.SetUploadingState();
        yield return CreateCustomHead();
    }

    public virtual IEnumerator CreateCustomHead()
    {
        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Starting");
        CreateCustomHead_Routine = StartRoutine(CreateCustomHeadAndLoad(
            () =>
            {
                Registered<ControllerUploadPhotoDone>()?.SetContent(UI_Head.Render?.Target);
                ShowScreen<ControllerUploadPhotoDone>();
            },
            OnHeadFailed));
        yield return CreateCustomHead_Routine;
    }

    public IEnumerator CreateCustomHeadAndLoad(Action complete, Action<Exception> failure) =>
        LikenessSystem.CreateAndShowCustomHead(complete, failure);

    public void Skip() => StartRoutine(SkipToStockHead());

    public void SwitchGender()
    {
        ControllerLoadingPopup.Show();
        StartRoutine(PlayerSettings.SwitchGender((isError, code, error) =>
        {
            if (isError)
            {
                ControllerErrorPopup.Show(code, error);
                return;
            }

            UI_Head.ClearHeads();
            ControllerLoadingPopup.Hide();
            ShowNoticePopup();
            SetDefault();
        }));
    }

    /// <summary>A failure of the head service: the head is not loaded, and the user can choose a photo again.</summary>
    protected void OnHeadFailed(Exception error)
    {
        Log.Error($"[ControllerUploadPhoto] {error.Message}");
        CreateCustomHead_Routine?.Stop();
        // The service's own reason for refusing a photo tells the person what to change.
        ControllerErrorPopup.Show("Likeness Server Error", error is HeadRefusedException refusal ? $"Please try again\n{refusal.Reason}" : "Please try again");
        SetDefault();
    }

    private IEnumerator SkipToStockHead()
    {
        StopCountdown();
        Avatar3DSettings.Parameters.TypeFace = TypeFace.Default;
        if (UI_Head.Instance is { IsCreatedExampleHeads: false } display)
        {
            ControllerLoadingPopup.Show();
            yield return display.CreateExampleHeads();
            ControllerLoadingPopup.Hide();
        }

        NextWindow();
    }

    private void ChoosePhoto(Action openPicker)
    {
        HidePopup<ControllerUploadPhotoPopup>();
        StopCountdown();
        SetDefault();
        if (Registered<ControllerPopupPhotoConditions>() is not { DoNotShow: false } conditions)
        {
            openPicker();
            return;
        }

        conditions.AddOnClickOkButtonListener(openPicker);
        ShowPopup<ControllerPopupPhotoConditions>();
    }

    private void Pick(Task<Texture?> picking) => StartRoutine(Routine.FromTask(_ => picking, PickImageFinishedAction));

    // A photo dropped on the window counts as one picked from the gallery, while the screen waits for one.
    private void OnFileDropped(string path)
    {
        if (this.IsAlive() && IsEnabled && _contentUploadView._createMy3DAvatarButton.Owner.Active)
        {
            Pick(PhotoPicker.FromFile(path));
        }
    }

    private void RemovePhoto()
    {
        StopCountdown();
        SetDefault();
    }

    private void StopCountdown()
    {
        UploadingPhoto_Routine?.Stop();
        UploadingPhoto_Routine = null;
    }
}
