using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>What the sign-up and reset forms accept.</summary>
internal static partial class FieldRules
{
    public const string Invalid = "Invalid";

    public static bool IsEmail(string text) => EmailPattern().IsMatch(text);

    /// <summary>The rule for user names and passwords.</summary>
    public static bool IsLongEnough(string text) => SixCharacters().IsMatch(text);

    [GeneratedRegex(
        """^(([^<>()[\]\\.,;:\s@\"]+(\.[^<>()[\]\\.,;:\s@\"]+)*)|(\".+\"))@""" +
        """((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\])|(([a-zA-Z\-0-9]+\.)+[a-zA-Z]{2,}))$""")]
    private static partial Regex EmailPattern();

    [GeneratedRegex(".{6,}")]
    private static partial Regex SixCharacters();
}
