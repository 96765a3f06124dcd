namespace Zuno.App;

/// <summary>Turns a label in the world about its upright axis, so that the camera always reads it from the front.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // A world canvas is read from its -Z side, so its +Z points away from the reader.
        var away = Transform.Position - camera.Transform.Position;
        away.Y = 0;
        if (away.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.Facing(away);
        }
    }
}
