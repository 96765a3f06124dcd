using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>What the sign-up and reset forms accept.</summary>
internal static partial class FieldRules
{
    public const string Invalid = "Invalid";

    /// <summary>The server's refusal of a name that an account has already.</summary>
    public const string NameTaken = "User name in use. Please input another User name.";

    public const string EmailRule = "Please enter a valid e-mail address.";

    public static bool IsEmail(string text) => EmailPattern().IsMatch(text);

    /// <summary>The longest user name that the server takes.</summary>
    public const int LongestName = 40;

    /// <summary>The rule for user names and passwords.</summary>
    public static bool IsLongEnough(string text) => SixCharacters().IsMatch(text);

    /// <summary>
    /// What is wrong with a user name that the server would refuse, said on the screen where it is typed; empty when nothing
    /// is. The server trims a name, and takes none of @ &lt; &gt;.
    /// </summary>
    public static string NameProblem(string name) => name.Trim() switch
    {
        "" => name.Length == 0 ? Invalid : "A user name can't be only spaces.",
        var trimmed when trimmed.Length > LongestName => $"A user name has at most {LongestName} characters.",
        var trimmed when trimmed.IndexOfAny(['@', '<', '>']) >= 0 => "A user name can't hold @, < or >.",
        var trimmed when !IsLongEnough(trimmed) => Invalid,
        _ => "",
    };

    [GeneratedRegex(
        """^(([^<>()[\]\\.,;:\s@\"]+(\.[^<>()[\]\\.,;:\s@\"]+)*)|(\".+\"))@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\])|(([a-zA-Z\-0-9]+\.)+[a-zA-Z]{2,}))$""")]
    private static partial Regex EmailPattern();

    [GeneratedRegex(".{6,}")]
    private static partial Regex SixCharacters();
}
