namespace Zuno.App;

/// <summary>
/// A key of the keyboard's smiley block: its press hands the smiley's text to the keyboard it sits in. The text is the
/// key's object name unless the layout gives it, since the key's name is the picture a person reads, not the tag typed.
/// </summary>
public sealed class VideoSmileComponent : Component
{
    /// <summary>The smiley as the keyboard types it: a sprite tag.</summary>
    public string text = "";

    /// <summary>The key; the button on the same object when not set.</summary>
    public Button? thisBtn;

    /// <summary>Types the smiley into the keyboard; nothing without a text or a keyboard.</summary>
    public void SendWord()
    {
        if (string.IsNullOrEmpty(text) || Owner.GetAbove<KeyboardManager>() is not { } keyboard)
        {
            return;
        }

        keyboard.SendSmile(text);
    }

    protected override void OnCreated()
    {
        if (string.IsNullOrEmpty(text))
        {
            text = Owner.Name;
        }

        thisBtn ??= Owner.Get<Button>();
        thisBtn?.Clicked += SendWord;
    }
}
