namespace Zuno.App;

/// <summary>A key of the lobby keyboard: its label is what it types.</summary>
public sealed class UILogin_Keyboard_Key : Component
{
    public Label txt_Key = null!;

    /// <summary>The label of the special layout, where the key has one.</summary>
    public Label? txt_Special;

    public Button button => Owner.Require<Button>();

    public string GetKey => txt_Key.Text;

    public bool IsUppercase
    {
        set => txt_Key.Text = value ? txt_Key.Text.ToUpperInvariant() : txt_Key.Text.ToLowerInvariant();
    }

    /// <summary>A click calls back with the label as it reads at that moment.</summary>
    public void Bind(Action<string> typed) => button.Clicked += () => typed(GetKey);

    public void SwapSpecialKey()
    {
        if (txt_Special is not null)
        {
            (txt_Key.Text, txt_Special.Text) = (txt_Special.Text, txt_Key.Text);
        }
    }
}
