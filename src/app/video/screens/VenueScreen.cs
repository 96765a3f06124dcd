namespace Zuno.App;

/// <summary>A video screen of a venue: a quad seen from its -Z side, of the size that the venue gives.</summary>
public sealed class VenueScreen : Component
{
    public float width = 16;
    public float height = 9;

    public MeshRenderer? Renderer => Owner.Get<MeshRenderer>();
}
