namespace Zuno.App;

/// <summary>
/// A head made from a photo keeps the photo's own skin, while the body wears the chosen tone tinted by the chosen colour.
/// So that head and body meet, the tone and colour steps start at those nearest the head's skin; the user may still change
/// either.
/// </summary>
public static class PhotoSkin
{
    private const int HueSteps = 14;
    private const int SaturationSteps = 30;
    private const int ValueSteps = 60;

    /// <summary>The plain skin of a head: outside the face its texture is skin alone, as in its top left corner.</summary>
    public static Color? Of(Head? head) =>
        head?.SkinnedMeshRenderer?.Material.Texture is { Width: > 0 } texture ? texture.PixelAt(0, 0) : null;

    /// <summary>The untinted skin of a tone, as the top of its hand and body texture shows it.</summary>
    public static Color? OfTone(TypeBody tone) =>
        Avatar3DSettings.GetHandTexture(tone, PlayerSettings.IsFemale, PlayerSettings.IsChild) is { } key
        && AvatarAssets.TryLoad<Texture>(key) is { Width: > 0 } texture
            ? texture.PixelAt(0, 0)
            : null;

    /// <summary>The tone whose best tint comes nearest the head's skin, or nothing while a skin cannot be read.</summary>
    public static TypeBody? NearestTone(Head? head)
    {
        TypeBody? nearest = null;
        var least = float.MaxValue;
        foreach (var tone in Enum.GetValues<TypeBody>())
        {
            if (Of(head) is not { } skin || OfTone(tone) is not { } plain)
            {
                return null;
            }

            var (hue, saturation, value) = Sliders(skin, plain);
            var distance = Distance(Tinted(plain, hue, saturation, value), skin);
            if (distance < least)
            {
                (nearest, least) = (tone, distance);
            }
        }

        return nearest;
    }

    /// <summary>Where the three skin sliders bring a tone nearest the head's skin, or nothing while a skin cannot be read.</summary>
    public static (float Hue, float Saturation, float Value)? Sliders(Head? head, TypeBody tone) =>
        Of(head) is { } skin && OfTone(tone) is { } plain ? Sliders(skin, plain) : null;

    /// <summary>The body colour that brings a tone nearest the head's skin, or nothing while a skin cannot be read.</summary>
    public static Color? BodyColour(Head? head, TypeBody tone) =>
        Sliders(head, tone) is { } sliders ? AvatarLook.SkinColour(sliders.Hue, sliders.Saturation, sliders.Value) : null;

    /// <summary>
    /// The body for a new head from a photo: the stored one moved to the tone nearest the head's skin, in the colour that
    /// brings that tone nearest it. Left as it was while a skin cannot be read.
    /// </summary>
    public static BodyParameters SuitedBody(Head? head, BodyParameters stored) =>
        NearestTone(head) is { } tone && BodyColour(head, tone) is { } colour
            ? new BodyParameters { typeBody = tone, color = colour }
            : stored;

    /// <summary>
    /// The body once a tone is chosen for a head from a photo: the stored colour while the tone stays, else the colour
    /// that brings the new tone nearest the head's skin.
    /// </summary>
    public static BodyParameters SuitedBody(Head? head, BodyParameters stored, TypeBody tone) =>
        tone == stored.typeBody
            ? stored
            : new BodyParameters { typeBody = tone, color = BodyColour(head, tone) ?? stored.color };

    /// <summary>Where the three skin sliders stand for the tint that brings a tone's plain skin nearest the skin.</summary>
    public static (float Hue, float Saturation, float Value) Sliders(Color skin, Color plain)
    {
        var best = (Hue: 0f, Saturation: 0f, Value: 0f);
        var least = float.MaxValue;
        for (var h = 0; h <= HueSteps; h++)
        {
            for (var s = 0; s <= SaturationSteps; s++)
            {
                for (var v = 0; v <= ValueSteps; v++)
                {
                    var sliders = ((float)h / HueSteps, (float)s / SaturationSteps, (float)v / ValueSteps);
                    var distance = Distance(Tinted(plain, sliders.Item1, sliders.Item2, sliders.Item3), skin);
                    if (distance < least)
                    {
                        (best, least) = (sliders, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>The plain skin under the tint of the sliders, as a material's colour tints its texture.</summary>
    public static Color Tinted(Color plain, float hue, float saturation, float value)
    {
        var tint = AvatarLook.SkinColour(hue, saturation, value);
        return new Color(plain.R * tint.R, plain.G * tint.G, plain.B * tint.B);
    }

    private static float Distance(Color one, Color other) =>
        (new Vector3(one.R, one.G, one.B) - new Vector3(other.R, other.G, other.B)).Length();
}
