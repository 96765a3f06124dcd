/*
 * Splits tagged text into a flat list of spans, each with its own weight and colour. Parse walks
 * the tag matches from left to right, emits the text between them, and updates a stack of colours
 * and a count of open bold tags, which its local Add reads for each span. Bold and colour are
 * tracked apart, so their tags may overlap without nesting.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>A stretch of text in one weight and colour. Without a colour it takes its label's.</summary>
internal readonly record struct TextSpan(string Text, bool Bold = false, SKColor? Color = null);

/// <summary>The tags that labels understand: <c>b</c>, <c>color</c> and <c>sprite</c>. Anything else is shown as written.</summary>
public static partial class Markup
{
    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> stands for. Peers send the numbers, so only append.</summary>
    public static IReadOnlyList<string> Smileys { get; } =
    [
        "😀", "😂", "😊", "😍", "😎", "😉", "😜", "🤩", "🥳", "🤔", "😮", "😢", "😡", "😴", "😱", "😘",
        "👍", "👎", "👏", "🙌", "👋", "🤘", "❤️", "🔥", "🎉", "🎵", "🎬", "🍿", "🌟", "💎", "🚀", "💯",
    ];

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.LimeGreen,
        ["blue"] = SKColors.RoyalBlue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.MediumPurple,
    };

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        // The null at the bottom stands for the label's own colour and is never popped, so a stray
        // closing tag cannot empty the stack.
        var colors = new Stack<SKColor?>([null]);
        var boldDepth = 0;
        var done = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Add(text[done..tag.Index]);
            done = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                // The pattern admits at most four ASCII digits, so parsing cannot overflow. A
                // number past the list's end is shown as its tag.
                var index = int.Parse(sprite.ValueSpan, CultureInfo.InvariantCulture);
                Add(index < Smileys.Count ? Smileys[index] : tag.Value);
            }
            else if (tag.Groups["color"] is { Success: true } color)
            {
                // An unknown name pushes the current colour again, so that its closing tag removes
                // this entry and not an outer one.
                colors.Push(ParseColor(color.Value) ?? colors.Peek());
            }
            else if (tag.Value is "<b>" or "</b>")
            {
                boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        Add(text[done..]);
        return spans;

        void Add(string part)
        {
            if (part.Length > 0)
            {
                spans.Add(new TextSpan(part, boldDepth > 0, colors.Peek()));
            }
        }
    }

    private static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var color))
        {
            return color;
        }

        // Tags put the alpha last, Skia first.
        var hex = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
        // By now #11223380 has become #80112233. A value that cannot be read gives null, and Parse
        // keeps the current colour.
        return SKColor.TryParse(hex, out color) ? color : null;
    }

    [GeneratedRegex("""</?b>|</color>|<color="?(?<color>#?\w{1,10})"?>|<sprite=(?<sprite>[0-9]{1,4})>""")]
    private static partial Regex Tag();
}
