namespace Zuno.Engine.Rendering;

/// <summary>
/// Finishes the picture of the camera on the same object while it is enabled. Bloom and vignette apply in the window only.
/// </summary>
public sealed class PostEffect : Component
{
    public PostProfile? Profile { get; set; }
}
