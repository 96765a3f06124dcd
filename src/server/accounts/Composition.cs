/*
 * Composes text in three steps: Decompose breaks each code into its smallest parts, Reorder sorts
 * the marks behind each letter, and Recompose joins neighbours back through Pair. The order
 * matters, since Recompose tells whether a mark is blocked only by the class of the one before it.
 * Name checks use Decomposed and ClassOf to count accents one by one. The tables are read from the
 * embedded text on first need and then shared, while Hangul syllables are worked out by
 * arithmetic.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Zuno.Server.Accounts;

/// <summary>
/// Unicode's normal form C: every letter with its accents in the one code that Unicode has for them, where it has one.
/// The program runs without the system's Unicode tables, under which <see cref="string.Normalize()"/> changes nothing, so
/// the canonical decompositions and combining classes come from unicode_nfc.txt.
/// </summary>
internal static class Composition
{
    private const int HangulFirst = 0xAC00;
    /// <summary>
    /// 19 leads × 21 vowels × 28 trails = 11172 syllables, laid out in that order without gaps.
    /// </summary>
    private const int HangulCount = 11172;
    private const int LeadFirst = 0x1100;
    private const int VowelFirst = 0x1161;
    /// <summary>
    /// One below the first trailing consonant, so that offset 0 can mean a syllable without one.
    /// </summary>
    private const int TrailFirst = 0x11A7;
    private const int VowelCount = 21;
    private const int TrailCount = 28;

    /// <summary>
    /// Lazy runs Load once even when threads race for it, and it keeps an exception: if Load fails,
    /// later uses fail in the same way.
    /// </summary>
    private static readonly Lazy<Tables> Data = new(Load);

    /// <summary>
    /// ASCII has nothing to compose, so it returns unchanged and does not load the tables.
    /// </summary>
    public static string Compose(string text) => Ascii.IsValid(text) ? text : Recompose(Decomposed(text), Data.Value);

    /// <summary>Normal form D: each letter, and then its accents one by one, in a canonical order.</summary>
    public static List<int> Decomposed(string text)
    {
        var tables = Data.Value;
        var codes = new List<int>(text.Length);
        // Runes join surrogate pairs into one code; a lone surrogate arrives as U+FFFD, which
        // ReadName then refuses.
        foreach (var rune in text.EnumerateRunes())
        {
            Decompose(rune.Value, codes, tables);
        }

        Reorder(codes, tables);
        return codes;
    }

    /// <summary>The canonical combining class: 0 for a starter, higher for the marks that stack on it.</summary>
    public static int ClassOf(int code) => Data.Value.Classes.GetValueOrDefault(code);

    private static void Decompose(int code, List<int> into, Tables tables)
    {
        if (code is >= HangulFirst and < HangulFirst + HangulCount)
        {
            // U+D55C has index 10588: lead 10588 / 588 = 18, vowel 4 / 28 = 0, trail 10588 % 28 =
            // 4, which gives U+1112, U+1161, U+11AB.
            var index = code - HangulFirst;
            into.Add(LeadFirst + (index / (VowelCount * TrailCount)));
            into.Add(VowelFirst + (index % (VowelCount * TrailCount) / TrailCount));
            if (index % TrailCount != 0)
            {
                into.Add(TrailFirst + (index % TrailCount));
            }
        }
        else if (tables.Parts.TryGetValue(code, out var parts))
        {
            foreach (var part in parts)
            {
                // A part may have a decomposition of its own, so this goes down until only codes
                // without one are left.
                Decompose(part, into, tables);
            }
        }
        else
        {
            into.Add(code);
        }
    }

    /// <summary>Marks that follow one another are sorted by class, keeping the order of those of one class.</summary>
    private static void Reorder(List<int> codes, Tables tables)
    {
        for (var start = 0; start < codes.Count; start++)
        {
            var end = start;
            // Only codes with an entry in Classes count as marks here; one without an entry ends
            // the run, so marks never move past a letter.
            while (end < codes.Count && tables.Classes.ContainsKey(codes[end]))
            {
                end++;
            }

            if (end - start > 1)
            {
                // OrderBy is stable, which List.Sort is not, and marks of one class must keep
                // their order because it changes how they stack.
                var run = codes.GetRange(start, end - start).OrderBy(code => tables.Classes[code]).ToList();
                for (var at = 0; at < run.Count; at++)
                {
                    codes[start + at] = run[at];
                }
            }

            // The code at end is no mark, so the loop's own increment may step over it.
            start = end;
        }
    }

    private static string Recompose(List<int> codes, Tables tables)
    {
        var result = new List<int>(codes.Count);
        // Index in result of the letter that later marks may join, or -1 before there is one;
        // marks at the very start are therefore kept as they are.
        var starter = -1;
        var lastClass = -1;
        foreach (var code in codes)
        {
            var codeClass = tables.Classes.GetValueOrDefault(code);
            // A code is cut off from its starter by a mark left between them of the same or a
            // higher class: after a left-over 220, a 230 can still join, but another 220 cannot.
            // With nothing left between, lastClass is -1 and even two starters may join, as Hangul
            // needs.
            var blocked = lastClass != -1 && lastClass >= codeClass && lastClass != 0;
            if (starter >= 0 && !blocked && Pair(result[starter], code, tables) is { } composite)
            {
                result[starter] = composite;
                // lastClass stays as it was, since a mark that was absorbed no longer stands in
                // the way of the next.
                continue;
            }

            if (codeClass == 0)
            {
                starter = result.Count;
                lastClass = -1;
            }
            else
            {
                lastClass = codeClass;
            }

            result.Add(code);
        }

        var text = new StringBuilder(result.Count);
        foreach (var code in result)
        {
            text.Append(new Rune(code).ToString());
        }

        return text.ToString();
    }

    /// <summary>
    /// The single code for two neighbours, or null if they stay apart. Hangul takes two calls:
    /// U+1112 and U+1161 give U+D558, which then takes U+11AB to become U+D55C.
    /// </summary>
    private static int? Pair(int first, int second, Tables tables)
    {
        if (first is >= LeadFirst and < LeadFirst + 19 && second is >= VowelFirst and < VowelFirst + VowelCount)
        {
            return HangulFirst + ((((first - LeadFirst) * VowelCount) + (second - VowelFirst)) * TrailCount);
        }

        // Only a syllable that has no trail yet, a multiple of 28, can take one; TrailFirst itself
        // is not a trail, hence the strict comparison.
        if (first is >= HangulFirst and < HangulFirst + HangulCount && (first - HangulFirst) % TrailCount == 0
            && second is > TrailFirst and < TrailFirst + TrailCount)
        {
            return first + (second - TrailFirst);
        }

        return tables.Composites.TryGetValue((first, second), out var composite) ? composite : null;
    }

    /// <summary>
    /// Reads lines split by spaces: D with a code and its parts, X with a code that must not be
    /// recomposed, C with a decimal class and an inclusive range of codes. Codes are hexadecimal,
    /// and other lines are skipped.
    /// </summary>
    private static Tables Load()
    {
        var parts = new Dictionary<int, int[]>();
        var excluded = new HashSet<int>();
        var classes = new Dictionary<int, int>();
        static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

        foreach (var line in EmbeddedText.Read("unicode_nfc.txt").Split('\n'))
        {
            var fields = line.Split(' ');
            switch (fields[0])
            {
                case "D":
                    parts[Hex(fields[1])] = [.. fields.Skip(2).Select(Hex)];
                    break;
                case "X":
                    excluded.Add(Hex(fields[1]));
                    break;
                case "C":
                    var value = int.Parse(fields[1], CultureInfo.InvariantCulture);
                    for (var code = Hex(fields[2]); code <= Hex(fields[3]); code++)
                    {
                        classes[code] = value;
                    }

                    break;
            }
        }

        // Codes with a single part, and the excluded ones, come apart but are never put back
        // together.
        var composites = parts
            .Where(entry => entry.Value.Length == 2 && !excluded.Contains(entry.Key))
            .ToFrozenDictionary(entry => (entry.Value[0], entry.Value[1]), entry => entry.Key);
        return new Tables(parts.ToFrozenDictionary(), classes.ToFrozenDictionary(), composites);
    }

    private sealed record Tables(
        FrozenDictionary<int, int[]> Parts, FrozenDictionary<int, int> Classes, FrozenDictionary<(int, int), int> Composites);
}
