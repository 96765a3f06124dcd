/*
 * Defines the movements for idling, jumping, falling, swimming, flying, sliding and climbing as
 * functions of a moment from 0 to 1. Jump and Dive ease through keyed stances and end elsewhere
 * than they began; the others are built from waves or beats that repeat over the cycle, so they
 * can loop. Turns and lifts of the whole body go into Tumble and Shift, so the feet are placed as
 * if it were upright.
 */
using static Zuno.Content.Avatars.Ease;

namespace Zuno.Content.Avatars;

/// <summary>Standing about, and getting about other than on level ground.</summary>
internal static class Travelling
{
    /// <summary>
    /// Pitching the foot 60 degrees over its ball swings the heel up by about 0.11, so the height
    /// below 0 lets the leg hang long again. It suits feet that touch no floor.
    /// </summary>
    private static readonly Leg Trailing = new(0.08f, -0.068f, -0.15f) { Pitch = 60 };
    private static readonly Arm Overhead = new(0.15f, 1.86f, 0.07f) { Curl = 0, Palm = new(-0.4f, 0, 1) };

    private static readonly Stance Reclining =
        new() { Hips = new(0, -0.8f, 0), HipsTurn = new(-28, 0, 0), HeadTurn = new(18, 0, 0) };

    private static readonly Stance Airborne = new Stance
    {
        ChestTurn = new(4, 0, 0),
        RightLeg = new(0.11f, 0.24f, 0.1f) { Pitch = 25 },
        LeftLeg = new(0.11f, 0.08f, -0.22f) { Pitch = 50 },
    }.WithArms(new(0.56f, 1.33f, 0.1f) { Palm = new(0, -1, 0.3f) });

    /// <summary>
    /// Waves run a whole number of times in each cycle, which keeps the first and last key alike; a
    /// fraction would make the loop jump.
    /// </summary>
    public static IEnumerable<Move> All =>
    [
        new("Idle", 6, Idle) { KeysPerSecond = 8 },
        new("Jump", 0.7f, Move.Keys(
            (0,
                new Stance { Hips = new(0, -0.14f, -0.04f), HipsTurn = new(18, 0, 0) }
                    .WithArms(Arm.Relaxed with { Y = 0.92f, Z = -0.2f })),
            (0.35f,
                new Stance { ChestTurn = new(-6, 0, 0) }.WithArms(new(0.36f, 1.62f, 0.22f) { Curl = 0.7f }).WithLegs(Trailing)),
            (1, Airborne))),
        new("Fall", 1, cycle => Airborne with
        {
            RightArm = Airborne.RightArm with { Y = 1.42f + 0.09f * Wave(cycle), Z = 0.08f + 0.08f * Wave(cycle + 0.25f) },
            LeftArm = Airborne.LeftArm with { Y = 1.42f - 0.09f * Wave(cycle), Z = 0.08f - 0.08f * Wave(cycle + 0.25f) },
            RightLeg = Airborne.RightLeg with { Y = 0.18f + 0.06f * Wave(cycle) },
            LeftLeg = Airborne.LeftLeg with { Y = 0.1f - 0.06f * Wave(cycle) },
        }),
        new("Dive", 1.3f, Move.Keys(
            (0, Stance.Standing),
            (0.25f,
                new Stance { Hips = new(0, -0.2f, -0.08f), HipsTurn = new(35, 0, 0) }.WithArms(Arm.Relaxed with { Z = -0.25f })),
            (0.6f, new Stance { Tumble = new(75, 0, 0), Shift = new(0, 0.3f, 0) }.WithArms(Overhead).WithLegs(Trailing)),
            (1, new Stance { Tumble = new(125, 0, 0) }.WithArms(Overhead).WithLegs(Trailing))))
        {
            // Between 0.25 and 0.6, about 0.46 seconds, the body tumbles 75 degrees. The default
            // of 24 keys a second would leave some 11 for that, and 48 doubles them.
            KeysPerSecond = 48,
        },
        new("Swim", 1.6f, Swim),
        new(
            "Tread",
            2,
            cycle => Hovering(cycle, 0.09f)
                .WithArms(
                    new(0.42f + 0.13f * Wave(cycle), 1.17f, 0.22f - 0.08f * Wave(cycle)) { Palm = new(0, -1, 0), Curl = 0 })),
        new(
            "Levitate",
            4,
            cycle => Hovering(cycle, 0.025f)
                .WithArms(new(0.5f, 1.02f + 0.04f * Wave(cycle - 0.15f), 0.06f) { Palm = new(0, -0.4f, 1), Curl = 0.1f })),
        new("Fly", 2.4f, cycle => new Stance
        {
            Tumble = new(62 + 2 * Wave(cycle), 0, 4 * Wave(cycle + 0.25f)),
            Shift = new(0, 0.04f * Wave(cycle), 0),
            ChestTurn = new(-12, 0, 0),
            HeadTurn = new(-38, 0, 0),
            RightArm = Overhead with { X = 0.24f, Z = 0.14f, Curl = 1 },
            LeftArm = Arm.Relaxed with { Curl = 1, Z = -0.04f },
            RightLeg = Trailing,
            LeftLeg = Trailing with { Y = 0.14f + 0.02f * Wave(cycle), Z = -0.2f },
        }),
        new("Slide", 1.6f, cycle => (Reclining with { Tumble = new(0, 0, 5 * Wave(cycle)) })
            .WithArms(new(0.42f, 1.74f + 0.03f * Wave(cycle * 2), 0.14f) { Palm = Vector3.UnitZ, Curl = 0 })
            .WithLegs(new(0.13f, 0.02f, 0.85f) { Pitch = -55 })),
        new("Stairs", 1.2f, cycle => new Stance
        {
            Hips = new(0.02f * Wave(cycle), -0.03f, -0.05f),
            RightArm = Rung(cycle + 0.5f),
            LeftArm = Rung(cycle),
            RightLeg = new(0.11f, 0.16f + 0.16f * Wave(cycle), 0.1f - 0.05f * Wave(cycle + 0.25f)),
            LeftLeg = new(0.11f, 0.16f - 0.16f * Wave(cycle), 0.1f + 0.05f * Wave(cycle + 0.25f)),
            HeadTurn = new(-14, 0, 0),
        }),
    ];

