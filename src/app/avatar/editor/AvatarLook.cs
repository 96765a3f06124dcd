namespace Zuno.App;

/// <summary>
/// How the avatar editors' controls map to the look: skin, eyes and hair colour from sliders that run from 0 to 1, and the
/// live head that shows each change. The sign-up screens, the lobby's avatar tab and the in-room editor all edit through it.
/// </summary>
public static class AvatarLook
{
    public const string HairColourProperty = "_EmissionColor";

    private const int EyeSteps = 6;

    /// <summary>The hue that the skin hue slider stands for, within the range of skin.</summary>
    public static float SkinHue(float hueSlider) => 0.1f + (0.07f * hueSlider);

    public static float SkinSaturation(float saturationSlider) => 0.3f * saturationSlider;

    public static float SkinValue(float valueSlider) => 1 - (0.6f * valueSlider);

    public static Color SkinColour(float hueSlider, float saturationSlider, float valueSlider) =>
        Hsv.ToColor(SkinHue(hueSlider), SkinSaturation(saturationSlider), SkinValue(valueSlider));

    /// <summary>The eye texture that the colour slider stands for, and the value the slider snaps to.</summary>
    public static (int Id, float Snapped) EyeStep(float colourSlider)
    {
        var step = (int)MathF.Round(colourSlider * 0.86f * EyeSteps, MidpointRounding.ToEven);
        return (step, 0.07f + (0.172f * step));
    }

    public static float EyeBrightness(float valueSlider) => 1 - (0.6f * valueSlider);

    /// <summary>The hair colour of the sliders; the hue slider runs the rainbow backwards.</summary>
    public static Color HairColour(float hueSlider, float saturationSlider, float valueSlider) =>
        Hsv.ToColor(1 - hueSlider, saturationSlider, valueSlider);

    /// <summary>Where the hair sliders stand for a colour.</summary>
    public static (float Hue, float Saturation, float Value) HairSliders(Color colour)
    {
        var (hue, saturation, value) = Hsv.FromColor(colour);
        return (1 - hue, saturation, value);
    }

    /// <summary>The colour of the hair that the previewed head wears.</summary>
    public static Color CurrentHairColour() => UI_Head.Head?.Hair?.Color ?? Color.White;

    /// <summary>Paints the previewed head's hair; hair that takes no colour keeps its own.</summary>
    public static void PaintHair(Color colour) => UI_Head.Head?.Hair?.SetColor(colour);
}
