using System.Collections;

namespace Zuno.App;

/// <summary>
/// A slide: the local player with the slide ability who steps into its mouth is carried along its points, faster and
/// faster, and lands swimming.
/// </summary>
public sealed class SlideController : Component, ITriggerListener
{
    /// <summary>Turning toward the next point, in radians per second.</summary>
    private const float TurnRate = 1;

    /// <summary>The object whose children are the path, in order.</summary>
    public SceneObject? parentPoint;

    public void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Tag == PlayerTemplate.Name
            && other.Owner.GetAbove<Player>() is { } player
            && player == Player.instance
            && player.animationController is { isSlide: true }
            && player.movement is { typeMovement: not TypeMovement.Slide })
        {
            StartRoutine(RollUpPlayer(player));
        }
    }

    public IEnumerator RollUpPlayer(Player player)
    {
        Log.Info($"[SlideController] RollUpPlayer(player.UserName:{player.UserName}) START");
        if (player.movement is not { } mover)
        {
            yield break;
        }

        mover.CanMove = false;
        mover.SetTypeMovement(TypeMovement.Slide);
        var speed = PlayerSettings.SpeedSlide;
        foreach (var point in parentPoint?.Children.ToList() ?? [])
        {
            while (player.Transform.Position != point.Transform.Position)
            {
                var position = player.Transform.Position;
                var target = point.Transform.Position;
                var towards = target - position;
                var forward = TurnTowards(player.Transform.Forward, towards, TurnRate * Clock.Delta);
                if (forward.LengthSquared() > 1e-6f)
                {
                    player.Transform.Rotation = Rotations.Facing(forward);
                }

                var step = speed * Clock.Delta;
                player.Transform.Position = towards.Length() <= step ? target : position + (Vector3.Normalize(towards) * step);
                speed += PlayerSettings.AccelerationSlide * Clock.Delta;
                yield return null;
            }

            Log.Info($"[SlideController] RollUpPlayer ({point.Name})");
        }

        mover.SetTypeMovement(TypeMovement.Swim);
        mover.CanMove = true;
        Log.Info("[SlideController] RollUpPlayer() END");
    }

    /// <summary>The forward direction turned toward a target by at most so many radians.</summary>
    private static Vector3 TurnTowards(Vector3 forward, Vector3 target, float maxRadians)
    {
        if (target.LengthSquared() < 1e-8f)
        {
            return forward;
        }

        var to = Vector3.Normalize(target);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(forward, to), -1, 1));
        if (angle <= maxRadians)
        {
            return to;
        }

        var axis = Vector3.Cross(forward, to);
        axis = axis.LengthSquared() < 1e-8f ? Direction.Up : Vector3.Normalize(axis);
        return Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(axis, maxRadians));
    }
}
