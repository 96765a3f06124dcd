/*
 * Holds a fixed set of made-up users, each with a user name, a full name, a gender and a portrait
 * put together from the same parts as those of the artists. The list is built once, when the class
 * is first used, and each reader gets the same one.
 */
namespace Zuno.Content.Catalogue;

/// <summary>The sample people who keep the users list from being empty.</summary>
public static class PeopleList
{
    /// <summary>
    /// The first value differs in every entry and is written in lower case, with digits, dots and
    /// underscores at most; keep it unique when adding someone. Women and men take turns, ten of
    /// each, so that any stretch from the top is evenly mixed. The portrait's number runs from 0 to
    /// 5, and entries without extras, such as the second, rely on the default of the Face
    /// constructor.
    /// </summary>
    public static IReadOnlyList<PersonInfo> All { get; } =
    [
        new("amara_sings", "Amara Delacey", "female", new Face(4, Hair.Afro, Face.Black, Extras.Earrings | Extras.Lipstick)),
        new("theo.b", "Theo Brandvold", "male", new Face(0, Hair.Quiff, Face.Blond)),
        new("lunaloop", "Luna Castellane", "female", new Face(2, Hair.Long, Face.Pink, Extras.Lipstick)),
        new("kenji_k", "Kenji Kurobe", "male", new Face(1, Hair.Crop, Face.Black, Extras.Glasses)),
        new("frida_fm", "Frida Aldemar", "female", new Face(0, Hair.Bob, Face.Copper, Extras.Headphones)),
        new("marcus808", "Marcus Adeyle", "male", new Face(5, Hair.Shaved, Face.Black, Extras.Beard | Extras.Shades)),
        new("noor_at_night", "Noor Haddani", "female", new Face(3, Hair.Long, Face.Black, Extras.Earrings)),
        new("olliewaves", "Oliver Penhale", "male", new Face(1, Hair.Curls, Face.Brown)),
        new("suki_star", "Suki Amano", "female", new Face(1, Hair.Bun, Face.Black, Extras.Lipstick)),
        new("diego_live", "Diego Marquell", "male", new Face(3, Hair.Quiff, Face.Black, Extras.Beard)),
        new("ingrid.v", "Ingrid Vasko", "female", new Face(0, Hair.Long, Face.Blond, Extras.Glasses)),
        new("jaybird", "Jay Whitlow", "male", new Face(4, Hair.Beanie, Face.Black)),
        new("camille_c", "Camille Roussane", "female", new Face(2, Hair.Curls, Face.Brown, Extras.Earrings | Extras.Lipstick)),
        new("ravi_r", "Ravi Sundaran", "male", new Face(3, Hair.Crop, Face.Black, Extras.Headphones)),
        new("tess_tempo", "Tess Galloran", "female", new Face(1, Hair.Bob, Face.Blue, Extras.Shades)),
        new("old_man_groove", "Walter Ostrey", "male", new Face(1, Hair.Crop, Face.Silver, Extras.Beard | Extras.Glasses)),
        new("zuri", "Zuri Mbalanga", "female", new Face(5, Hair.Bun, Face.Brown, Extras.Earrings)),
        new("finn_again", "Finn Carrowby", "male", new Face(0, Hair.Curls, Face.Copper, Extras.Beard)),
        new("mei_mei", "Mei Lindqvar", "female", new Face(1, Hair.Beanie, Face.Black, Extras.Lipstick)),
        new("andre_encore", "Andre Toussard", "male", new Face(4, Hair.Afro, Face.Black, Extras.Glasses)),
    ];
}
