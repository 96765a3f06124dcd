using System.Collections.Frozen;
using System.Text;

namespace Zuno.Server.Accounts;

/// <summary>
/// What two user names must differ in. Width, case, composed or decomposed accents, and letters of other scripts that
/// look like Latin ones do not count, so nobody can register a name that shows as another's. Plain ASCII keeps its key.
/// </summary>
internal static class NameKey
{
    /// <summary>Lower-case Cyrillic and Greek letters, and a few Latin ones, that pass for a Latin letter on screen.</summary>
    private static readonly FrozenDictionary<char, char> LookAlikes = new Dictionary<char, char>
    {
        ['а'] = 'a', ['в'] = 'b', ['е'] = 'e', ['ё'] = 'e', ['һ'] = 'h', ['н'] = 'h', ['і'] = 'i', ['ї'] = 'i', ['ј'] = 'j',
        ['к'] = 'k', ['ӏ'] = 'l', ['м'] = 'm', ['о'] = 'o', ['р'] = 'p', ['ԛ'] = 'q', ['с'] = 'c', ['ѕ'] = 's', ['т'] = 't',
        ['у'] = 'y', ['х'] = 'x', ['ԁ'] = 'd', ['ԝ'] = 'w', ['ь'] = 'b',
        ['α'] = 'a', ['β'] = 'b', ['ε'] = 'e', ['ζ'] = 'z', ['η'] = 'h', ['ι'] = 'i', ['κ'] = 'k', ['μ'] = 'm', ['ν'] = 'v',
        ['ο'] = 'o', ['ρ'] = 'p', ['τ'] = 't', ['υ'] = 'y', ['χ'] = 'x', ['ϲ'] = 'c', ['ϳ'] = 'j',
        ['ı'] = 'i', ['ɩ'] = 'i', ['ɡ'] = 'g', ['ℓ'] = 'l',
    }.ToFrozenDictionary();

    public static string Of(string name)
    {
        var trimmed = name.Trim();
        if (Ascii.IsValid(trimmed))
        {
            return trimmed.ToLowerInvariant();
        }

        // Compatibility forms first, so that fullwidth and styled letters become the plain ones, then case, then looks.
        var folded = new StringBuilder(trimmed.Length);
        foreach (var letter in trimmed.Normalize(NormalizationForm.FormKC).ToLowerInvariant())
        {
            folded.Append(LookAlikes.GetValueOrDefault(letter, letter));
        }

        return folded.ToString().Normalize(NormalizationForm.FormC);
    }
}
