/*
 * Edits the hairstyle and its colour on the live head and saves both together. OnEnabled loads the
 * stored hair into hairParameters; the step buttons, swatches and sliders change that record and
 * show the result at once. Swatches also move the sliders, whose change events lead back into
 * ValueChangeCheck. Nothing is sent until Ok passes the record to the page's SendData.
 */
namespace Zuno.App;

/// <summary>The hair sub-tab: the hairstyle, one step at a time, and its colour from presets or sliders.</summary>
public sealed class UILogin_MyAvatar_Hair : Component
{
    public UILogin_MediaConsole_MyAvatar MyAvatarUI = null!;
    public Toggle tgl_Hairs = null!;
    public Toggle tgl_ColorHair = null!;
    public SceneObject tab_Hairs = null!;
    public Image img_Hair = null!;
    public Button btn_Hair_next = null!;
    public Button btn_Hair_prev = null!;
    public SceneObject tab_HairColor = null!;
    public HairPresetColorButton[] colorsHairs = [];
    public Slider slider_HairColor_hue = null!;
    public Slider slider_HairColor_saturation = null!;
    public Slider slider_HairColor_value = null!;
    public Button btn_Ok = null!;
    /// <summary>
    /// The working choice. OnEnabled replaces it with the stored hair, so edits left without Ok are
    /// dropped when the sub-tab shows again.
    /// </summary>
    public HairParameters hairParameters;

    public SceneObject Loader => MyAvatarUI.loader;

    public void OpenTab(EMyAvatar_Hair_Tab tab)
    {
        tab_Hairs.SetActive(tab == EMyAvatar_Hair_Tab.Hairs);
        tab_HairColor.SetActive(tab == EMyAvatar_Hair_Tab.HairColor);
    }

    public void ChangeHair(int step)
    {
        var count = Hairs.Collection(PlayerSettings.IsFemale).Count;
        // The index stops at the ends: with 5 styles, Id 4 and a step of 1 give 5, clamped to 4.
        // Math.Max keeps the upper bound at 0 for an empty collection, where Math.Clamp would
        // otherwise throw because its maximum was below its minimum.
        var index = Math.Clamp(hairParameters.Id + step, 0, Math.Max(0, count - 1));
        UI_Head.Hair?.ShowHair(index);
        // Read after ShowHair, so the colour recorded is the one current once the new style is on.
        hairParameters.color = AvatarLook.CurrentHairColour();
        hairParameters.Id = index;
    }

    public void ChangeColorHair(HairPresetColorButton preset)
    {
        foreach (var other in colorsHairs)
        {
            other.SelectObj?.SetActive(other == preset);
        }

        hairParameters.color = preset.presetColor;
        MoveSliders(preset.presetColor);
        AvatarLook.PaintHair(hairParameters.color);
    }

    /// <summary>
    /// Rebuilds the colour from all three sliders, whichever one moved.
    /// </summary>
    public void ValueChangeCheck()
    {
        hairParameters.color = AvatarLook.HairColour(slider_HairColor_hue.Value, slider_HairColor_saturation.Value, slider_HairColor_value.Value);
        AvatarLook.PaintHair(hairParameters.color);
    }

    /// <summary>
    /// Puts the colour on the first swatch and marks that one alone as selected. hairParameters
    /// follows through the sliders' events. With no swatches nothing happens, and the sliders stay
    /// too.
    /// </summary>
    public void SaveDefaultColorHair(Color colour)
    {
        if (colorsHairs is not [var first, ..])
        {
            return;
        }

        first.presetColor = colour;
        foreach (var preset in colorsHairs)
        {
            preset.SelectObj?.SetActive(preset == first);
        }

        MoveSliders(colour);
        Log.Info("[UILogin_MyAvatar_Hair] SaveDefaultColorHair()");
    }

    /// <summary>
    /// A stored record leads on to skin colour; a refusal gives null, which keeps this sub-tab and
    /// its edits.
    /// </summary>
    public void Ok() => MyAvatarUI.Busy(async () =>
    {
        var record = hairParameters;
        return await MyAvatarUI.SendData(outcome => Avatar3DSettings.Save(record, outcome)) ? EMyAvatar_Tab.SkinColor : null;
    });

    protected override void OnCreated()
    {
        btn_Hair_next.Clicked += () => ChangeHair(1);
        btn_Hair_prev.Clicked += () => ChangeHair(-1);
        slider_HairColor_hue.Changed += _ => ValueChangeCheck();
        slider_HairColor_saturation.Changed += _ => ValueChangeCheck();
        slider_HairColor_value.Changed += _ => ValueChangeCheck();
        // Toggles also report being switched off, so just the one switched on opens its panel.
        tgl_ColorHair.Changed += isOn =>
        {
            if (isOn)
            {
                OpenTab(EMyAvatar_Hair_Tab.HairColor);
            }
        };
        tgl_Hairs.Changed += isOn =>
        {
            if (isOn)
            {
                OpenTab(EMyAvatar_Hair_Tab.Hairs);
            }
        };
        img_Hair.Texture = UI_Head.Hair?.Render?.Target;
        btn_Ok.Clicked += Ok;
        foreach (var preset in colorsHairs)
        {
            preset.button?.Clicked += () => ChangeColorHair(preset);
        }
    }

    protected override void OnEnabled()
    {
        hairParameters = Avatar3DSettings.Parameters.hair;

        // The first swatch stands for the colour that the hair has now.
        if (colorsHairs is [var own, ..])
        {
            own.presetColor = hairParameters.color;
            own.Owner.Descendant(AvatarChoiceLayout.SwatchName)?.Get<Box>()?.Color = hairParameters.color;
        }
    }

    // The sliders run the same check on each move, so the colour kept is the one that they express.
    private void MoveSliders(Color colour)
    {
        // Each assignment can run ValueChangeCheck with the other sliders still at their old
        // places, so colours in between are mixed; the last one settles it.
        var (hue, saturation, value) = AvatarLook.HairSliders(colour);
        slider_HairColor_saturation.Value = saturation;
        slider_HairColor_hue.Value = hue;
        slider_HairColor_value.Value = value;
    }
}
