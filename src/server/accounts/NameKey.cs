using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Zuno.Server.Accounts;

/// <summary>
/// What two user names must differ in. Width, case, accents, composed or decomposed, and letters of other scripts that
/// look like Latin ones do not count, so nobody can register a name that shows as another's. Plain ASCII keeps its key.
/// The program runs without the system's Unicode tables, so the folds are written out here.
/// </summary>
internal static class NameKey
{
    /// <summary>Lower-case Latin letters with accents, each above its plain letter.</summary>
    private const string Accented =
        "àáâãäåçèéêëìíîïñòóôõöùúûüýÿāăąćĉċčďēĕėęěĝğġģĥĩīĭįĵķĺļľńņňōŏő"
        + "ŕŗřśŝşšţťũūŭůűųŵŷźżžơưǎǐǒǔǖǘǚǜǟǡǧǩǫǭǰǵǹǻȁȃȅȇȉȋȍȏȑȓȕȗșțȟȧȩȫȭȯȱȳ";

    private const string Plain =
        "aaaaaaceeeeiiiinooooouuuuyyaaaccccdeeeeegggghiiiijklllnnnooo"
        + "rrrssssttuuuuuuwyzzzouaiouuuuuaagkoojgnaaaeeiioorruusthaeooooy";

    /// <summary>Lower-case Cyrillic and Greek letters, and a few Latin ones, that pass for a Latin letter on screen.</summary>
    private const string LookAlike = "авеёһніїјкӏморԛсѕтухԁԝьαβεζηικμνορτυχϲϳıɩɡℓ";

    private const string LatinOfLookAlike = "abeehhiijklmopqcstyxdwbabezhikmvoptyxcjiigl";

    /// <summary>Where the fullwidth forms of the printable ASCII characters begin and end.</summary>
    private const char FullwidthStart = '\uff01';
    private const char FullwidthEnd = '\uff5e';

    private static readonly FrozenDictionary<char, char> Folds = LookAlike.Zip(LatinOfLookAlike)
        .Concat(Accented.Zip(Plain))
        .ToFrozenDictionary(pair => pair.First, pair => pair.Second);

    public static string Of(string name)
    {
        var trimmed = name.Trim();
        if (Ascii.IsValid(trimmed))
        {
            return trimmed.ToLowerInvariant();
        }

        var folded = new StringBuilder(trimmed.Length);
        foreach (var letter in trimmed)
        {
            var narrow = letter is >= FullwidthStart and <= FullwidthEnd ? (char)(letter - FullwidthStart + '!') : letter;
            var lower = char.ToLowerInvariant(narrow);

            // A combining accent is dropped, as a composed one is folded to its plain letter.
            if (CharUnicodeInfo.GetUnicodeCategory(lower) != UnicodeCategory.NonSpacingMark)
            {
                folded.Append(Folds.GetValueOrDefault(lower, lower));
            }
        }

        return folded.ToString();
    }
}
