namespace Zuno.Engine.Audio;

/// <summary>
/// How far a positional sound carries: at full loudness up to <paramref name="Near"/> metres, silent from
/// <paramref name="Far"/>.
/// </summary>
public readonly record struct SoundRange(float Near, float Far)
{
    internal float LoudnessAt(float distance) =>
        distance <= Near ? 1 : Near / distance * (1 - Maths.InverseLerp(Near, Far, distance));
}
