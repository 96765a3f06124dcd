namespace Zuno.App;

/// <summary>One preset of the hair colour screen: its colour, its selection mark and its button.</summary>
public sealed class HairPresetColorButton : Component
{
    public Color presetColor;
    public SceneObject SelectObj = null!;

    /// <summary>The disc that shows the colour, repainted when the preset takes the colour of the hair worn.</summary>
    public Box? Swatch;

    public Button Button => Owner.Require<Button>();
}
