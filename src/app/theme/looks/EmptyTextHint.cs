namespace Zuno.App.Theme;

/// <summary>Shows a field's hint in its place for as long as the label that mirrors what is typed is empty.</summary>
public sealed class EmptyTextHint : Component
{
    public Label Text { get; set; } = null!;

    public Label Hint { get; set; } = null!;

    protected override void OnLateUpdate() => Hint.Enabled = Text.Text.Length == 0;
}
