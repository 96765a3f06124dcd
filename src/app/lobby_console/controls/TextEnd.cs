using System.Globalization;

namespace Zuno.App;

/// <summary>The end of a text that fits a width on one line, after an ellipsis when the start had to go.</summary>
public static class TextEnd
{
    // A generous width per character, so that the end that is shown never needs an ellipsis of its own.
    private const float WidestCharacter = 0.62f;

    public static string Fitting(string text, float width, float fontSize)
    {
        var room = (int)(width / (fontSize * WidestCharacter));
        var elements = StringInfo.ParseCombiningCharacters(text);
        if (room <= 1 || elements.Length <= room)
        {
            return text;
        }

        return "…" + text[elements[^(room - 1)]..];
    }
}
