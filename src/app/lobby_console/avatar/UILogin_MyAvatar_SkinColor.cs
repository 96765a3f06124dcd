namespace Zuno.App;

/// <summary>
/// The skin-colour sub-tab: the skin on the live head, or on a hand beside a head made from a photo, and then the eyes of a
/// stock head. Each confirmation saves only its own record.
/// </summary>
public sealed class UILogin_MyAvatar_SkinColor : Component
{
    private static readonly Vector3 BesideHand = new(0.15f, 0, 0);

    public UILogin_MediaConsole_MyAvatar MyAvatarUI = null!;
    public SceneObject tab_SkinColor = null!;
    public SceneObject? obj_Split;

    /// <summary>The skin panel's lead, which says where the colour shows: on the head, or for a head from a photo on the hand.</summary>
    public Label txt_Lead = null!;
    public Image img_Poloska = null!;
    public Slider slider_SkinColor_saturation = null!;
    public Slider slider_SkinColor_value = null!;
    public Slider slider_SkinColor_hue = null!;
    public Button btn_SkinColor_Ok = null!;
    public BodyParameters bodyParameters = new() { typeBody = TypeBody.White, color = Color.White };
    public TypeFace typeFace;
    public SceneObject tab_Eyes = null!;
    public Slider slider_Eyes_color = null!;
    public Slider slider_Eyes_value = null!;
    public Button btn_Eyes_Ok = null!;
    public EyeParameters eyeParameters = new() { Id = 0, Color_V = 1 };

    public SceneObject Loader => MyAvatarUI.loader;

    public float SkinColorHue => AvatarLook.SkinHue(slider_SkinColor_hue.Value);

    public float SkinColorSaturation => AvatarLook.SkinSaturation(slider_SkinColor_saturation.Value);

    public float SkinColorValue => AvatarLook.SkinValue(slider_SkinColor_value.Value);

    /// <summary>The snapped eye value; reading it moves the slider there.</summary>
    public float EyeColor => AvatarTryOn.SnapEye(slider_Eyes_color);

    public float EyeValue => AvatarLook.EyeBrightness(slider_Eyes_value.Value);

    private bool IsCustom => typeFace == TypeFace.Custom;

    public void GetColorBody()
    {
        bodyParameters.color = AvatarTryOn.ShownSkin(IsCustom, bodyParameters.typeBody, bodyParameters.color);
    }

    public void ColorBody_ValueChange(float _)
    {
        var colour = Hsv.ToColor(SkinColorHue, SkinColorSaturation, SkinColorValue);
        bodyParameters.color = colour;
        AvatarTryOn.PaintSkin(IsCustom, colour);

        img_Poloska.Color = colour;
    }

    public void ColorBody_Ok() => MyAvatarUI.Busy(async () =>
    {
        if (IsCustom)
        {
            // The picture that the save takes shows the head alone, in the middle.
            UI_Head.Container?.Transform.LocalPosition = Vector3.Zero;
            UI_Head.Hand?.SetActive(false);
            obj_Split?.SetActive(false);
        }

        var record = bodyParameters;
        if (!await MyAvatarUI.SendData(outcome => Avatar3DSettings.Save(record, outcome)))
        {
            return null;
        }

        if (IsCustom)
        {
            return EMyAvatar_Tab.FaceType;
        }

        tab_SkinColor.SetActive(false);
        tab_Eyes.SetActive(true);
        return null;
    });

    public void Eyes_Color(float _) => eyeParameters.Id = AvatarTryOn.ShowEyes(slider_Eyes_color);

    public void Eyes_Value(float _)
    {
        var value = EyeValue;
        UI_Head.Head?.SetEyesValue(value);
        eyeParameters.Color_V = value;
    }

    public void Eyes_Ok() => MyAvatarUI.Busy(async () =>
    {
        var record = eyeParameters;
        return await MyAvatarUI.SendData(outcome => Avatar3DSettings.Save(record, outcome)) ? EMyAvatar_Tab.FaceType : null;
    });

    protected override void OnCreated()
    {
        slider_SkinColor_hue.Changed += ColorBody_ValueChange;
        slider_SkinColor_saturation.Changed += ColorBody_ValueChange;
        slider_SkinColor_value.Changed += ColorBody_ValueChange;
        btn_SkinColor_Ok.Clicked += ColorBody_Ok;
        slider_Eyes_color.Changed += Eyes_Color;
        slider_Eyes_value.Changed += Eyes_Value;
        btn_Eyes_Ok.Clicked += Eyes_Ok;
    }

    protected override void OnEnabled()
    {
        var current = Avatar3DSettings.Parameters;
        (typeFace, bodyParameters, eyeParameters) = (current.TypeFace, current.body, current.eye);
        UI_Head.Container?.Transform.LocalPosition = IsCustom ? BesideHand : Vector3.Zero;
        UI_Head.Hand?.SetActive(IsCustom);
        obj_Split?.SetActive(IsCustom);
        txt_Lead.Text = AvatarTryOn.SkinLead(IsCustom);
        tab_SkinColor.SetActive(true);
        tab_Eyes.SetActive(false);
        GetColorBody();
        img_Poloska.Color = bodyParameters.color;
        ShowStoredChoices();
    }

    // The sliders stand where the stored colours are, and the head wears the stored eyes, so that the tab opens on the
    // avatar as it was saved rather than on the sliders' first positions.
    private void ShowStoredChoices()
    {
        var (hue, saturation, value) = Hsv.FromColor(bodyParameters.color);
        slider_SkinColor_hue.SetSilently(Math.Clamp((hue - AvatarLook.SkinHue(0)) / (AvatarLook.SkinHue(1) - AvatarLook.SkinHue(0)), 0, 1));
        slider_SkinColor_saturation.SetSilently(Math.Clamp(saturation / AvatarLook.SkinSaturation(1), 0, 1));
        slider_SkinColor_value.SetSilently(Math.Clamp((1 - value) / (1 - AvatarLook.SkinValue(1)), 0, 1));
        var eye = eyeParameters;
        var eyeStep = Enumerable.Range(0, 101).Select(share => AvatarLook.EyeStep(share / 100f)).FirstOrDefault(step => step.Id == eye.Id);
        slider_Eyes_color.SetSilently(eyeStep.Snapped);
        slider_Eyes_value.SetSilently(Math.Clamp((1 - eye.Color_V) / (1 - AvatarLook.EyeBrightness(1)), 0, 1));
        UI_Head.Head?.SetEyesTexture(eye.Id);
        UI_Head.Head?.SetEyesValue(eye.Color_V);
    }

    protected override void OnDisabled()
    {
        UI_Head.Container?.Transform.LocalPosition = Vector3.Zero;
        UI_Head.Hand?.SetActive(false);
        obj_Split?.SetActive(false);
        tab_SkinColor.SetActive(true);
        tab_Eyes.SetActive(false);
    }
}
