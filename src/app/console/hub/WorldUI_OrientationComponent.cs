namespace Zuno.App;

/// <summary>Marks the console's root, with the transform of the canvas that takes the window's orientation.</summary>
public sealed class WorldUI_OrientationComponent : Component
{
    public Transform? ConsoleTransform;
}
