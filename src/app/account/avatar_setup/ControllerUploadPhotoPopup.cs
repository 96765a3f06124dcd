namespace Zuno.App;

/// <summary>Asks where the photo comes from: the gallery or the camera.</summary>
public sealed class ControllerUploadPhotoPopup : ControllerCanvasAnimatedBase
{
    public Button _takePhotoFromGalleryButton = null!;
    public Button _takePhotoFromCameraButton = null!;
    public Button _closeButton = null!;
    public Label header = null!;

    /// <summary>The photo screen of the same scene.</summary>
    public ControllerUploadPhoto _controllerUploadPhoto = null!;

    public override void Init()
    {
        base.Init();
        _takePhotoFromGalleryButton.Clicked += () => _controllerUploadPhoto.LoadPhotoFromGallery();
        _takePhotoFromCameraButton.Clicked += () => _controllerUploadPhoto.LoadPhotoFromCamera();
        _closeButton.Clicked += Close;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void Close() => HidePopup<ControllerUploadPhotoPopup>();
}
