namespace Zuno.App.InWorldKeys;

/// <summary>
/// A key of the in-world keyboard: its button raises <see cref="OnKeyClicked"/> with its label. The kinds of key only
/// differ in what caps lock and shift do to their labels.
/// </summary>
public class Key : Component
{
    /// <summary>The key's label; its text is what the key types.</summary>
    public Label? key;

    public event Action<string>? OnKeyClicked;

    public virtual void CapsLock(bool upper)
    {
    }

    public virtual void ShiftKey(bool upper)
    {
    }

    protected override void OnCreated() => Owner.Get<Button>()?.Clicked += Press;

    private void Press()
    {
        if (key is { } label)
        {
            OnKeyClicked?.Invoke(label.Text);
        }
    }
}

/// <summary>A letter key; its child "CapsLook" holds the capital.</summary>
public sealed class Alphabet : Key
{
}

/// <summary>A plain digit key.</summary>
public sealed class Number : Key
{
}

/// <summary>A plain symbol key.</summary>
public sealed class Symbol : Key
{
}

/// <summary>A key with a second label, the child "Subscript", that shift swaps in.</summary>
public sealed class Shift : Key
{
    private Label? Subscript => Owner.Descendant("Subscript")?.Get<Label>();

    private Label? Capital => Owner.Descendant("CapsLook")?.Get<Label>();

    /// <summary>Swaps the key's label with its second one.</summary>
    public override void ShiftKey(bool upper)
    {
        if (key is { } label && Subscript is { } second)
        {
            (label.Text, second.Text) = (second.Text, label.Text);
        }
    }

    /// <summary>A letter takes its capital or small form; a digit's second label changes case instead.</summary>
    public override void CapsLock(bool upper)
    {
        try
        {
            if (key is not { } label)
            {
                return;
            }

            if (label.Text is [>= '0' and <= '9'])
            {
                Subscript?.Text = upper ? Subscript.Text.ToUpperInvariant() : Subscript.Text.ToLowerInvariant();
            }
            else if (Capital is { } capital)
            {
                label.Text = upper ? capital.Text : capital.Text.ToLowerInvariant();
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "[Shift] CapsLock");
        }
    }
}
