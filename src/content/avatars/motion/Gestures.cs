/*
 * Lists the short moves that start from and return to standing. Those made with Move.FromStanding
 * compute a stance from the seconds gone by, which suits waving and nodding. The others go through
 * Move.Keys, whose times are shares of the move's length from 0 to 1. Take and Bowing supply the
 * common pattern for reaching out and picking something up, and Clap also serves the StepClap
 * dance.
 */
using static Zuno.Content.Avatars.Ease;

namespace Zuno.Content.Avatars;

/// <summary>Reactions, and the actions of the room games, each as long as the game waits for it.</summary>
internal static class Gestures
{
    private static readonly Stance Standing = Stance.Standing;

    /// <summary>
    /// A factor on seconds is a rate: Greet's hand swings 2.2 times a second, nearly five times in
    /// its 2.2 seconds. Changing the length of such a move keeps that pace, whereas a keyed move
    /// stretches: the hand in ThrowBananas opens at 0.52 of 2.05 seconds, about 1.07 seconds in.
    /// </summary>
    public static IEnumerable<Move> All =>
    [
        Move.FromStanding("Greet", 2.2f, seconds => Standing with
        {
            ChestTurn = new(0, 0, 5),
            HeadTurn = new(-3, 0, -8),
            RightArm = new(0.42f + 0.08f * Wave(seconds * 2.2f), 1.6f, 0.13f)
            {
                Palm = Vector3.UnitZ,
                Curl = 0,
                Elbow = new(0.6f, -1, 0),
            },
        }),
        Move.FromStanding("ThumbsUp", 1.8f, seconds => Standing with
        {
            ChestTurn = new(-3, -10, 0),
            HeadTurn = new(6 * Wave(seconds * 1.6f), 10, 5),
            RightArm = new(0.24f, 1.27f + 0.02f * Wave(seconds * 1.6f), 0.37f)
            {
                Curl = 1,
                Thumb = 1,
                Palm = -Vector3.UnitX,
                Elbow = new(0.2f, -1, 0),
            },
            LeftArm = Arm.OnHip,
        }),
        Move.FromStanding("ThumbsDown", 1.8f, seconds => Standing with
        {
            HeadTurn = new(6, 14 * Wave(seconds * 1.6f), 0),
            RightArm = new(0.2f, 1.28f + 0.025f * Wave(seconds * 1.6f), 0.4f)
            {
                Curl = 1,
                Thumb = 1,
                Palm = new(1, -0.4f, 0),
                Elbow = new(1, 0.2f, 0),
            },
            LeftArm = Arm.OnHip,
        }),
        Move.FromStanding("Applause", 2.6f, seconds =>
            Standing.WithArms(Clap(0.5f + 0.5f * Wave(seconds * 3))) with { HeadTurn = new(-4, 0, 4 * Wave(seconds * 0.75f)) }),
        Move.FromStanding("HandsUp", 2, seconds =>
            new Stance { HeadTurn = new(-16, 0, 0) }
                .WithArms(new(0.36f + 0.04f * Wave(seconds * 2), 1.82f, 0.1f) { Palm = Vector3.UnitZ, Curl = 0 })),
        Take("TakeCoins", 2.27f, Bowing(0.16f, 32).WithArms(new(0.12f, 1.08f, 0.42f) { Palm = Vector3.UnitY })),
        Take(
            "TakeBananaPlate",
            4.22f,
            Bowing(0.05f, 20) with { RightArm = new(0.15f, 1.15f, 0.46f) { Palm = -Vector3.UnitY, Curl = 0 } }),
        Take("TakeBananaThree", 2, Standing.WithLegs(Leg.Planted with { Pitch = 25 }) with
        {
            Hips = new(0, 0.035f, 0.02f),
            HeadTurn = new(-25, 0, 0),
            RightArm = new(0.24f, 1.82f, 0.24f) { Palm = Vector3.UnitZ, Curl = 0 },
        }),
        Take(
            "BendOverCoin",
            3.3f,
            Bowing(0.46f, 52) with
            {
                RightArm = new(0.13f, 1.26f, 0.5f) { Palm = -Vector3.UnitY, Curl = 0 },
                LeftArm = new(0.2f, 1.05f, 0.15f),
            }),
        new("ThrowBananas", 2.05f, Move.Keys(
            (0, Standing),
            (0.35f,
                Standing with
                {
                    ChestTurn = new(-8, 35, 0),
                    HeadTurn = new(0, -30, 0),
                    RightArm = new(0.38f, 1.56f, -0.08f) { Curl = 0.8f, Palm = Vector3.UnitZ },
                }),
            (0.52f,
                Bowing(0.04f, 10) with
                {
                    ChestTurn = new(10, -25, 0),
                    HeadTurn = new(-12, 22, 0),
                    RightArm = new(0.26f, 1.42f, 0.48f) { Curl = 0, Palm = -Vector3.UnitY },
                }),
            (1, Standing))),
    ];

    /// <summary>One of two clapping hands, from touching (0) to wide apart (1).</summary>
    public static Arm Clap(float apart) =>
        new(0.045f + 0.11f * apart, 1.22f, 0.27f) { Curl = 0.05f, Bend = -28, Palm = new(-1, 0, -0.3f) };

    /// <summary>
    /// The hips move back 4 mm for each degree, to balance the upper body as it tips forwards: 52
    /// degrees give about 0.21. The head turns back by a third of the angle, so the face does not
    /// point straight at the floor. Arm places turn with the chest, so a hand set on a bowing
    /// stance comes down with it.
    /// </summary>
    private static Stance Bowing(float drop, float degrees) => new()
    {
        Hips = new(0, -drop, -degrees * 0.004f),
        HipsTurn = new(degrees, 0, 0),
        ChestTurn = new(degrees / 2, 0, 0),
        HeadTurn = new(-degrees / 3, 0, 0),
    };

    /// <summary>
    /// The hand arrives at 0.4, closes by 0.52 without moving, and holds its catch before the chest
    /// at 0.8. For TakeCoins, 2.27 seconds long, that is at about 0.9, 1.2 and 1.8 seconds. Only
    /// the right hand closes, so the reaching stance must put that one on the object.
    /// </summary>
    private static Move Take(string name, float seconds, Stance reaching) => new(name, seconds, Move.Keys(
        (0, Standing),
        (0.4f, reaching),
        (0.52f, reaching with { RightArm = reaching.RightArm with { Curl = 0.9f } }),
        (0.8f,
            Standing with { HeadTurn = new(14, 6, 0), RightArm = new(0.12f, 1.2f, 0.27f) { Curl = 0.7f, Palm = Vector3.UnitY } }),
        (1, Standing)));
}
