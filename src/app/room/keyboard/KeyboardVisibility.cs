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

    protected override void OnUpdate()
    {
        foreach (var stroke in Keyboard.Strokes)
        {
            switch (stroke.Key)
            {
                case Key.Backspace:
                    Manager.Backspace();
                    break;
                case Key.Enter:
                    Manager.Search();
                    break;
                case Key.Escape:
                    Manager.CloseKeyboard();
                    break;
                case Key.None when stroke.Text.Length > 0:
                    Type(stroke.Text);
                    break;
            }
        }
    }

    protected override void OnDisabled()
    {
        Keyboard.EndTyping();
        Manager.Hidden();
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
