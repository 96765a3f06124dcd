/*
 * Turns pointer and key events into edits of an immutable TextEditor state, and copies that state
 * to Line in each late update. The handlers build a new state and hand it to Apply, which stores
 * it, restarts the caret blink and raises Changed if the text differs; SetSilently goes round
 * Apply. Enter and Escape go through Finish, which gives up the focus before it submits. Line must
 * be set before the field gains the focus or updates, since both read it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine.UI;

/// <summary>A one-line text field.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1.06f;

    private TextEditor editor = TextEditor.AtEndOf("");
    private double lastEdit;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by Enter too.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// Raised by Enter, after <see cref="EditEnded"/>. Without a listener, Enter clicks the nearest default button.
    /// </summary>
    public event Action<string>? Submitted;

    /// <summary>Where the text is shown.</summary>
    public TextLine Line { get; set; } = null!;

    /// <summary>What the field is called on the screen.</summary>
    public string Title { get; set; } = "";

    public string Placeholder { get => Line.Placeholder; set => Line.Placeholder = value; }

    /// <summary>Shows dots, and keeps the text from the clipboard.</summary>
    public bool Masked { get; set; }

    public bool ReadOnly { get; set; }

    /// <summary>Limits what the user enters, not what code sets.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Whether the theme shows the field as faulty.</summary>
    public bool Invalid { get; set; }

    /// <summary>A change raises <see cref="Changed"/> at once.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        // Setting the text it already has keeps the caret and the selection; another text puts the
        // caret at its end, and null counts as empty.
        set => Apply(value == editor.Text ? editor : TextEditor.AtEndOf(value ?? ""));
    }

    public void SetSilently(string text) => editor = TextEditor.AtEndOf(text);

    public void SelectAll() => Apply(editor.SelectAll());

    public override void ClearListeners() => (Changed, EditEnded, Submitted) = (null, null, null);

    public override bool TakesDrag(Axis axis) => axis == Axis.Horizontal;

    /// <summary>A double click selects a word, and a triple click the whole text.</summary>
    public override bool TakesSecondClick => true;

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        // Worked out before Focus, while IsFocused still tells whether the field had the focus: a
        // Shift press extends the selection only in a field that had it already.
        var placed = editor.MoveTo(IndexAt(pointer), extend: IsFocused && Keyboard.IsDown(Key.Shift));
        Focus();
        // One press places the caret, two select a word and three select everything. A masked
        // field skips the word step, so two presses select everything there.
        Apply(Pointer.ClickCount < 2 ? placed : Pointer.ClickCount == 2 && !Masked ? placed.SelectWord() : placed.SelectAll());
    }

    public override void PointerDrag(PointerEvent pointer) => Apply(editor.MoveTo(IndexAt(pointer), extend: true));

    internal override void GainFocus()
    {
        lastEdit = Clock.Time;
        Keyboard.BeginTyping(Line.Rect.WindowArea);
    }

    internal override void LoseFocus()
    {
        Keyboard.EndTyping();
        EditEnded?.Invoke(Text);
    }

    internal override bool HandleKey(KeyStroke stroke)
    {
        if (Keyboard.Composition.Length > 0 && stroke.Key != Key.None)
        {
            // The input method is using the keys.
            return true;
        }

        if (stroke.Key is Key.Enter or Key.Escape)
        {
            Finish(submit: stroke.Key == Key.Enter);
            return true;
        }

        // Copying comes before Edit, because Ctrl+X removes the selection there. A read-only field
        // still copies on Ctrl+X, but keeps its text.
        if (stroke is { Control: true, Key: Key.C or Key.X } && editor.HasSelection && !Masked)
        {
            Clipboard.Text = editor.Selection;
        }

        var edited = Edit(stroke);
        // A read-only field refuses only a state with another text, so the caret and the selection
        // still move.
        Apply(ReadOnly && edited.Text != Text ? editor : edited);
        return true;
    }

    protected override void OnLateUpdate()
    {
        // The composition is inserted into a copy for display only; editor and Changed stay
        // untouched by it.
        var shown = IsFocused && !ReadOnly && Keyboard.Composition.Length > 0
            ? editor.Insert(Keyboard.Composition, MaxLength)
            : editor;
        if (Masked)
        {
            var dots = Line.Shown.Text;
            // Dots already shown are used again while their number fits, which saves a new string
            // in each update. One dot for each char keeps Caret and Mark valid.
            var fits = dots.Length == shown.Text.Length && !dots.AsSpan().ContainsAnyExcept('•');
            shown = shown with { Text = fits ? dots : new string('•', shown.Text.Length) };
        }

        Line.Shown = shown;
        Line.Editing = IsFocused;
        // The caret is lit for the first half of each 1.06 second cycle, so it shows for 0.53
        // seconds after an edit or a move.
        Line.CaretLit = IsFocused && !ReadOnly && (Clock.Time - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    private TextEditor Edit(KeyStroke stroke) => stroke switch
    {
        { Key: Key.None } => editor.Insert(stroke.Text, MaxLength),
        { Key: Key.Left or Key.Right } => editor.Move(stroke.Key == Key.Right, stroke.Control, stroke.Shift),
        { Key: Key.Home } => editor.MoveTo(0, stroke.Shift),
        { Key: Key.End } => editor.MoveTo(Text.Length, stroke.Shift),
        { Key: Key.Backspace or Key.Delete } => editor.Delete(stroke.Key == Key.Delete, stroke.Control),
        { Key: Key.A, Control: true } => editor.SelectAll(),
        { Key: Key.X, Control: true } when !Masked => editor.Insert("", MaxLength),
        { Key: Key.V, Control: true } => editor.Insert(Clipboard.Text, MaxLength),
        _ => editor,
    };

    /// <summary>
    /// The line can show more than Text holds, such as a composition, so the index is capped to
    /// stay valid for editor.
    /// </summary>
    private int IndexAt(PointerEvent pointer) => Math.Min(Text.Length, Line.IndexAt(pointer.FromCorner(Line.Rect).X));

    private void Finish(bool submit)
    {
        Ui.Focus(null);
        if (submit && Submitted is not null)
        {
            Submitted(Text);
        }
        else if (submit)
        {
            KeyRouter.ClickDefaultNear(this);
        }
    }

    private void Apply(TextEditor edited)
    {
        // Compared before the store, since Text reads editor. Changed comes after it, so a
        // listener that reads Text gets the new value.
        var changed = edited.Text != Text;
        (editor, lastEdit) = (edited, Clock.Time);
        if (changed)
        {
            Changed?.Invoke(Text);
        }
    }
}
