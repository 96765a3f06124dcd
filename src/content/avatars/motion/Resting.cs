/*
 * Builds the movements for sitting, lying and the relax poses of one person. For works in stance
 * units, which Puppeteer later multiplies by the build's scale, so the real cushion height is
 * divided by that scale first. Most results are held stances that only breathe, while two seated
 * ones also gesture with an arm or both. Relax turns each entry of the pose table into three clips
 * that follow on from each other: start, pose and end.
 */
namespace Zuno.Content.Avatars;

/// <summary>Sitting, lying, and the relax poses.</summary>
internal static class Resting
{
    private const float CushionHeight = 0.45f;

    private static readonly Arm OnThigh = new(0.14f, 1.03f, 0.22f) { Palm = new(0, -1, 0), Curl = 0.15f, Bend = -8 };
    private static readonly Arm Raised = new(0.035f, 1.85f, 0.04f) { Elbow = Vector3.UnitX, Curl = 0 };

    /// <summary>
    /// Both feet cross the middle, so their X is below 0. A knee pull of 3 outweighs the usual
    /// pole, whose length is at most 1, and lays the knees outwards. This field has to stand above
    /// the table of relax poses, because static fields are filled in textual order and the table
    /// reads it.
    /// </summary>
    private static readonly Stance Lotus = new Stance
    {
        Hips = new(0, -0.8f, 0),
        RightLeg = new(-0.09f, 0, 0.33f) { Knee = new(3, 0, 0), Splay = -60, Pitch = 10 },
        LeftLeg = new(-0.07f, 0, 0.2f) { Knee = new(3, 0.2f, 0), Splay = -60, Pitch = 10 },
    }.WithArms(new(0.31f, 1.04f, 0.25f) { Palm = Vector3.UnitY, Curl = 0.35f, Bend = -15 });

    private static readonly (string Name, Stance Stance)[] RelaxPoses =
    [
        ("Tree", new Stance
        {
            Hips = new(-0.075f, -0.006f, 0),
            RightLeg = new(-0.02f, 0.3f, -0.02f) { Pitch = 55, Splay = 65 },
        }.WithArms(Arm.Praying)),
        ("Warrior", new Stance
        {
            Hips = new(0.1f, -0.19f, 0),
            HeadTurn = new(0, 55, 0),
            RightLeg = new(0.52f, 0, 0) { Splay = 75 },
            LeftLeg = new(0.5f, 0, 0) { Splay = 10 },
        }.WithArms(new(0.7f, 1.37f, 0) { Palm = -Vector3.UnitY, Curl = 0, Elbow = new(0, -0.3f, -1) })),
        ("Crescent", new Stance
        {
            Hips = new(0.06f, -0.014f, 0),
            HipsTurn = new(0, 0, 5),
            ChestTurn = new(0, 0, 28),
            RightArm = Raised with { X = 0.13f, Y = 1.88f },
            LeftArm = Arm.OnHip,
        }),
        ("Meditation", Lotus),
    ];

