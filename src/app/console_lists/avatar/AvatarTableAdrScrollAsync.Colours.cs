/*
 * Handles the colour and hair steps of the avatar editor. Slider and button handlers write each
 * choice into the body, eye or hair parameters and show it on the preview head, UI_Head. The OK
 * handlers then copy those parameters to the player's own avatar and start a save through
 * SendData, which is given the next tab to open. Hair leads to the body colour; from there a
 * custom head returns to the face tab, while another head goes on to the eyes and then to the face
 * tab.
 */
namespace Zuno.App;

// The body colour, the eyes, the hairstyle and the hair colour, each previewed on the head as it changes.
public sealed partial class AvatarTableAdrScrollAsync
{
    /// <summary>
    /// Moves the preview head sideways by 0.15 to make room for the hand that is shown with a
    /// custom head; ColorBody_Ok sets it back to zero.
    /// </summary>
    private static readonly Vector3 BesideHand = new(0.15f, 0, 0);

    public SceneObject panel_colorbody = null!;
    public Image img_poloska = null!;
    public Slider slider_hue = null!;
    public Slider slider_saturation = null!;
    public Slider slider_value = null!;
    public Button btn_ColorBody_Ok = null!;
    public SceneObject? obj_split;

    /// <summary>The body colour's lead, worded for the head that is shown.</summary>
    public Label txt_colorbodyLead = null!;
    public SceneObject panel_eyes = null!;
    public Slider slider_eyes_color = null!;
    public Slider slider_eyes_value = null!;
    public Button btn_Eyes_Ok = null!;
    public SceneObject panel_hair = null!;
    public SceneObject panel_choosehair = null!;
    public SceneObject? selected_hairs;
    public Image? img_hair;
    public Button btn_Hair_next = null!;
    public Button btn_Hair_prev = null!;
    public Button btn_hairs = null!;
    public SceneObject pane_colorhair = null!;
    public SceneObject? selected_colorhair;
    public HairPresetColorButton[] colorsHairs = [];
    public Slider slider_ColorHair_hue = null!;
    public Slider slider_ColorHair_saturation = null!;
    public Slider slider_ColorHair_value = null!;
    public Button btn_colorhair = null!;
    public Button btn_ok = null!;

    public float BodyHue => AvatarLook.SkinHue(slider_hue.Value);

    public float BodySaturation => AvatarLook.SkinSaturation(slider_saturation.Value);

    public float BodyValue => AvatarLook.SkinValue(slider_value.Value);

    /// <summary>The snapped eye value; reading it moves the slider there.</summary>
    public float EyeColor => AvatarTryOn.SnapEye(slider_eyes_color);

    public float EyeValue => AvatarLook.EyeBrightness(slider_eyes_value.Value);

    private static Avatar3DController? PlayerAvatar => Player.instance?.avatar3DController;

    /// <summary>
    /// Prepares the preview for the body colour. The colour that ShownSkin returns is written back
    /// to the parameters, so pressing OK without touching a slider saves the colour on show. The
    /// sliders are not moved here.
    /// </summary>
    public void GetColorBody()
    {
        UI_Head.Container?.Transform.LocalPosition = Avatar3DSettings.Parameters.TypeFace == TypeFace.Custom ? BesideHand : Vector3.Zero;
        UI_Head.Hand?.SetActive(IsCustom);
        obj_split?.SetActive(IsCustom);
        txt_colorbodyLead.Text = AvatarTryOn.SkinLead(IsCustom);
        bodyParameters.color = AvatarTryOn.ShownSkin(IsCustom, bodyParameters.typeBody, bodyParameters.color);

        img_poloska.Color = bodyParameters.color;
    }

    /// <summary>
    /// The argument is ignored and all three sliders are read again, so the same handler suits each
    /// of them.
    /// </summary>
    public void ColorBody_ValueChange(float _)
    {
        var colour = AvatarLook.SkinColour(slider_hue.Value, slider_saturation.Value, slider_value.Value);
        bodyParameters.color = colour;
        AvatarTryOn.PaintSkin(IsCustom, colour);

        img_poloska.Color = colour;
    }

    public void ColorBody_Ok()
    {
        // A press while the page is busy is dropped, so a second save cannot start over a running
        // one.
        if (IsBusy)
        {
            return;
        }

        // The save callback captures this local, so assigning the field anew later does not change
        // which parameters are saved.
        var body = bodyParameters;
        if (PlayerAvatar is { } avatar)
        {
            avatar.avatar3DParameters.ColorBody = body.color;
            avatar.avatar3D?.SetColorBody(body.color);
        }

        // A custom head first puts the preview back, undoing what GetColorBody set up: head
        // centred, hand and divider hidden. It has no eye step, so it returns to the face tab.
        if (IsCustom)
        {
            UI_Head.Container?.Transform.LocalPosition = Vector3.Zero;
            UI_Head.Hand?.SetActive(false);
            obj_split?.SetActive(false);
            StartRoutine(SendData(outcome => Avatar3DSettings.Save(body, outcome), () => OpenTab(AvatarTab.FaceType)));
            return;
        }

        StartRoutine(SendData(outcome => Avatar3DSettings.Save(body, outcome), () => OpenTab(AvatarTab.Eyes)));
        // Only a head that is not custom is tinted with the body colour here.
        PlayerAvatar?.avatar3D?.Head?.SetColor(body.color);
    }

