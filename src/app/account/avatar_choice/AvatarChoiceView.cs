namespace Zuno.App;

/// <summary>What every avatar choice screen has: the live head, back and OK.</summary>
public abstract class AvatarChoiceView : ViewControllerBase
{
    public Button _backButton = null!;
    public Button _okButton = null!;
    public Image _avatarImage = null!;

    /// <summary>Shows the head display's picture.</summary>
    public override void Init() => ShowHeadPreview(_avatarImage);

    protected static void ShowHeadPreview(Image image)
    {
        if (UI_Head.Render?.Target is { } picture)
        {
            image.Texture = picture;
        }
    }
}

/// <summary>The head that was made from the photo.</summary>
public sealed class ContentUploadPhotoDoneView : AvatarChoiceView;

/// <summary>The two skin tones of the stock heads.</summary>
public sealed class ChooseFaceTypeView : AvatarChoiceView
{
    public Button _prevFaceButton = null!;
    public Button _nextFaceButton = null!;
    public Image _faceTypeImage = null!;
    public Texture _whiteSkinAvatar = null!;
    public Texture _blackSkinAvatar = null!;
}

/// <summary>The skin colour, as hue, saturation and value.</summary>
public sealed class ChooseSkinColorView : AvatarChoiceView
{
    public Image line = null!;
    public Slider _saturationSlider = null!;
    public Slider _valueSlider = null!;
    public Slider _hueSlider = null!;

    /// <summary>The hue that the hue slider stands for, within the range of skin.</summary>
    public float Hue => AvatarLook.SkinHue(_hueSlider.Value);

    public float Saturation => AvatarLook.SkinSaturation(_saturationSlider.Value);

    public float Value => AvatarLook.SkinValue(_valueSlider.Value);

    public Color SkinColour => AvatarLook.SkinColour(_hueSlider.Value, _saturationSlider.Value, _valueSlider.Value);
}

/// <summary>The hairstyles, one at a time.</summary>
public sealed class ChooseHairView : AvatarChoiceView
{
    public Button _prevHairButton = null!;
    public Button _nextHairButton = null!;
    public Image _hairImage = null!;

    public override void Init()
    {
        base.Init();
        SetHairImage(UI_Head.Hair?.Render?.Target);
    }

    public void SetHairImage(Texture? picture)
    {
        if (picture is not null)
        {
            _hairImage.Texture = picture;
        }
    }
}

/// <summary>The hair colour: a few presets, and sliders for any other.</summary>
public sealed class ChooseHairColorView : AvatarChoiceView
{
    public Slider _saturationSlider = null!;
    public Slider _valueSlider = null!;
    public Slider _hueSlider = null!;
    public HairPresetColorButton[] _presetColorButtons = [];
    public Image PreviewImg = null!;
}

/// <summary>The eye colour, in six steps, and its brightness.</summary>
public sealed class ChooseEyeColorView : AvatarChoiceView
{
    public Slider _colorSlider = null!;
    public Slider _valueSlider = null!;

    /// <summary>Reading snaps the slider to the nearest of the six steps, whose value the head display knows.</summary>
    public int EyeStep
    {
        get
        {
            var (step, snapped) = AvatarLook.EyeStep(_colorSlider.Value);
            _colorSlider.Value = snapped;
            return step;
        }
    }

    public float EyeValue => AvatarLook.EyeBrightness(_valueSlider.Value);
}
