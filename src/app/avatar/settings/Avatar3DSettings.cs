using System.Collections;
using System.Globalization;

namespace Zuno.App;

/// <summary>
/// The signed-in user's appearance, the stock heads and skin textures of every person type and tone, the eye textures, and
/// where avatar files are kept. The asset's values name catalogue assets by key.
/// </summary>
public sealed partial class Avatar3DSettings
{
    public const string ModelFileName = "avatar.gltf";
    public const string AvatarFileName = "Avatar2D.png";

    public static ref Avatar3DParameters Parameters => ref Held.Parameters;
    public static Texture? Avatar2D { get => Held.Avatar2D; set => Held.Avatar2D = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Avatar3DParameters Parameters;

        public Texture? Avatar2D { get; set; }
    }

    public int DefaultEyeIdValue;
    public string[] eyeColorTexture = [];
    public string eyelashColor = "#2E1E1A";

    public string HeadGirlWhite = "";
    public string HandGirlWhite = "";
    public string BodyGirlWhite = "";
    public string HeadGirlBlack = "";
    public string HandGirlBlack = "";
    public string BodyGirlBlack = "";
    public string HeadBoyWhite = "";
    public string HandBoyWhite = "";
    public string BodyBoyWhite = "";
    public string HeadBoyBlack = "";
    public string HandBoyBlack = "";
    public string BodyBoyBlack = "";
    public string HeadManWhite = "";
    public string HandManWhite = "";
    public string BodyManWhite = "";
    public string HeadManBlack = "";
    public string HandManBlack = "";
    public string BodyManBlack = "";
    public string HeadWomanWhite = "";
    public string HandWomanWhite = "";
    public string BodyWomanWhite = "";
    public string HeadWomanBlack = "";
    public string HandWomanBlack = "";
    public string BodyWomanBlack = "";

    /// <summary>The device's decimal mark, which the older profile form may use.</summary>
    public readonly string splitter1 = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

    private static readonly SettingsFile<Avatar3DSettings> File = new("Vadad/Avatar3DSettings", "[Avatar3DSettings] Instance == null");

    private Material? eyelashMaterial;

    public static Avatar3DSettings Instance => File.Value;

    public static int DefaultEyeId => Instance.DefaultEyeIdValue;

