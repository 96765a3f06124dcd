/*
 * Describes each dance as a function from a beat to a whole-body stance, which Dance wraps into an
 * eight-second move. Some dances step through a list of key stances with Move.OnBeats, while
 * others compute the stance directly from waves of the beat. Several pass the result through
 * Grooving for a common bounce. Patterns repeat after 2, 4, 8 or 16/3 beats, so that they come out
 * whole over the sixteen.
 */
using static Zuno.Content.Avatars.Ease;

namespace Zuno.Content.Avatars;

/// <summary>The dances of the <see cref="Repertoire"/>: sixteen beats each, at two beats a second.</summary>
internal static class Dances
{
    private static readonly Stance Wide = new Stance { Hips = new(0, -0.03f, 0) }.WithLegs(new(0.19f, 0, 0) { Splay = 15 });

    public static IEnumerable<Move> All =>
    [
        Dance("Disco", Disco),
        Dance("StepClap", StepClap),
        Dance("Robot", Robot),
        Dance("Twist", Twist),
        Dance("Roof", Roof),
        Dance("Hula", Hula),
        Dance("Kicks", Kicks),
        Dance("Guitar", Guitar),
    ];

    /// <summary>Adds a dip on every beat, and hips that swing from beat to beat.</summary>
    public static Stance Grooving(Stance stance, float beat, float swing = 1)
    {
        // The dip is 1 on whole beats and 0 halfway between. The side takes two beats for a full
        // swing, so it is 1 at beat 0 and -1 at beat 1. A swing of 0 removes the sway but leaves
        // the dip and the nod.
        var (dip, side) = (0.5f + 0.5f * Wave(beat + 0.25f), Wave(beat / 2 + 0.25f) * swing);
        // Everything is added to the given stance, so its own pose survives. The chest leans
        // against the hips, -9 degrees to their 6.
        return stance with
        {
            Hips = stance.Hips + new Vector3(0.045f * side, -0.012f - 0.04f * dip, 0),
            HipsTurn = stance.HipsTurn + new Vector3(0, 0, 6 * side),
            ChestTurn = stance.ChestTurn + new Vector3(3 * dip, 0, -9 * side),
            HeadTurn = stance.HeadTurn + new Vector3(5 * Wave(beat + 0.1f), 0, 5 * Wave(beat / 2 + 0.15f) * swing),
        };
    }

    /// <summary>
    /// Two beats a second turn 3.5 seconds into beat 7, and the 8 seconds into sixteen beats.
    /// </summary>
    private static Move Dance(string name, Func<float, Stance> onBeat) =>
        Move.FromStanding($"Dance_{name}", 8, seconds => onBeat(seconds * 2));

    private static Stance Disco(float beat)
    {
        var up = Wide with
        {
            LeftArm = Arm.OnHip,
            RightArm = new(0.52f, 1.76f, 0.1f) { Curl = 1, Point = 1, Palm = new(-0.3f, 0, 1) },
            HeadTurn = new(-12, 22, 0),
        };
        // The negative X takes the right hand across the body's middle, since X counts outwards on
        // either side.
        var down = up with
        {
            RightArm = new(-0.03f, 1.03f, 0.24f) { Curl = 1, Point = 1, Palm = new(0, -0.3f, -1) },
            ChestTurn = new(8, -22, 0),
            HeadTurn = new(8, -5, 0),
        };
        Stance[] right = [down, up, down, up];
        // Four beats point to one side and four to the other. The extra beat passed to Grooving
        // reverses the sway, which takes two beats, but leaves the dip on the beat.
        return Grooving(Move.OnBeats(beat, [.. right, .. right.Select(stance => stance.Mirrored())]), beat + 1);
    }

