using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zuno.Server.Accounts;

/// <summary>The checked profile fields of a sign-up or an update. A field that was left empty is null.</summary>
internal sealed partial record ProfileFields(string? UserName, string? Email, string? Gender, long? BirthDate)
{
    public const int LongestName = 40;
    public const string NameRule = "A user name has at most 40 characters, and none of @ < >.";
    public const string EmailRule = "Please enter a valid e-mail address.";

    private static readonly long EarliestBirth = new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public static ProfileFields From(Form form, TimeProvider time) => new(
        ReadName(form["userName"]),
        ReadEmail(form["email"]),
        ReadGender(form["gender"]),
        ReadBirthDate(form["birthDate"], time));

    public const string LettersRule = "A user name is made of letters, digits, spaces and punctuation.";
    public const string MarksRule = "A user name can carry at most 2 accents on a letter.";

    /// <summary>Accents and other marks that stack over or under one letter; more would draw over the neighbours.</summary>
    public const int StackedMarks = 2;

    /// <summary>All the marks of one letter, with the vowel signs of the scripts that write them as marks.</summary>
    public const int MarksOfALetter = 4;

    /// <summary>
    /// A name in normal form C, so that a letter with its accent is one character. An at sign would make the name a login
    /// by e-mail, and angle brackets are mark-up in the app's labels. What cannot be read as a name is refused: controls
    /// and invisible formatting, symbols and the presentation forms that draw as whole words (U+FDFD), spaces other than
    /// the plain one, and accents piled on a letter.
    /// </summary>
    public static string? ReadName(string text)
    {
        var name = Composition.Compose(text.Trim());
        if (name == "")
        {
            return null;
        }

        if (name.Length > LongestName || !NamePattern().IsMatch(name))
        {
            throw Refusal.OfForm(NameRule);
        }

        return NameProblem(name) is { } problem ? throw Refusal.OfForm(problem) : name;
    }

    private static string? NameProblem(string name)
    {
        // Counted letter by letter with each accent apart, as they are drawn: a letter with two accents in one code is
        // a letter with two accents.
        var (readable, hasBase, stacked, marks) = (false, false, 0, 0);
        foreach (var code in Composition.Decomposed(name))
        {
            var rune = new Rune(code);
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark)
            {
                // A mark before any letter would stack on whatever the app draws before the name.
                stacked += Composition.ClassOf(rune.Value) == 0 ? 0 : 1;
                marks++;
                if (!hasBase || stacked > StackedMarks || marks > MarksOfALetter)
                {
                    return MarksRule;
                }

                continue;
            }

            (hasBase, stacked, marks) = (true, 0, 0);
            var isWordForm = rune.Value is (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
            var isAllowed = category switch
            {
                UnicodeCategory.SpaceSeparator => rune.Value == ' ',
                UnicodeCategory.OtherSymbol or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
                    or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator => false,
                _ => !isWordForm && rune != Rune.ReplacementChar,
            };
            if (!isAllowed)
            {
                return LettersRule;
            }

            readable |= Rune.IsLetterOrDigit(rune);
        }

        return readable ? null : LettersRule;
    }

    public static string? ReadEmail(string text) => text.Trim() switch
    {
        "" => null,
        var email when email.Length <= 254 && EmailPattern().IsMatch(email) => email.ToLowerInvariant(),
        _ => throw Refusal.OfForm(EmailRule),
    };

    private static string? ReadGender(string text) => text.ToLowerInvariant() switch
    {
        "" => null,
        var gender and ("male" or "female") => gender,
        _ => "other",
    };

    private static long? ReadBirthDate(string text, TimeProvider time)
    {
        if (text == "")
        {
            return null;
        }

        if (!long.TryParse(text, out var seconds))
        {
            seconds = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                ? date.ToUnixTimeSeconds()
                : long.MinValue;
        }

        // The date is the person's own, which may be a day ahead of ours.
        return seconds >= EarliestBirth && seconds <= time.After(TimeSpan.FromDays(1))
            ? seconds
            : throw Refusal.OfForm("Please enter a valid date of birth.");
    }

    [GeneratedRegex(@"\A[^@<>\p{Cc}\p{Cf}\p{Zl}\p{Zp}]+\z")]
    private static partial Regex NamePattern();

    [GeneratedRegex(@"\A[^@<>\s\p{Cc}]+@[^@<>\s\p{Cc}]+\.[^@<>\s\p{Cc}]+\z")]
    private static partial Regex EmailPattern();
}