    public static IEnumerable<Move> For(Person person)
    {
        var build = Build.Of(person);
        var apart = person.IsFemale() ? 0.045f : 0.12f;

        // The cushion is as high for a child as for an adult, so a child's feet dangle.
        var floor = Math.Max(0, CushionHeight / build.Scale - CushionHeight - 0.02f);
        // At a scale of 0.6 the cushion is 0.75 stance units high and the floor value 0.28, above
        // the 0.1 that makes the toes droop; at a scale of 1 it is 0. The splay follows from the
        // gap: -0.5 degrees for 0.045, and 7 for 0.12.
        var foot = new Leg(apart, floor, 0.43f) { Pitch = floor > 0.1f ? 12 : 0, Splay = apart * 100 - 5 };
        var seated = new Stance
        {
            Hips = new(0, CushionHeight / build.Scale - 0.83f, 0),
            HipsTurn = new(-6, 0, 0),
            ChestTurn = new(7, 0, 0),
        }
            .WithLegs(foot)
            .WithArms(OnThigh);
        var inLap = OnThigh with { X = 0.07f, Y = 1.05f, Z = 0.19f, Curl = 0.45f };
        // An X below 0 takes the hand across the chest. Where both arms are folded, the left is
        // set 0.05 lower and 0.02 nearer, so that the two do not share one place.
        var folded = new Arm(-0.07f, 1.16f, 0.19f) { Elbow = new(1, -0.9f, 0.3f), Palm = -Vector3.UnitZ, Curl = 0.5f, Bend = 20 };
        // The position in this list becomes the number in the clip's name, so inserting a stance
        // renames those after it.
        Stance[] sitting =
        [
            seated,
            seated.WithArms(inLap) with
            {
                RightLeg = foot with { X = -0.05f, Z = 0.52f },
                LeftLeg = foot with { X = 0, Z = 0.38f },
                HeadTurn = new(0, 0, 4),
            },
            seated.WithLegs(foot with { X = apart * 1.5f })
                .WithArms(inLap with { Y = 1.2f, Z = 0.36f }) with
                {
                    HipsTurn = new(10, 0, 0),
                    ChestTurn = new(18, 0, 0),
                    HeadTurn = new(-24, 0, 0),
                },
            seated.WithLegs(foot with { Z = 0.6f, Pitch = -15 }) with
            {
                RightArm = folded,
                LeftArm = folded with { Y = 1.11f, Z = 0.17f },
                ChestTurn = Vector3.Zero,
                HeadTurn = new(5, 0, 0),
            },
            seated with
            {
                RightArm = new(0.06f, 1.35f, 0.17f) { Elbow = new(0.2f, -1, 0.3f), Curl = 0.8f, Palm = -Vector3.UnitZ },
                LeftArm = folded with { Y = 1.08f },
                HeadTurn = new(3, 0, -7),
            },
        ];

        // The height waves three times while the hand sweeps once; whole multiples let the loop
        // close.
        static Arm Explaining(float cycle) =>
            new(0.27f + 0.07f * Ease.Wave(cycle), 1.17f + 0.05f * Ease.Wave(cycle * 3), 0.3f) { Palm = new(-0.5f, 1, 0) };
        return
        [
            .. sitting.Select((stance, i) => Move.Hold($"Sit_{i}", 6, stance)),
            new("Press", 4, cycle => seated.Breathing(cycle) with { RightArm = Singing.AtMouth, LeftArm = Explaining(cycle) })
            {
                ShowsMicrophone = true,
            },
            new(
                "Speaker",
                4,
                cycle => seated.Breathing(cycle) with { RightArm = Explaining(cycle), LeftArm = Explaining(cycle + 0.2f) }),
            Move.Hold("Lie", 6, new Stance
            {
                Tumble = new(-90, 0, 0),
                Shift = new(0, CushionHeight / build.Scale - 0.83f, 0),
                HeadTurn = new(16, 0, 0),
                RightLeg = new(0.1f, 0.2f, -0.01f) { Pitch = 55 },
                LeftLeg = Leg.Planted with { Pitch = 20, Y = -0.04f },
            }.WithArms(new(0.12f, 1.08f, 0.15f) { Elbow = Vector3.UnitX, Palm = -Vector3.UnitZ })),
            Move.Hold("Lotus", 6, Lotus),
            .. RelaxPoses.SelectMany(pose => Relax(pose.Name, pose.Stance)),
        ];
    }

    private static Move[] Relax(string name, Stance pose)
    {
        var hold = Move.Hold($"Relax_{name}_Pose", 6, pose);
        var gathered = Stance.Standing.WithArms(Arm.Praying);
        // The start ends on the first breathing moment of the hold, not on the bare pose, whose
        // head turn differs slightly, so the clips join without a jump. The hands come together at
        // 0.35, which is 0.7 seconds in.
        var start = Move.Keys((0, Stance.Standing), (0.35f, gathered), (1, hold.At(0)));
        return [new($"Relax_{name}_Start", 2, start), hold, new($"Relax_{name}_End", 2, moment => start(1 - moment))];
    }
}