    /// <summary>The plain dark material of lashes and brows, which a head from a photo is given.</summary>
    public static Material EyelashMaterial => Instance.eyelashMaterial ??= new Material
    {
        Name = "Eyelashes",
        Color = Color.Hex(int.Parse(Instance.eyelashColor.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
        Gloss = 0.1f,
    };

    /// <summary>The stock head of the tone in <see cref="Parameters"/> for the signed-in user's person type.</summary>
    public static string? DefaultHead => GetDefaultHead(Parameters.TypeBody, PlayerSettings.IsFemale, PlayerSettings.IsChild);

    public static bool IsValid(UserProfileResponse? reply) =>
        reply is { typeFace.Length: > 0, hair.Length: > 0, color.Length: > 0, eyes.Length: > 0 };

    public static string? GetDefaultHead(TypeBody tone, bool isFemale, bool isChild) => Pick(tone, isFemale, isChild, 0);

    public static string? GetHandTexture(TypeBody tone, bool isFemale, bool isChild) => Pick(tone, isFemale, isChild, 1);

    public static string? GetBodyTexture(TypeBody tone, bool isFemale, bool isChild) => Pick(tone, isFemale, isChild, 2);

    /// <summary>The eye texture at that index, or nothing when the index is outside the table.</summary>
    public static Texture? GetEyeTextureById(int id)
    {
        var keys = Instance.eyeColorTexture;
        return id >= 0 && id < keys.Length ? AvatarAssets.TryLoad<Texture>(keys[id]) : null;
    }

    /// <summary>Stores the skin at once, and sends only it.</summary>
    public static IEnumerator Save(BodyParameters body) => Save(body, outcome: null);

    /// <summary>Stores the skin at once, sends only it, and tells whether the server took it.</summary>
    public static IEnumerator Save(BodyParameters body, Action<bool>? outcome)
    {
        Parameters.body = body;
        yield return GameSystem.ServerCommunication.Avatar(color: AvatarForm.Write(body), outcome: outcome);
    }

    /// <summary>Stores the hairstyle at once, and sends only it.</summary>
    public static IEnumerator Save(HairParameters hair) => Save(hair, outcome: null);

    /// <summary>Stores the hairstyle at once, sends only it, and tells whether the server took it.</summary>
    public static IEnumerator Save(HairParameters hair, Action<bool>? outcome)
    {
        Parameters.hair = hair;
        yield return GameSystem.ServerCommunication.Avatar(hair: AvatarForm.Write(hair), outcome: outcome);
    }

    /// <summary>Stores the eyes at once, and sends only them.</summary>
    public static IEnumerator Save(EyeParameters eye) => Save(eye, outcome: null);

    /// <summary>Stores the eyes at once, sends only them, and tells whether the server took them.</summary>
    public static IEnumerator Save(EyeParameters eye, Action<bool>? outcome)
    {
        Parameters.eye = eye;
        yield return GameSystem.ServerCommunication.Avatar(eyes: AvatarForm.Write(eye), outcome: outcome);
    }

    /// <summary>Sends the whole avatar. The reply is not looked at.</summary>
    public static IEnumerator Save() => Save(outcome: null);

    /// <summary>Sends the whole avatar, and tells whether the server took it.</summary>
    public static IEnumerator Save(Action<bool>? outcome)
    {
        var saved = Parameters;

        // The picture goes with the whole avatar, so that others see it in their friends lists and chats.
        yield return GameSystem.ServerCommunication.Avatar(
            avatar: Avatar2D?.EncodePng(),
            hair: AvatarForm.Write(saved.hair),
            eyes: AvatarForm.Write(saved.eye),
            color: AvatarForm.Write(saved.body),
            typeFace: ((int)saved.TypeFace).ToString(CultureInfo.InvariantCulture),
            skinnedMeshRender: saved.LikenessId,
            likenessId: saved.LikenessId,
            outcome: outcome);
    }

    public static IEnumerator SoftReset(bool isSend)
    {
        Parameters.SoftReset();
        if (isSend)
        {
            yield return Save();
        }
    }

    /// <summary>
    /// Fills <see cref="Parameters"/> from the profile. False when the texts were in the older slash form, which the caller
    /// should then replace on the server by a full save.
    /// </summary>
    public static bool UploadParameters(string? typeFace, string? hair, string? color, string? eyes, string? skinnedMeshRender)
    {
        if (AvatarForm.TryRead(typeFace, hair, color, eyes, out var read))
        {
            read.LikenessId = skinnedMeshRender;
            Parameters = read;
            return true;
        }

        var key = skinnedMeshRender?.ToLowerInvariant().Replace("defualt", "default", StringComparison.Ordinal);
        var isStock = key is null or "default";
        Parameters.TypeFace = isStock ? TypeFace.Default : TypeFace.Custom;
        Parameters.LikenessId = isStock ? null : skinnedMeshRender;
        Parameters.TypeBody = typeFace == "Dark" ? TypeBody.Black : TypeBody.White;
        Skin = color;
        Hair = hair;
        Eye = eyes;
        return false;
    }

    private static string? Pick(TypeBody tone, bool isFemale, bool isChild, int kind)
    {
        var settings = Instance;
        string[]? row = (tone, isFemale, isChild) switch
        {
            (TypeBody.White, true, true) => [settings.HeadGirlWhite, settings.HandGirlWhite, settings.BodyGirlWhite],
            (TypeBody.Black, true, true) => [settings.HeadGirlBlack, settings.HandGirlBlack, settings.BodyGirlBlack],
            (TypeBody.White, false, true) => [settings.HeadBoyWhite, settings.HandBoyWhite, settings.BodyBoyWhite],
            (TypeBody.Black, false, true) => [settings.HeadBoyBlack, settings.HandBoyBlack, settings.BodyBoyBlack],
            (TypeBody.White, false, false) => [settings.HeadManWhite, settings.HandManWhite, settings.BodyManWhite],
            (TypeBody.Black, false, false) => [settings.HeadManBlack, settings.HandManBlack, settings.BodyManBlack],
            (TypeBody.White, true, false) => [settings.HeadWomanWhite, settings.HandWomanWhite, settings.BodyWomanWhite],
            (TypeBody.Black, true, false) => [settings.HeadWomanBlack, settings.HandWomanBlack, settings.BodyWomanBlack],
            _ => null,
        };
        return row?[kind];
    }
}
