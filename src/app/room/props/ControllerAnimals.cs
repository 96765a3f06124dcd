/*
 * Puts two lions back each frame at the world positions they had at the start, and turns three
 * other animals about the vertical axis. An animal that is null is skipped.
 */
namespace Zuno.App;

/// <summary>The savannah's animals: the two lions stay where they lie, the others turn slowly on the spot.</summary>
public sealed class ControllerAnimals : Component
{
    public SceneObject? lion;
    public SceneObject? Lion;
    public SceneObject? camel_Walk;
    public SceneObject? buffalo_Walk;
    public SceneObject? giraffe_Walk;

    private Vector3 _lionPosition;
    private Vector3 _otherLionPosition;

    protected override void OnStart() => (_lionPosition, _otherLionPosition) = (lion?.Transform.Position ?? default, Lion?.Transform.Position ?? default);

    protected override void OnUpdate()
    {
        lion?.Transform.Position = _lionPosition;
        Lion?.Transform.Position = _otherLionPosition;
        Turn(camel_Walk, 10);
        Turn(buffalo_Walk, 5);
        Turn(giraffe_Walk, -5);
    }

    /// <summary>
    /// Scaling by the frame time keeps the speed independent of the frame rate: 10 degrees a second
    /// over a 0.02 s frame turns 0.2 degrees. A negative speed turns the other way.
    /// </summary>
    private static void Turn(SceneObject? animal, float degreesPerSecond) =>
        animal?.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degreesPerSecond * Clock.Delta));
}