    private static Stance StepClap(float beat)
    {
        var open = new Stance { Hips = new(0, -0.06f, 0) }
            .WithLegs(new(0.26f, 0, 0))
            .WithArms(new(0.48f, 1.2f, 0.18f) { Palm = new(-0.3f, 0.4f, 1), Curl = 0.1f });
        // The right foot stays at 0.26, where the open stance put it, and the left one crosses the
        // middle to close up beside it. The hips travel along, which is why Grooving gets no swing
        // of its own.
        var clap = Stance.Standing.WithArms(Gestures.Clap(0) with { Y = 1.32f }) with
        {
            Hips = new(0.2f, 0, 0),
            ChestTurn = new(0, 22, -7),
            RightLeg = new(0.26f, 0, 0),
            LeftLeg = new(-0.09f, 0, -0.05f) { Pitch = 35 },
        };
        return Grooving(Move.OnBeats(beat, open, clap, open, clap.Mirrored()), beat, swing: 0);
    }

    private static Stance Robot(float beat)
    {
        var ahead = new Arm(0.23f, 1.1f, 0.25f) { Curl = 0, Elbow = new(0.1f, -1, -1) };
        var up = new Arm(0.46f, 1.6f, 0.02f) { Curl = 0, Palm = Vector3.UnitZ, Elbow = new(1, -1, 0) };
        var down = new Arm(0.46f, 1.11f, 0.04f) { Curl = 0, Palm = -Vector3.UnitZ, Elbow = new(1, 0.7f, -0.7f) };
        // Four stances and their mirror images fill eight beats. Within a beat, the change runs
        // 1.9 times too fast and then stops: beat 3.25 is played as 3.475, and from about 3.53 on
        // it stays at 3.999, just short of the next stance.
        Stance[] right =
        [
            Wide.WithArms(ahead) with { ChestTurn = new(0, 35, 0) },
            Wide with { RightArm = up, LeftArm = down, HeadTurn = new(0, 40, 0) },
            Wide with { RightArm = down, LeftArm = up, HeadTurn = new(0, -40, 0), Hips = new(0, -0.1f, 0) },
            Wide with
            {
                RightArm = ahead with { Y = 1.32f },
                LeftArm = ahead,
                HipsTurn = new(24, 0, 0),
                Hips = new(0, -0.06f, -0.08f),
                HeadTurn = new(-15, 0, 0),
            },
        ];

        // Each change is over in the first part of its beat, and the rest is dead still.
        return Move.OnBeats(
            MathF.Floor(beat) + Math.Min(0.999f, beat % 1 * 1.9f), [.. right, .. right.Select(stance => stance.Mirrored())]);
    }

    private static Stance Twist(float beat)
    {
        // The twist goes both ways within each beat. The crouch is slower: it is 0 at beats 0 and
        // 8 and deepest at 4 and 12, where the hips are 0.27 down instead of 0.07. Splay counts
        // outwards for each foot, so the opposite signs below turn both feet the same way.
        var (twist, low) = (Wave(beat), 0.5f - 0.5f * Wave(beat / 8 + 0.25f));
        Arm Pumping(float side) => new(0.33f, 1.14f + 0.03f * side, 0.2f + 0.1f * side) { Curl = 0.8f, Palm = new(-0.5f, -1, 0) };
        return new Stance
        {
            Hips = new(0.03f * twist, -0.07f - 0.2f * low, -0.05f - 0.06f * low),
            HipsTurn = new(10 + 10 * low, 28 * twist, 0),
            ChestTurn = new(0, -44 * twist, 0),
            HeadTurn = new(-10 - 8 * low, 14 * twist, 0),
            RightArm = Pumping(twist),
            LeftArm = Pumping(-twist),
            RightLeg = new(0.14f, 0, 0.05f) { Splay = 8 + 26 * twist, Pitch = 16 },
            LeftLeg = new(0.14f, 0, -0.04f) { Splay = 8 - 26 * twist, Pitch = 16 },
        };
    }

    private static Stance Roof(float beat)
    {
        // The hands are lowest on whole beats, just when Grooving dips the body, and highest
        // halfway between, so the whole figure rises with the push.
        var (push, turn) = (0.5f - 0.5f * Wave(beat + 0.25f), Wave(beat / 8));
        var arm = new Arm(0.38f - 0.05f * push, 1.56f + 0.24f * push, 0.08f)
        {
            Palm = new(-0.3f, 0, 1),
            Bend = -65,
            Curl = 0.05f,
            Elbow = new(1, -0.7f, 0.2f),
        };
        return Grooving(
            Wide.WithArms(arm) with { HipsTurn = new(0, 16 * turn, 0), ChestTurn = new(-3, 18 * turn, 0) }, beat, swing: 0.7f);
    }

