using System.Collections;

namespace Zuno.App;

// Water: shallow water is waded through, deep water is swum in, and from high enough above it the player dives in.
public partial class Movement
{
    private const string WaterTag = "Water";

    /// <summary>The body's swimming state, which ends a dive.</summary>
    private const string SwimmingState = "Swim";

    /// <summary>A dive ends after this long even if the body has no swimming state to reach.</summary>
    private const float LongestDive = 1.5f;

    /// <summary>
    /// How far under the surface a swimmer's feet hang, so that the body swims with its back at the surface rather than
    /// along the floor of the deep end.
    /// </summary>
    private const float FloatDepth = 1.05f;

    /// <summary>How quickly a swimmer who has sunk deeper, after a dive, comes back up, in metres per second.</summary>
    private const float RiseSpeed = 1.2f;

    private Collider? _waterTouched;

    /// <summary>
    /// Touching the water's solid parts, a pool's walls and floor, changes nothing; only the wet volume does. A body against a
    /// wall touches it on every step, so only a new touch is told.
    /// </summary>
    public void OnControllerColliderHit(Collider hit)
    {
        if (hit.Owner.Tag == WaterTag && hit != _waterTouched)
        {
            _waterTouched = hit;
            Log.Info($"[Movement] OnControllerColliderHit(hit: {hit.Owner.Name})");
        }
    }

    protected override void OnCreated() => characterController.Touched += OnControllerColliderHit;

    /// <summary>Climbing out of a pool ends the swim.</summary>
    public void OnOverlapEnded(Collider other)
    {
        if (other.IsTrigger && other.Owner.Tag == WaterTag && canMove && NeedMove && typeMovement == TypeMovement.Swim)
        {
            SetTypeMovement(TypeMovement.None);
            Log.Info("[Movement] TriggerExit - Water");
        }
    }

    private void WaterProbe()
    {
        if (typeMovement is TypeMovement.Fly or TypeMovement.Slide)
        {
            return;
        }

        // From the top of the head, which still sees the surface once the feet are under it: a ray does not hit the volume
        // that it starts in.
        var capsule = characterController;
        var head = Transform.Position + capsule.center + (Direction.Up * (capsule.height / 2));
        if (!PhysicsWorld.CastRay(new Ray(head, Direction.Down), disthWater, PlayerSettings.LayerGrounds, out var surface)
            || surface.Collider.Owner.Tag != WaterTag)
        {
            return;
        }

        var underWater = LayerMask.All.Without(RoomLayers.Water, RoomLayers.Player);
        if (PhysicsWorld.CastRay(new Ray(surface.Point, Direction.Down), depthSwim, underWater, out _))
        {
            if (typeMovement != TypeMovement.None)
            {
                SetTypeMovement(TypeMovement.None);
            }
        }
        else if (typeMovement != TypeMovement.Swim)
        {
            // How high the feet are over the surface.
            if (surface.Distance - capsule.height >= depthDives)
            {
                StartRoutine(Dive());
            }
            else
            {
                SetTypeMovement(TypeMovement.Swim);
            }
        }
        else
        {
            KeepAfloat(surface.Point.Y);
        }
    }

    /// <summary>The water holds a swimmer up; where the floor rises above that depth, the swimmer's feet find it.</summary>
    private void KeepAfloat(float surface)
    {
        var sunk = surface - FloatDepth - DownPoint.Y;
        if (sunk <= 0)
        {
            return;
        }

        velocityY = Math.Max(velocityY, 0);
        characterController.Move(Direction.Up * Math.Min(sunk, RiseSpeed * Clock.FixedDelta));
    }

    private IEnumerator Dive()
    {
        CanMove = false;
        FireBodyTrigger("T_Dives");
        yield return Wait.Seconds(0.1f);
        SetTypeMovement(TypeMovement.Swim);
        yield return null;
        var (wasSwimming, ends) = (false, Clock.Time + LongestDive);
        while (!wasSwimming && Clock.Time < ends)
        {
            wasSwimming = BodyAnimator?.StateName == SwimmingState;
            Move(Transform.Forward * divingJumpPower);
            yield return Wait.FixedStep;
        }

        canMove = true;
    }
}
