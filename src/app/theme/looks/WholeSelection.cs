namespace Zuno.App.Theme;

/// <summary>
/// Ctrl+A in a field drawn by an on-screen keyboard: the whole text is marked, and the next key typed or Backspace takes
/// its place.
/// </summary>
public sealed class WholeSelection : Component
{
    /// <summary>The highlight over the text, shown while it is all selected.</summary>
    public SceneObject Mark = null!;

    public bool IsOn { get; private set; }

    /// <summary>The parts of a field's text, stacked under the highlight that marks them all selected.</summary>
    public static UiRect Over(out WholeSelection selection, params SceneObject?[] parts)
    {
        var mark = Kit.Block(Palette.Accent.WithAlpha(0.35f), 4).Named("Selection").PassThrough().At(Anchor.Fill).Hidden();
        selection = new WholeSelection { Mark = mark.Owner };
        return Kit.Stack([mark.Owner, .. parts]).Grow().With(selection);
    }

    /// <summary>Whether the stroke is the one that selects everything.</summary>
    public static bool IsSelectAll(KeyStroke stroke) => stroke is { Key: Key.A, Control: true };

    public void Select(bool hasText)
    {
        IsOn = hasText;
        Mark.SetActive(hasText);
    }

    /// <summary>Ends the selection; true when there was one, whose text the caller then replaces.</summary>
    public bool End()
    {
        var was = IsOn;
        IsOn = false;
        Mark.SetActive(false);
        return was;
    }

    protected override void OnDisabled() => End();
}
