using System.Globalization;
using System.Text;

namespace Zuno.App;

/// <summary>
/// A peer's text as the log takes it: on one line, with every control character written as its code, so that what a peer
/// sends can never pass for a line of the app's own.
/// </summary>
public static class LoggedText
{
    /// <summary>More than any line of chat; the rest of a longer text is left out.</summary>
    public const int MaxLength = 200;

    public static string Of(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        var logged = new StringBuilder(Math.Min(text.Length, MaxLength) + 2);
        foreach (var character in text.Length > MaxLength ? text[..MaxLength] : text)
        {
            var category = char.GetUnicodeCategory(character);
            if (character == '\\')
            {
                logged.Append(@"\\");
            }
            else if (category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format)
            {
                logged.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                logged.Append(character);
            }
        }

        return text.Length > MaxLength ? logged.Append('…').ToString() : logged.ToString();
    }
}
