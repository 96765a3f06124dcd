/*
 * Derives the ring's angle and arc length from the clock alone, so no state is kept between
 * frames.
 */
namespace Zuno.App.Theme;

/// <summary>Turns a ring and lets its arc breathe.</summary>
public sealed class Spin : Component
{
    private const float TurnSeconds = 0.9f;
    private const float BreathSeconds = 1.7f;

    public Ring Arc { get; set; } = null!;

    protected override void OnUpdate()
    {
        Transform.LocalEuler = new Vector3(0, 0, -360 * (float)(Clock.Time / TurnSeconds % 1));
        // The fill swings between 0.22 and 0.62.
        Arc.Fill = 0.42f + (0.2f * (float)Math.Sin(Clock.Time / BreathSeconds * Math.Tau));
    }
}
