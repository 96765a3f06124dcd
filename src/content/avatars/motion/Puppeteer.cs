/*
 * Samples a movement at moments from 0 to 1, solves each stance into joint turns, and writes one
 * track for each bone. The solver knows only the right side: the left is solved as the right of
 * the mirrored stance and reflected when its track is built. The trunk comes straight from the
 * stance's angles, while arms and legs are worked back from wrist and ankle through TwoBoneLimb.
 * Limb turns are then divided by the turn of the bone above, since tracks hold local turns.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// Turns movements into clips for one build, by working out the bones that bring hands and feet to their places.
/// </summary>
internal sealed class Puppeteer(Skeleton skeleton)
{
    private const float BallOfFoot = 0.13f;
    private const float Heel = -0.055f;

    private static readonly Vector3 CurlAxis = Vector3.Cross(Skeleton.ArmAxis, Skeleton.PalmSide);

    public Clip Perform(Move move)
    {
        var moments = Ease.Range(0, 1, (int)MathF.Ceiling(move.Seconds * move.KeysPerSecond));
        var times = Array.ConvertAll(moments, moment => moment * move.Seconds);
        var stances = Array.ConvertAll(moments, moment => move.At(moment));
        var (right, left) = (Array.ConvertAll(stances, Solve), Array.ConvertAll(stances, stance => Solve(stance.Mirrored())));

        Track TrackOf(Joint joint, bool isLeft)
        {
            var name = Skeleton.NameOf(joint, isLeft);
            if (joint == Joint.Microphone)
            {
                var size = new Vector3(move.ShowsMicrophone ? 1 : Skeleton.Hidden);
                return new Track(name, [0, move.Seconds]) { Scales = [size, size] };
            }

            var solved = isLeft ? left : right;
            if (joint == Joint.Skirt)
            {
                return new Track(name, times) { Scales = [.. solved.Select(all => SkirtScale(all[(int)Joint.Thigh]))] };
            }

            // Negating Y and Z mirrors a rotation across the plane between left and right, which
            // brings the solved right limb back to the left.
            var turns = solved.Select(all => all[(int)joint]).Select(q => isLeft ? q with { Y = -q.Y, Z = -q.Z } : q).ToArray();
            for (var i = 1; i < turns.Length; i++)
            {
                // A quaternion and its negative are the same turn, but blending between opposite
                // signs goes the long way round, so each key takes the sign nearer to the one
                // before.
                turns[i] = Quaternion.Dot(turns[i - 1], turns[i]) < 0 ? -turns[i] : turns[i];
            }

            // Stances are set at a man's height, so the sum is scaled to the build. Shift enters
            // only here and not in the solving of the legs, and so carries the feet along.
            var places = stances.Select(stance => (skeleton[Joint.Hips] + stance.Hips + stance.Shift) * skeleton.Build.Scale);
            return joint != Joint.Hips && turns.All(turn => turn == turns[0])
                ? new Track(name, [0, move.Seconds]) { Rotations = turns[..2] }
                : new Track(name, times) { Rotations = turns, Positions = joint == Joint.Hips ? [.. places] : null };
        }

        return new Clip(move.Name, [.. Skeleton.Bones.Select(bone => TrackOf(bone.Joint, bone.Left))]);
    }

    /// <summary>
    /// The upright part of the thigh falls from 1 when standing towards 0 when sitting. At 0.75
    /// (about 41 degrees) the skirt's depth starts to shrink, and at 0.3 (about 73 degrees) it
    /// reaches a tenth.
    /// </summary>
    private static Vector3 SkirtScale(Quaternion thigh) =>
        new(1, 1, 1 - 0.9f * Ease.Step(0.75f, 0.3f, Vector3.Transform(Vector3.UnitY, thigh).Y));

    private static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    private static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The local turns of the middle and right bones.</summary>
    private Quaternion[] Solve(Stance stance)
    {
        var turns = new Quaternion[(int)Joint.Skirt + 1];
        // The right factor acts first, so the hips turn before the tumble swings the whole body.
        turns[(int)Joint.Hips] = Turn(stance.Tumble) * Turn(stance.HipsTurn);
        turns[(int)Joint.Spine] = turns[(int)Joint.Chest] = Turn(stance.ChestTurn / 2);
        turns[(int)Joint.Neck] = turns[(int)Joint.Skull] = Turn(stance.HeadTurn / 2);
        SolveArm(stance.RightArm, turns);
        SolveHand(stance.RightArm, turns);
        SolveLeg(stance, turns);
        return turns;
    }

    private (Quaternion Shrug, Quaternion Upper, Quaternion Lower) Aim(Arm arm)
    {
        // Narrower shoulders bring the hands in with them, except where the hands meet.
        var narrowing = (skeleton.Build.ShoulderWidth - 0.19f) * 0.6f * Ease.Step(0.05f, 0.3f, arm.X);
        // Raising the hand from 1.1 to 1.85 swings the shoulder from -4 to 24 degrees, and
        // reaching forward brings it up to 12 degrees ahead. The upper arm's root moves with it,
        // so this has to precede the reach.
        var shrug = About(Vector3.UnitZ, -4 + 28 * Ease.Step(1.1f, 1.85f, arm.Y))
            * About(Vector3.UnitY, -12 * Ease.Step(0.1f, 0.5f, arm.Z));
        var shoulder = skeleton[Joint.Shoulder] + Vector3.Transform(skeleton[Joint.UpperArm] - skeleton[Joint.Shoulder], shrug);
        var toWrist = arm.Wrist + Vector3.UnitX * narrowing - shoulder;
        var (upper, lower) = TwoBoneLimb.Arm.Reach(toWrist, arm.Elbow);
        return (shrug, upper, lower);
    }

    private float TwistOf(Arm arm)
    {
        if (arm.Between is var (from, to, share))
        {
            // Blending the twists of both ends, not the palm's direction, keeps the hand from
            // flipping where the angle would wrap at 180.
            return float.Lerp(TwistOf(from), TwistOf(to), share);
        }

        var palm = Vector3.Transform(arm.Palm, Quaternion.Inverse(Aim(arm).Lower));
        var twist = MathF.Atan2(Vector3.Dot(palm, CurlAxis), Vector3.Dot(palm, Skeleton.PalmSide));
        return Math.Clamp(float.RadiansToDegrees(twist), -140, 140);
    }

    private void SolveArm(Arm arm, Quaternion[] turns)
    {
        var (shrug, upper, lower) = Aim(arm);

        // The forearm takes half of the twist, so that neither elbow nor wrist is wrung thin.
        var halfTwist = About(Skeleton.ArmAxis, TwistOf(arm) / 2);
        turns[(int)Joint.Shoulder] = shrug;
        turns[(int)Joint.UpperArm] = Quaternion.Inverse(shrug) * upper;
        turns[(int)Joint.Forearm] = Quaternion.Inverse(upper) * lower * halfTwist;
        turns[(int)Joint.Hand] = halfTwist * About(CurlAxis, arm.Bend);
    }

    private static void SolveHand(Arm arm, Quaternion[] turns)
    {
        turns[(int)Joint.Fingers] = turns[(int)Joint.FingerTips] = About(CurlAxis, arm.Curl * 92);
        // Squaring makes the index lag behind: at a curl of 0.5 it bends 23 degrees where the
        // other fingers bend 46.
        turns[(int)Joint.Index] = turns[(int)Joint.IndexTip] = About(CurlAxis, arm.Curl * arm.Curl * (1 - arm.Point) * 92);
        var tucked = arm.Curl * (1 - arm.Thumb);
        turns[(int)Joint.Thumb] = About(Skeleton.ArmAxis, tucked * 55) * About(Skeleton.PalmSide, arm.Thumb * 32 - tucked * 16);
    }

    private void SolveLeg(Stance stance, Quaternion[] turns)
    {
        var (leg, hips) = (stance.RightLeg, Turn(stance.HipsTurn));
        var (splay, foot) = (About(Vector3.UnitY, leg.Splay), Turn(new(leg.Pitch, leg.Splay, 0)));
        // At a pitch of 0 the pivot cancels out of the ankle's place, so changing from heel to
        // ball causes no jump.
        var pivot = Vector3.UnitZ * (leg.Pitch > 0 ? BallOfFoot : Heel) * skeleton.Build.Extremities;
        var ankle = new Vector3(leg.X, leg.Y, leg.Z) + Vector3.Transform(pivot, splay)
            + Vector3.Transform(Vector3.UnitY * skeleton[Joint.Foot].Y - pivot, foot);
        var hip = skeleton[Joint.Hips] + stance.Hips + Vector3.Transform(skeleton[Joint.Thigh] - skeleton[Joint.Hips], hips);

        // Seen from the side, the knee always lies ahead of the line from hip to ankle, however high the foot is.
        var pole = Vector3.Cross(Vector3.Normalize(ankle - hip), Vector3.Transform(Vector3.UnitX, splay)) + leg.Knee;
        var (thigh, shin) = TwoBoneLimb.Leg.Reach(ankle - hip, pole);
        // These hips lack the tumble, so the legs are solved for an upright body and then swing
        // round with it.
        turns[(int)Joint.Thigh] = Quaternion.Inverse(hips) * thigh;
        turns[(int)Joint.Shin] = Quaternion.Inverse(thigh) * shin;
        turns[(int)Joint.Foot] = Quaternion.Inverse(shin) * foot;
    }
}
