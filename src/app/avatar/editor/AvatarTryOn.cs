namespace Zuno.App;

/// <summary>
/// What the lobby's avatar tab and the room's avatar editor show on the preview head while their sliders move, written
/// once for both: the stock head wears the skin colour itself, and a head made from a photo tries it on a hand of the
/// user's kind beside it.
/// </summary>
public static class AvatarTryOn
{
    /// <summary>The hand beside a photo head, whose material takes the colour that is being tried.</summary>
    public static Material? HandMaterial() => UI_Head.Hand?.GetBelow<MeshRenderer>(includeInactive: true)?.OwnMaterial;

    /// <summary>The skin colour as the preview shows it now; dresses the hand in the user's kind of hand first.</summary>
    public static Color ShownSkin(bool isCustom, TypeBody body, Color otherwise)
    {
        if (isCustom && HandMaterial() is { } hand)
        {
            var key = Avatar3DSettings.GetHandTexture(body, PlayerSettings.IsFemale, PlayerSettings.IsChild);
            if (AvatarAssets.TryLoad<Texture>(key) is { } texture)
            {
                hand.Texture = texture;
            }

            return hand.Color;
        }

        if (!isCustom && UI_Head.Head?.SkinnedMeshRenderer is { } skin)
        {
            return skin.Material.Color;
        }

        return otherwise;
    }

    /// <summary>The skin panel's lead, which says where the colour shows: on the head, or for a head from a photo on the hand.</summary>
    public static string SkinLead(bool isCustom) => isCustom
        ? "Your face keeps the skin of its photo. Slide to find the shade of your body: the hand beside the head shows it."
        : "Slide to find your shade. The head shows it as you go.";

    public static void PaintSkin(bool isCustom, Color colour)
    {
        if (isCustom)
        {
            HandMaterial()?.Color = colour;
        }
        else
        {
            UI_Head.Head?.SetColor(colour);
        }
    }

    /// <summary>The eye value that the slider stands for, snapped to an eye texture; the slider moves there.</summary>
    public static float SnapEye(Slider slider)
    {
        var (_, snapped) = AvatarLook.EyeStep(slider.Value);
        slider.Value = snapped;
        return snapped;
    }

    /// <summary>Shows the eye texture of the slider's snapped value on the preview head, and tells which it is.</summary>
    public static int ShowEyes(Slider slider)
    {
        var id = UI_Head.GetEyeIdByValue(SnapEye(slider));
        UI_Head.Head?.SetEyesTexture(id);
        return id;
    }
}
