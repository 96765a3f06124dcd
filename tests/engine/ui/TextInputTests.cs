/*
 * Edits a TextInput by keys, typing, mouse and input method, and checks the text, clipboard,
 * events and focus that result. The constructor shows one 300 by 40 field whose separate TextLine
 * displays its text, and each test starts from that. Play turns a short script into key presses
 * and typing, so a case reads as a list of strokes.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: true);
    private readonly TextInput field;

    public TextInputTests()
    {
        var line = Node().Add(new TextLine { Placeholder = "Name" });
        field = At(0, 0, 300, 40, line).Add(new TextInput { Line = line });
        engine.Show(field);
    }

    public void Dispose() => engine.Dispose();

    /// <param name="keys">Key names, after ^ for Control and + for Shift, or text to type after a quote.</param>
    [Theory]
    [InlineData("ac", "Left 'b", "abc")]
    [InlineData("a👨‍👩‍👧", "Backspace", "a")]
    [InlineData("e\u0301x", "Home Delete", "x")]
    [InlineData("one two", "^Backspace", "one ")]
    [InlineData("one two", "Home ^+Right 'six", "six two")]
    [InlineData("abc", "+Left +Left Left 'x", "axbc")]
    [InlineData("ab", "^A ^X ^V ^V", "abab")]
    [InlineData("", "Backspace Delete Left 'a\tb\r\nc\n", "ab c")]
    [InlineData("1234567890", "'a😀b", "1234567890a")]
    public void KeysEditTheText(string before, string keys, string after)
    {
        (field.Text, field.MaxLength) = (before, 12);
        field.Focus();

        // Focus leaves the caret at the end of the text, where the scripts begin. In the last case
        // the a makes 11 of 12 characters; the emoji needs two UTF-16 units, so it is left out
        // whole, and the b after it is dropped too.
        Play(keys);

        Assert.Equal(after, field.Text);
        engine.Capture();
    }

    [Fact]
    public void AMaskedFieldKeepsItsSecretAndAReadOnlyOneItsText()
    {
        Clipboard.Text = "pasted";
        (field.Text, field.Masked) = ("secret", true);
        field.Focus();
        Play("^A ^C ^X");
        Assert.Equal(("secret", "pasted", "••••••"), (field.Text, Clipboard.Text, Assert.Single(Ui.VisibleTexts()).PlainText));

        (field.Masked, field.ReadOnly) = (false, true);
        // ^A is not played again, so ^C copies the selection made while the field was masked. The
        // clipboard going from pasted to secret shows that this copy went through.
        Play("'x Backspace ^V ^C");
        Assert.Equal(("secret", "secret"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void TheMousePlacesTheCaretAndSelects()
    {
        field.Text = "mmm www";
        engine.Click(new Vector2(16, 20));
        engine.Type("-");
        Assert.Equal("m-mm www", field.Text);

        // Starts right of the text and ends just after the first m, so the selection runs
        // backwards and typing replaces all but that m.
        engine.Drag(new Vector2(250, 20), new Vector2(14, 20));
        engine.Type("!");
        Assert.Equal("m!", field.Text);
    }

    [Fact]
    public void EventsFollowChangesAndTheKeyboardIsGivenBackHoweverEditingEnds()
    {
        var heard = new List<string>();
        field.Changed += text => heard.Add($"changed {text}");
        field.EditEnded += text => heard.Add($"ended {text}");
        field.Submitted += text => heard.Add($"submitted {text}");
        field.Text = "a";
        field.Text = "a";
        Action[] endings = [() => Play("Enter"), () => engine.Click(new Vector2(600, 600)), () => field.Owner.SetActive(false)];
        foreach (var end in endings)
        {
            field.Focus();
            Assert.True(Keyboard.IsTyping);
            end();
            Assert.False(Keyboard.IsTyping);
        }

        // Setting the same text twice is one change. Enter ends editing before it submits; a click
        // elsewhere and deactivation only end it.
        Assert.Equal(["changed a", "ended a", "submitted a", "ended a", "ended a"], heard);
    }

    [Fact]
    public void AnInputMethodShowsItsDraftAndKeepsEnterToItself()
    {
        field.Focus();
        Keyboard.Composition = "ka";
        Play("Enter");
        Assert.Equal(("", "ka", true), (field.Text, field.Line.PlainText, field.IsFocused));

        engine.Type("か");
        Assert.Equal("か", field.Line.PlainText);
    }

    private void Play(string keys)
    {
        // Spaces separate the strokes, so the text after a quote cannot contain one.
        foreach (var key in keys.Split(' '))
        {
            if (key.StartsWith('\''))
            {
                engine.Type(key[1..]);
            }
            else
            {
                engine.Press(Enum.Parse<Key>(key.TrimStart('^', '+')), key.Contains('^'), key.Contains('+'));
            }
        }
    }
}
