using System.Globalization;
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

    /// <summary>An at sign would make the name a login by e-mail, and angle brackets are mark-up in the app's labels.</summary>
    public static string? ReadName(string text) => text.Trim() switch
    {
        "" => null,
        var name when name.Length <= LongestName && NamePattern().IsMatch(name) => name,
        _ => throw Refusal.OfForm(NameRule),
    };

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
