namespace Zuno.App;

/// <summary>A sky that shows, every frame, the picture that a screen of the room shows.</summary>
public sealed class ControllerSkyboxMaterial : Component
{
    public MeshRenderer? source;
    public Material? dest;

    protected override void OnUpdate()
    {
        // Asking a renderer without materials for its material would give it a blank one, and the sky a blank picture.
        if (source is { Materials: [var shown, ..] } && dest is not null)
        {
            dest.SetTexture("_Tex", shown.Texture);
        }
    }
}
