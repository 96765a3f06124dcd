using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>What a peer sent, made safe to show: its smiley tags become the smileys, and nothing else is read as markup.</summary>
public static partial class ChatText
{
    /// <summary>The text to put in a label whose markup is switched off.</summary>
    public static string Plain(string? sent) => SpriteTag().Replace(sent ?? "", tag =>
    {
        var index = int.Parse(tag.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        return index < Markup.Smileys.Count ? Markup.Smileys[index] : tag.Value;
    });

    /// <summary>Shows a peer's text in a label as written.</summary>
    public static void Show(Label label, string? sent)
    {
        label.UsesMarkup = false;
        label.Text = Plain(sent);
    }

    [GeneratedRegex("<sprite=([0-9]{1,3})>")]
    private static partial Regex SpriteTag();
}