    private static Stance Hula(float beat)
    {
        // Side and ahead are a quarter of a cycle apart, which moves the hips in an oval every two
        // beats. Tanh flattens the slow wave, so the arms stay on one side for most of four beats
        // and then cross over quickly.
        var (side, ahead, toRight) = (Wave(beat / 2), Wave(beat / 2 + 0.25f), MathF.Tanh(3 * Wave(beat / 8)));
        // Opposite values of outward send both hands to the same side: at 1 the right hand is 0.63
        // out, while at -1 the left is only 0.11 from the middle. The wrist's bend trails the
        // hand's height by a fifth of a cycle, which makes the ripple.
        Arm Rippling(float outward, float phase) =>
            new(0.37f + 0.26f * outward, 1.31f + 0.04f * Wave(beat / 2 + phase), 0.25f - 0.12f * outward)
            {
                Palm = -Vector3.UnitY,
                Bend = 32 * Wave(beat / 2 + phase - 0.2f),
                Curl = 0.12f,
                Elbow = new(0.6f, -0.5f, -0.6f),
            };
        return new Stance
        {
            Hips = new(0.085f * side, -0.07f, 0.045f * ahead),
            HipsTurn = new(-7 * ahead, 0, 12 * side),
            ChestTurn = new(9 * ahead, 14 * toRight, -13 * side),
            HeadTurn = new(0, 20 * toRight, 0),
            RightArm = Rippling(toRight, 0),
            LeftArm = Rippling(-toRight, 0.25f),
        };
    }

    private static Stance Kicks(float beat)
    {
        var down = Stance.Standing.WithArms(Arm.OnHip) with { Hips = new(0, -0.08f, 0) };
        // The hips shift over the standing left leg, and the kick inherits that shift.
        var knee = down with { Hips = new(-0.06f, -0.004f, 0), RightLeg = new(0.08f, 0.36f, 0.12f) { Pitch = 50 } };
        var kick = knee.WithArms(new(0.62f, 1.58f, 0.05f) { Palm = Vector3.UnitZ, Curl = 0 }) with
        {
            HipsTurn = new(-12, 0, 0),
            HeadTurn = new(6, 0, 0),
            RightLeg = new(0.2f, 0.62f, 0.84f) { Pitch = -35 },
        };
        // At 1.5 stances a beat, sixteen beats make 24 stances, three full rounds of the eight.
        return Move.OnBeats(beat * 1.5f, down, knee, down, kick, down, knee.Mirrored(), down, kick.Mirrored());
    }

    private static Stance Guitar(float beat)
    {
        // Solo stays near 0 around beats 0 and 8 and near 1 around 4 and 12. It tips the hips from
        // 8 degrees forwards to about 10 backwards and raises the left hand.
        var solo = 0.5f - 0.5f * MathF.Tanh(2 * Wave(beat / 8 + 0.25f));
        var stance = new Stance
        {
            Hips = new(0, -0.07f - 0.06f * solo, 0.08f * solo),
            HipsTurn = new(8 - 18 * solo, -14, 0),
            ChestTurn = new(10 - 22 * solo, -8, -6 * solo),
            HeadTurn = new(6 + 11 * Wave(beat), -12, 0),
            RightArm = new(0.1f, 1.07f + 0.055f * Wave(beat * 2), 0.22f)
            {
                Curl = 0.7f,
                Palm = -Vector3.UnitZ,
                Elbow = new(1, 0, -0.2f),
            },
            LeftArm = new(0.46f - 0.06f * Wave(beat / 4), 1.24f + 0.14f * solo, 0.27f)
            {
                Curl = 0.6f + 0.15f * Wave(beat * 2),
                Palm = new(0, 1, -0.6f),
                Bend = 30,
            },
            RightLeg = new(0.25f, 0, -0.12f) { Splay = 20 },
            LeftLeg = new(0.25f, 0, 0.16f) { Splay = 25 },
        };
        return Grooving(stance, beat, swing: 0.2f);
    }
}
