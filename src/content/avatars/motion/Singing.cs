/*
 * Supplies the looping microphone dance, whose gestures keep the right hand at the mouth while the
 * left arm and chest move through four stances. Dances.Grooving receives the blended gesture
 * together with a count that runs twice as fast.
 */
namespace Zuno.Content.Avatars;

/// <summary>The microphone dance.</summary>
internal static class Singing
{
    /// <summary>The right hand, holding the microphone under the mouth.</summary>
    public static readonly Arm AtMouth = new(0.045f, 1.33f, 0.25f)
    {
        Curl = 0.85f,
        Palm = new(-0.5f, 0.15f, -1),
        Elbow = new(1, -0.75f, 0.1f),
    };

    /// <summary>Eight rounds of it fill the 55.18 seconds that the app dances for.</summary>
    public static Move Dance => new("Microphone", 55.18f / 8, cycle =>
    {
        var singing = Stance.Standing with { RightArm = AtMouth };
        var reach = singing with
        {
            LeftArm = new(0.36f, 1.36f, 0.42f) { Palm = Vector3.UnitY, Curl = 0.1f },
            ChestTurn = new(0, -14, 0),
        };
        var sweep = singing with
        {
            LeftArm = new(0.64f, 1.42f, 0.12f) { Palm = new(0, 0.6f, 1), Curl = 0 },
            ChestTurn = new(-4, 12, 0),
        };
        var heart = singing with
        {
            LeftArm = new(0.09f, 1.18f, 0.17f) { Palm = -Vector3.UnitZ, Curl = 0.1f },
            ChestTurn = new(12, 0, 0),
        };
        var belt = singing with
        {
            LeftArm = new(0.38f, 1.82f, 0.12f) { Curl = 1, Point = 1, Palm = Vector3.UnitZ },
            ChestTurn = new(-15, 0, -5),
        };
        // Six beats pass through six stances and wrap to the first at cycle 1, so the gestures
        // loop. Naming heart and belt twice holds each for a beat, since easing between equal
        // stances changes nothing.
        return Dances.Grooving(Move.OnBeats(cycle * 6, reach, sweep, heart, heart, belt, belt), cycle * 12);
    })
    {
        ShowsMicrophone = true,
    };
}
