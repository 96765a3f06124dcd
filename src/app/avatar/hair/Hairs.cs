using System.Globalization;
using System.Text.Json.Nodes;

namespace Zuno.App;

/// <summary>
/// The hairstyle catalogue. A hairstyle id is an index into the list of the avatar's gender; an id outside it means the
/// default of that person type, since ids come from profiles and peers.
/// </summary>
public sealed class Hairs
{
    private static readonly SettingsFile<Hairs> File = new("Vadad/Hairs");

    /// <summary>The catalogue's list of hairstyles, hair colours and defaults.</summary>
    public string catalogue = "avatars/avatars.json";

    public List<HairTemplate> MensHairstyles = [];
    public List<HairTemplate> WomensHairstyles = [];
    public int defaultGirlHairId;
    public int defaultBoyHairId;
    public int defaultMaleHairId;
    public int defaultFemaleHairId;

    /// <summary>The preset colours of the hair-colour screens.</summary>
    public List<Color> hairColors = [];

    private bool isRead;

    public static Hairs Instance
    {
        get
        {
            var hairs = File.Value;
            if (!hairs.isRead)
            {
                hairs.Read();
            }

            return hairs;
        }
    }

    /// <summary>The default hairstyle of the signed-in user's person type.</summary>
    public static int HairDefaultId => GetHairDefaultId(PlayerSettings.IsFemale, PlayerSettings.IsChild);

    public static HairTemplate? HairDefault => Find(HairDefaultId, PlayerSettings.IsFemale);

    public static List<HairTemplate> Collection(bool isFemale) => isFemale ? Instance.WomensHairstyles : Instance.MensHairstyles;

    public static int GetHairDefaultId(bool isFemale, bool isChild) => (isFemale, isChild) switch
    {
        (true, true) => Instance.defaultGirlHairId,
        (true, false) => Instance.defaultFemaleHairId,
        (false, true) => Instance.defaultBoyHairId,
        (false, false) => Instance.defaultMaleHairId,
    };

    /// <summary>The hairstyle of that id, or the person type's default when the id is outside the list.</summary>
    public static HairTemplate? Find(int id, bool isFemale, bool isChild = false)
    {
        var list = Collection(isFemale);
        var fallback = GetHairDefaultId(isFemale, isChild);
        return id >= 0 && id < list.Count ? list[id] : fallback >= 0 && fallback < list.Count ? list[fallback] : list.FirstOrDefault();
    }

    /// <summary>The colour that a hairstyle comes in.</summary>
    public static Color DefaultColorOf(int id, bool isFemale) => Find(id, isFemale)?.color ?? Color.White;

    private void Read()
    {
        isRead = true;
        if (AvatarAssets.TryLoad<string>(catalogue) is not { } text || JsonNode.Parse(text) is not JsonObject lists)
        {
            Log.Warning("[Hairs] The hairstyle list is missing.");
            return;
        }

        MensHairstyles = Styles(lists["mensHairstyles"]);
        WomensHairstyles = Styles(lists["womensHairstyles"]);
        var defaults = lists["defaultHair"];
        defaultMaleHairId = (int?)defaults?["man"] ?? 0;
        defaultFemaleHairId = (int?)defaults?["woman"] ?? 0;
        defaultBoyHairId = (int?)defaults?["boy"] ?? 0;
        defaultGirlHairId = (int?)defaults?["girl"] ?? 0;
        hairColors = [.. (lists["hairColors"]?.AsArray() ?? []).Select(colour => ColorOf((string?)colour))];
    }

    private static List<HairTemplate> Styles(JsonNode? list) =>
    [
        .. (list?.AsArray() ?? []).OfType<JsonObject>().Select(style => new HairTemplate(
            (string?)style["name"] ?? "", (string?)style["key"] ?? "", (bool?)style["paintable"] ?? true, ColorOf((string?)style["color"]))),
    ];

    private static Color ColorOf(string? hex) =>
        int.TryParse(hex?.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) ? Color.Hex(rgb) : Color.White;
}

/// <summary>One hairstyle of the catalogue: its name, which is also its deformable id, its model and its own colour.</summary>
public sealed record HairTemplate(string name, string key, bool paintful, Color color);
