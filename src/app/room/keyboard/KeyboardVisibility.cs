using System.Globalization;

namespace Zuno.App;

/// <summary>
/// Sits on a keyboard's root: tells its manager when it is shown and hidden, and while it is shown lets the real keyboard
/// type into it, as the on-screen keys do. Enter searches and Escape closes it.
/// </summary>
public sealed class KeyboardVisibility : Component
{
    public KeyboardManager Manager = null!;

    protected override void OnEnabled()
    {
        Manager.Shown();
        Keyboard.BeginTyping(UiRect.Of(Owner).WindowArea);
    }

    // The frame's strokes in the order typed, so that Enter searches with every letter typed before it. Each keyboard that
    // is shown reads them itself: a room can hold more than one, and the one shown last need not be the one in view.
    protected override void OnUpdate()
    {
        foreach (var stroke in Keyboard.Strokes)
        {
            Take(stroke);
        }
    }

    protected override void OnDisabled()
    {
        Keyboard.EndTyping();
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
