namespace Zuno.App;

/// <summary>An in-world keyboard.</summary>
public sealed class KeyboardManager : Component
{
    public string Text { get; set; } = "";

    public string GetText() => Text;
}
