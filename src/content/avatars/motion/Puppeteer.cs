using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Turns movements into clips for one build, by working out the bones that bring hands and feet to their places.</summary>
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

            var turns = (isLeft ? left : right).Select(all => all[(int)joint]).Select(q => isLeft ? new Quaternion(q.X, -q.Y, -q.Z, q.W) : q).ToArray();
            for (var i = 1; i < turns.Length; i++)
            {
                turns[i] = Quaternion.Dot(turns[i - 1], turns[i]) < 0 ? -turns[i] : turns[i];
            }

            var places = stances.Select(stance => (skeleton[Joint.Hips] + stance.Hips + stance.Shift) * skeleton.Build.Scale);
            return joint != Joint.Hips && turns.All(turn => turn == turns[0])
                ? new Track(name, [0, move.Seconds]) { Rotations = turns[..2] }
                : new Track(name, times) { Rotations = turns, Positions = joint == Joint.Hips ? [.. places] : null };
        }

        return new Clip(move.Name, [.. Skeleton.Bones.Select(bone => TrackOf(bone.Joint, bone.Left))]);
    }

    private static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    private static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    private static Vector3 Across(Vector3 direction, Vector3 axis) => Vector3.Normalize(direction - axis * Vector3.Dot(direction, axis));

    /// <summary>The turns of the two bones of a limb that reaches for a place, with its middle joint pointing as near to the pole as it can.</summary>
    private static (Quaternion Upper, Quaternion Lower) Reach(Vector3 place, Vector3 pole, float upper, float lower, Vector3 restAxis, Vector3 restPole)
    {
        // Reach fades out softly, since a limb that locks straight snaps visibly.
        var (length, slack) = (place.Length(), 0.006f);
        var knee = upper + lower - slack;
        length = length > knee ? knee + slack * 0.95f * MathF.Tanh((length - knee) / slack) : Math.Max(length, 0.08f);

        var direction = Vector3.Normalize(place);
        var side = Across(pole, direction);
        var along = (upper * upper - lower * lower + length * length) / (2 * length);
        var middle = direction * along + side * MathF.Sqrt(Math.Max(0, upper * upper - along * along));
        var hinge = Vector3.Cross(direction, side);

        static Matrix4x4 Frame(Vector3 axis, Vector3 hinge) => Matrix4x4.CreateWorld(Vector3.Zero, axis, hinge);
        var fromRest = Matrix4x4.Transpose(Frame(restAxis, Vector3.Cross(restAxis, restPole)));
        return (
            Quaternion.CreateFromRotationMatrix(fromRest * Frame(middle, hinge)),
            Quaternion.CreateFromRotationMatrix(fromRest * Frame(direction * length - middle, hinge)));
    }

    /// <summary>The local turns of the middle and right bones.</summary>
    private Quaternion[] Solve(Stance stance)
    {
        var turns = new Quaternion[(int)Joint.Foot + 1];
        turns[(int)Joint.Hips] = Turn(stance.Tumble) * Turn(stance.HipsTurn);
        turns[(int)Joint.Spine] = turns[(int)Joint.Chest] = Turn(stance.ChestTurn / 2);
        turns[(int)Joint.Neck] = turns[(int)Joint.Skull] = Turn(stance.HeadTurn / 2);
        SolveArm(stance.RightArm, turns);
        SolveHand(stance.RightArm, turns);
        SolveLeg(stance, turns);
        return turns;
    }

    private void SolveArm(Arm arm, Quaternion[] turns)
    {
        // Narrower shoulders bring the hands in with them, except where the hands meet.
        var wrist = arm.Wrist + Vector3.UnitX * (skeleton.Build.ShoulderWidth - 0.19f) * 0.6f * Ease.Step(0.05f, 0.3f, arm.X);
        var shrug = About(Vector3.UnitZ, -4 + 28 * Ease.Step(1.1f, 1.85f, arm.Y)) * About(Vector3.UnitY, -12 * Ease.Step(0.1f, 0.5f, arm.Z));
        var shoulder = skeleton[Joint.Shoulder] + Vector3.Transform(skeleton[Joint.UpperArm] - skeleton[Joint.Shoulder], shrug);
        var (upper, lower) = Reach(wrist - shoulder, arm.Elbow, Skeleton.UpperArmLength, Skeleton.ForearmLength, Skeleton.ArmAxis, -Vector3.UnitZ);

        // The forearm takes half of the twist, so that neither elbow nor wrist is wrung thin.
        var palm = Vector3.Transform(arm.Palm, Quaternion.Inverse(lower));
        var twist = float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(palm, CurlAxis), Vector3.Dot(palm, Skeleton.PalmSide)));
        var halfTwist = About(Skeleton.ArmAxis, Math.Clamp(twist, -140, 140) / 2);
        turns[(int)Joint.Shoulder] = shrug;
        turns[(int)Joint.UpperArm] = Quaternion.Inverse(shrug) * upper;
        turns[(int)Joint.Forearm] = Quaternion.Inverse(upper) * lower * halfTwist;
        turns[(int)Joint.Hand] = halfTwist * About(CurlAxis, arm.Bend);
    }

    private static void SolveHand(Arm arm, Quaternion[] turns)
    {
        turns[(int)Joint.Fingers] = turns[(int)Joint.FingerTips] = About(CurlAxis, arm.Curl * 92);
        turns[(int)Joint.Index] = turns[(int)Joint.IndexTip] = About(CurlAxis, arm.Curl * arm.Curl * (1 - arm.Point) * 92);
        turns[(int)Joint.Thumb] = About(Skeleton.ArmAxis, arm.Curl * (1 - arm.Thumb) * 62) * About(Skeleton.PalmSide, (arm.Curl * (1 - arm.Thumb) - arm.Thumb * 2) * 20);
    }

    private void SolveLeg(Stance stance, Quaternion[] turns)
    {
        var (leg, hips) = (stance.RightLeg, Turn(stance.HipsTurn));
        var (splay, foot) = (About(Vector3.UnitY, leg.Splay), Turn(new(leg.Pitch, leg.Splay, 0)));
        var pivot = Vector3.UnitZ * (leg.Pitch > 0 ? BallOfFoot : Heel) * skeleton.Build.Extremities;
        var ankle = new Vector3(leg.X, leg.Y, leg.Z) + Vector3.Transform(pivot, splay) + Vector3.Transform(Vector3.UnitY * skeleton[Joint.Foot].Y - pivot, foot);
        var hip = skeleton[Joint.Hips] + stance.Hips + Vector3.Transform(skeleton[Joint.Thigh] - skeleton[Joint.Hips], hips);

        // Seen from the side, the knee always lies ahead of the line from hip to ankle, however high the foot is.
        var pole = Vector3.Cross(Vector3.Normalize(ankle - hip), Vector3.Transform(Vector3.UnitX, splay)) + leg.Knee;
        var (thighLength, shinLength) = (skeleton[Joint.Thigh].Y - skeleton[Joint.Shin].Y, skeleton[Joint.Shin].Y - skeleton[Joint.Foot].Y);
        var (thigh, shin) = Reach(ankle - hip, pole, thighLength, shinLength, -Vector3.UnitY, Vector3.UnitZ);
        turns[(int)Joint.Thigh] = Quaternion.Inverse(hips) * thigh;
        turns[(int)Joint.Shin] = Quaternion.Inverse(thigh) * shin;
        turns[(int)Joint.Foot] = Quaternion.Inverse(shin) * foot;
    }
}