    private static Stance Idle(float cycle)
    {
        // The curve flattens the wave's peaks: 0.5 becomes 0.66 and 1 only 0.92, so the weight
        // lingers on one leg and then passes quickly to the other.
        var weight = MathF.Tanh(1.6f * Wave(cycle));
        // The chest works against the hips: their turns cancel out, and a lean of 1.4 becomes -1.4
        // above, which curves the trunk.
        return new Stance
        {
            Hips = new(0.024f * weight, -0.002f, 0),
            HipsTurn = new(0, 2 * weight, 1.4f * weight),
            ChestTurn = new(-1, -2 * weight, -2.8f * weight),
            HeadTurn = new(0, 4 * Wave(cycle + 0.2f), 2.5f * weight),
            RightArm = Arm.Relaxed with { Z = 0.035f + 0.012f * Wave(cycle * 2) },
            LeftArm = Arm.Relaxed with { Z = 0.035f + 0.012f * Wave(cycle * 2 + 0.1f) },
        }.Breathing(cycle);
    }

    private static Stance Swim(float cycle)
    {
        var prone = new Stance { Tumble = new(72, 0, 0), HeadTurn = new(-45, 0, 0), ChestTurn = new(-8, 0, 0) };
        var stroke = Move.OnBeats(
            cycle * 3,
            prone.WithArms(Overhead with { X = 0.1f, Z = 0.16f }),
            prone.WithArms(new(0.56f, 1.5f, 0.15f) { Curl = 0, Palm = new(0.3f, -1, 0.5f) }),
            prone.WithArms(new(0.12f, 1.3f, 0.24f) { Curl = 0, Palm = new(-0.6f, -0.6f, 0.3f) }));
        // The legs are replaced after the arms are blended, as the stroke's own legs are planted.
        // They kick twice a cycle, in opposite directions.
        return stroke with
        {
            RightLeg = Trailing with { Z = -0.14f + 0.13f * Wave(cycle * 2) },
            LeftLeg = Trailing with { Z = -0.14f - 0.13f * Wave(cycle * 2) },
        };
    }

    /// <summary>
    /// The height and depth waves are a quarter cycle apart, so each foot circles with a radius of
    /// paddle, the left one opposite the right. The arms stay relaxed until the caller sets them.
    /// </summary>
    private static Stance Hovering(float cycle, float paddle) => new()
    {
        Shift = new(0, 0.035f * Wave(cycle), 0),
        RightLeg = Trailing with { Y = 0.02f + paddle * Wave(cycle), Z = -0.1f + paddle * Wave(cycle + 0.25f) },
        LeftLeg = Trailing with { Y = -0.05f - paddle * Wave(cycle), Z = -0.1f - paddle * Wave(cycle + 0.25f) },
    };

    /// <summary>
    /// The hand moves between 1.32 and 1.64. Stairs offsets the right hand by half a cycle, so it
    /// rises while the right foot sinks.
    /// </summary>
    private static Arm Rung(float cycle) => new(0.22f, 1.48f + 0.16f * Wave(cycle), 0.3f) { Curl = 0.8f, Palm = Vector3.UnitZ };
}
