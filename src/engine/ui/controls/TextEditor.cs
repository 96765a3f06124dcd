using System.Globalization;

namespace Zuno.Engine.UI;

/// <summary>One line of text with a caret and a selection. Every edit returns a new state.</summary>
/// <param name="Mark">The other end of the selection; equal to the caret when nothing is selected.</param>
internal readonly record struct TextEditor(string Text, int Caret, int Mark)
{
    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[Start..End];

    public static TextEditor AtEndOf(string text) => new(text, text.Length, text.Length);

    public TextEditor SelectAll() => new(Text, Text.Length, 0);

    public TextEditor SelectWord()
    {
        var end = MoveTo(Neighbour(forward: true, byWord: true), extend: false);
        return end with { Mark = end.Neighbour(forward: false, byWord: true) };
    }

    public TextEditor MoveTo(int index, bool extend) => new(Text, index, extend ? Mark : index);

    public TextEditor Move(bool forward, bool byWord, bool extend) =>
        MoveTo(HasSelection && !extend ? (forward ? End : Start) : Neighbour(forward, byWord), extend);

    public TextEditor Delete(bool forward, bool byWord) =>
        (HasSelection ? this : Move(forward, byWord, extend: true)).Insert("", int.MaxValue);

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as fits, line breaks turned into spaces.</summary>
    public TextEditor Insert(string typed, int maxLength)
    {
        var clean = string.Concat(typed.Trim('\r', '\n').ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        var room = maxLength - (Text.Length - (End - Start));
        var length = clean.Length <= room
            ? clean.Length
            : StringInfo.ParseCombiningCharacters(clean).LastOrDefault(end => end <= room);

        return new TextEditor(Text[..Start] + clean[..length] + Text[End..], Start + length, Start + length);
    }

    /// <summary>The next place for the caret. It never lands inside an emoji or between a letter and its accent.</summary>
    private int Neighbour(bool forward, bool byWord)
    {
        var (text, caret) = (Text, Caret);
        var stops = StringInfo.ParseCombiningCharacters(text).Where(IsStop);
        return forward ? stops.FirstOrDefault(stop => stop > caret, text.Length) : stops.LastOrDefault(stop => stop < caret);

        bool IsStop(int index) => !byWord || index == 0 || (forward
            ? text[index] == ' ' && text[index - 1] != ' '
            : text[index] != ' ' && text[index - 1] == ' ');
    }
}
