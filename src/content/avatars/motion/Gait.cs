namespace Zuno.Content.Avatars;

/// <summary>A way of going on foot, played on the spot. A foot on the floor moves back at exactly the gait's speed.</summary>
/// <param name="Name">The clip's name.</param>
/// <param name="Speed">Metres a second, for every build.</param>
/// <param name="Cycle">The seconds that a man takes for two steps.</param>
/// <param name="Vigour">From a stroll (0) to a sprint (1).</param>
internal sealed record Gait(string Name, float Speed, float Cycle, float Vigour)
{
    public static readonly Gait[] All = [new("Walk", 1.25f, 0.98f, 0), new("Jog", 4, 0.68f, 0.65f), new("Run", 7, 0.56f, 1)];

    /// <summary>How far a foot travels under the body while it is on the floor.</summary>
    private const float Travel = 0.7f;

    public Move For(Build build)
    {
        var seconds = Cycle * MathF.Pow(build.Scale, 0.75f);
        var contact = Travel * build.Scale / (Speed * seconds);
        return new Move(Name, seconds, cycle => At(cycle, contact)) { KeysPerSecond = 60 };
    }

    private Stance At(float cycle, float contact)
    {
        // A walker is highest over the standing leg; a runner is lowest there.
        var overLeg = Ease.Wave((cycle - contact / 2) * 2 + 0.25f);
        var (swing, sway) = (Ease.Wave(cycle + 0.25f + 0.08f * Vigour), Ease.Wave(cycle - contact / 2 + 0.25f));
        var lean = 2 + 13 * Vigour;
        return new Stance
        {
            Hips = new(sway * 0.016f * (1 - Vigour), Vigour == 0 ? -0.022f + 0.018f * overLeg : -0.05f - 0.03f * overLeg, 0),
            HipsTurn = new(lean * 0.6f, -swing * 7, sway * 2.5f),
            ChestTurn = new(lean * 0.4f, swing * (13 + 12 * Vigour), -sway * 3),
            HeadTurn = new(-lean * 0.7f, -swing * (6 + 11 * Vigour), 0),
            RightArm = Swinging(-swing),
            LeftArm = Swinging(swing),
            RightLeg = Stepping(cycle % 1, contact),
            LeftLeg = Stepping((cycle + 0.5f) % 1, contact),
        };
    }

    private Arm Swinging(float ahead) => Vigour == 0
        ? Arm.Relaxed with { Y = 0.848f + 0.028f * ahead * ahead + 0.018f * ahead, Z = 0.015f + 0.16f * ahead }
        : Arm.Relaxed with
        {
            X = 0.225f - 0.05f * ahead,
            Y = 1.07f + (0.11f * ahead + 0.05f * ahead * ahead) * Vigour,
            Z = 0.11f + 0.21f * ahead * Vigour,
            Curl = 0.85f,
        };

    private Leg Stepping(float cycle, float contact)
    {
        var (front, pushOff) = (0.29f - 0.03f * Vigour, 36 + 14 * Vigour);
        var landing = -16 * (1 - Vigour);
        if (cycle <= contact)
        {
            var share = cycle / contact;
            return new Leg(0.085f, 0, front - Travel * share)
            {
                Pitch = landing * Ease.Step(0.2f, 0, share) + pushOff * Ease.Step(0.55f, 1.05f, share),
                Splay = 3,
            };
        }

        var flight = (cycle - contact) / (1 - contact);
        var back = front - Travel;
        var path = new Curve(
            (0, 0, back, pushOff),
            (0.22f, 0.025f + 0.24f * Vigour, back + 0.04f - 0.22f * Vigour, 50 + 45 * Vigour),
            (0.52f, 0.045f + 0.27f * Vigour, -0.05f - 0.08f * Vigour, 20 + 30 * Vigour),
            (0.82f, 0.03f + 0.13f * Vigour, front - 0.02f + 0.14f * Vigour, -8),
            (1, 0, front, landing))[flight];
        return new Leg(0.085f, path.X, path.Y) { Pitch = path.Z, Splay = 3 };
    }
}
