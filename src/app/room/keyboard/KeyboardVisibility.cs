using System.Globalization;

namespace Zuno.App;

/// <summary>
/// Sits on a keyboard's root: tells its manager when it is shown and hidden, and while it is shown lets the real keyboard
/// type into it, as the on-screen keys do. Enter searches and Escape closes it.
/// </summary>
public sealed class KeyboardVisibility : Component
{
    public KeyboardManager Manager = null!;

    private Func<KeyStroke, bool>? taker;

    protected override void OnEnabled()
    {
        Manager.Shown();
        Keyboard.BeginTyping(UiRect.Of(Owner).WindowArea);
        Ui.KeyTaker = taker ??= Take;
    }

    protected override void OnDisabled()
    {
        Keyboard.EndTyping();
        if (Ui.KeyTaker == taker)
        {
            Ui.KeyTaker = null;
        }

        Manager.Hidden();
    }

    // Each stroke in its turn, so that Enter searches with every letter typed before it.
    private bool Take(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Backspace:
                Manager.Backspace();
                return true;
            case Key.Enter:
                Manager.Search();
                return true;
            case Key.Escape:
                Manager.CloseKeyboard();
                return true;
            case Key.A when WholeSelection.IsSelectAll(stroke):
                Manager.SelectAll();
                return true;
            case Key.None when stroke.Text.Length > 0:
                Type(stroke.Text);
                return true;
            default:
                return false;
        }
    }

    /// <summary>One character at a time, as the keys type, so that the chat limit counts each.</summary>
    private void Type(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            Manager.GenerateInput(elements.GetTextElement());
        }
    }
}
