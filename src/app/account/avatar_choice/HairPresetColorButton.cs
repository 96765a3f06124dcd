namespace Zuno.App;

/// <summary>One preset of the hair colour screen: its colour, its selection mark and its button.</summary>
public sealed class HairPresetColorButton : Component
{
    public Color presetColor;
    public SceneObject SelectObj = null!;

    public Button Button => Owner.Require<Button>();
}
