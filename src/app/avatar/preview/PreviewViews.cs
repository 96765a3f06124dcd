namespace Zuno.App;

/// <summary>Moves a clothes popup's top edge down on narrow screens.</summary>
public sealed class CorrectSizePopUpClothes : Component
{
    public const float NarrowScreen = 1400;

    public UiRect? _rectTransform;

    protected override void OnEnabled()
    {
        if (Zuno.Engine.Desktop.Window.Size.X < NarrowScreen && (_rectTransform ?? Owner.Get<UiRect>()) is { } rect)
        {
            rect.Margin = rect.Margin with { Top = 143 };
        }
    }
}

/// <summary>A dress, hidden from male users.</summary>
public sealed class VezezOvuzaClothes : Component
{
    protected override void OnStart()
    {
        var gender = ((ManagerData?)GameSystem.Data)?.GetCurentUser()?.Gender;
        Log.Info($"[VezezOvuzaClothes] Active Dress: {gender != GenderType.MALE}");
        if (gender == GenderType.MALE)
        {
            Owner.SetActive(false);
        }
    }
}

/// <summary>The user's picture in a console, hidden in the headset view when it asks to be.</summary>
public sealed class ControllerUserAvatar : Component
{
    public Image? _image;
    public Texture? _defaultTexture;
    public bool _disableWhenVrEnabled;

    protected override void OnStart()
    {
        if (_image is not null)
        {
            _image.Texture = _defaultTexture;
        }
    }

    protected override void OnUpdate()
    {
        if (_disableWhenVrEnabled && _image is not null && _image.Owner.Active == StereoView.Enabled)
        {
            _image.Owner.SetActive(!StereoView.Enabled);
        }
    }
}
