namespace Zuno.Content.Avatars;

/// <summary>
/// One moment of a movement, as an animator would set it: where hands and feet are, and how the trunk is turned. It is given at
/// a man's height and suits every build. Turns are degrees: bowing forward, turning right, leaning left.
/// </summary>
internal sealed record Stance
{
    public static readonly Stance Standing = new();

    /// <summary>How far the hips are from where they are when standing straight.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.001f, 0);

    public Vector3 HipsTurn { get; init; }

    public Vector3 ChestTurn { get; init; }

    public Vector3 HeadTurn { get; init; }

    /// <summary>Turns the finished stance as a whole about the hips, as for swimming.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves the finished stance as a whole.</summary>
    public Vector3 Shift { get; init; }

    public Arm RightArm { get; init; } = Arm.Relaxed;

    public Arm LeftArm { get; init; } = Arm.Relaxed;

    public Leg RightLeg { get; init; } = Leg.Planted;

    public Leg LeftLeg { get; init; } = Leg.Planted;

    public Stance WithArms(Arm arm) => this with { RightArm = arm, LeftArm = arm };

    public Stance WithLegs(Leg leg) => this with { RightLeg = leg, LeftLeg = leg };

    public Stance Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        HipsTurn = HipsTurn * new Vector3(1, -1, -1),
        ChestTurn = ChestTurn * new Vector3(1, -1, -1),
        HeadTurn = HeadTurn * new Vector3(1, -1, -1),
        Tumble = Tumble * new Vector3(1, -1, -1),
        Shift = Shift with { X = -Shift.X },
        RightArm = LeftArm,
        LeftArm = RightArm,
        RightLeg = LeftLeg,
        LeftLeg = RightLeg,
    };

    /// <summary>Part of the way to another stance. A foot that has to move is lifted, not dragged.</summary>
    public Stance Towards(Stance other, float share) => new()
    {
        Hips = Vector3.Lerp(Hips, other.Hips, share),
        HipsTurn = Vector3.Lerp(HipsTurn, other.HipsTurn, share),
        ChestTurn = Vector3.Lerp(ChestTurn, other.ChestTurn, share),
        HeadTurn = Vector3.Lerp(HeadTurn, other.HeadTurn, share),
        Tumble = Vector3.Lerp(Tumble, other.Tumble, share),
        Shift = Vector3.Lerp(Shift, other.Shift, share),
        RightArm = RightArm.Towards(other.RightArm, share),
        LeftArm = LeftArm.Towards(other.LeftArm, share),
        RightLeg = RightLeg.Towards(other.RightLeg, share),
        LeftLeg = LeftLeg.Towards(other.LeftLeg, share),
    };

    /// <summary>The stance with slow breathing and a wandering gaze, over a cycle from 0 to 1.</summary>
    public Stance Breathing(float cycle) => this with
    {
        ChestTurn = ChestTurn + new Vector3(1.3f * Ease.Wave(cycle * 2), 0, 0),
        HeadTurn = HeadTurn + new Vector3(-1.2f * Ease.Wave(cycle * 2 - 0.1f), 3 * Ease.Wave(cycle), 0),
    };
}