    /// <summary>
    /// ShowEyes previews the choice and returns its id, which is what gets saved, not the slider
    /// position.
    /// </summary>
    public void Eyes_Color(float _) => eyeParameters.Id = AvatarTryOn.ShowEyes(slider_eyes_color);

    public void Eyes_Value(float _)
    {
        var value = EyeValue;
        UI_Head.Head?.SetEyesValue(value);
        eyeParameters.Color_V = value;
    }

    public void Eyes_Ok()
    {
        if (IsBusy)
        {
            return;
        }

        var eye = eyeParameters;
        StartRoutine(SendData(outcome => Avatar3DSettings.Save(eye, outcome), () => OpenTab(AvatarTab.FaceType)));
        // The own avatar takes the eyes without waiting for the outcome of the save.
        if (PlayerAvatar is { } avatar)
        {
            avatar.avatar3DParameters.eye = eye;
            avatar.avatar3D?.Head?.SetEyes(eye);
        }
    }

    public void Hairs_ChangeHair(int delta)
    {
        // The index stops at both ends instead of wrapping: with 5 styles, stepping on from 4
        // stays at 4. The inner Max covers an empty collection, where the upper bound would be -1
        // and Math.Clamp would throw; index 0 is used then.
        var count = Hairs.Collection(PlayerSettings.IsFemale).Count;
        Hairs_ShowHair(Math.Clamp(hairParameters.Id + delta, 0, Math.Max(count - 1, 0)));
    }

    /// <summary>Shows that hairstyle on the head; a new style comes in its own colour.</summary>
    public void Hairs_ShowHair(int index)
    {
        // The style is shown before the colour is read, because CurrentHairColour must see the new
        // hair and not the previous one.
        UI_Head.Hair?.ShowHair(index);
        hairParameters.color = AvatarLook.CurrentHairColour();
        hairParameters.Id = index;
    }

    /// <summary>
    /// Turns the first preset into the given colour, selects it and moves the sliders to match.
    /// Without presets nothing happens, not even to the sliders.
    /// </summary>
    public void SetHairColorReset(Color colour)
    {
        if (colorsHairs.Length == 0)
        {
            return;
        }

        colorsHairs[0].presetColor = colour;
        colorsHairs[0].Owner.Descendant(AvatarChoiceLayout.SwatchName)?.Get<Box>()?.Color = colour;
        SelectPreset(colorsHairs[0]);
        SetHairSliders(colour);
        Log.Info("[AvatarTableAdrScrollAsync] GetDefualtColorHair");
    }

    public void EnableChangeColor(HairPresetColorButton preset)
    {
        SelectPreset(preset);
        hairParameters.color = preset.presetColor;
        SetHairSliders(preset.presetColor);
        AvatarLook.PaintHair(hairParameters.color);
    }

    /// <summary>
    /// Builds the colour from all three sliders at once and paints it; the selected preset's mark
    /// is left as it is.
    /// </summary>
    public void ValueChangeCheck()
    {
        hairParameters.color = AvatarLook.HairColour(slider_ColorHair_hue.Value, slider_ColorHair_saturation.Value, slider_ColorHair_value.Value);
        AvatarLook.PaintHair(hairParameters.color);
    }

    public void Hair_Ok()
    {
        if (IsBusy)
        {
            return;
        }

        var hair = hairParameters;
        if (PlayerAvatar is { } avatar)
        {
            avatar.avatar3D?.Head?.SetHairAndColor(hair, PlayerSettings.IsFemale);
            avatar.avatar3DParameters.hair = hair;
        }

        StartRoutine(SendData(outcome => Avatar3DSettings.Save(hair, outcome), () => OpenTab(AvatarTab.ColorBody)));
    }

    private void SelectPreset(HairPresetColorButton chosen)
    {
        // Every preset is visited, so choosing one also clears the mark of the one before.
        foreach (var preset in colorsHairs)
        {
            preset.SelectObj?.SetActive(preset == chosen);
        }
    }

    /// <summary>
    /// Converts a colour back into slider positions, the reverse of what ValueChangeCheck does, so
    /// that further dragging starts from the colour shown.
    /// </summary>
    private void SetHairSliders(Color colour)
    {
        var (hue, saturation, value) = AvatarLook.HairSliders(colour);
        slider_ColorHair_saturation.Value = saturation;
        slider_ColorHair_hue.Value = hue;
        slider_ColorHair_value.Value = value;
    }
}
