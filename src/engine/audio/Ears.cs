namespace Zuno.Engine.Audio;

/// <summary>The place from which positional sounds are heard, usually the camera. The one enabled last counts.</summary>
public sealed class Ears : Component
{
    /// <summary>How much of a sound straight from one side is kept from the other ear.</summary>
    private const float HeadShadow = 0.75f;

    private static List<Ears> Listening => EngineState.Now.Part<List<Ears>>();

    /// <summary>The left and right gain of a sound at a point. In a scene without ears, everything is heard as if near.</summary>
    internal static Vector2 GainOf(Vector3 point, SoundRange range)
    {
        if (Listening.Count == 0)
        {
            return Vector2.One;
        }

        var head = Listening[^1].Transform;
        var offset = point - head.Position;
        var distance = offset.Length();
        if (!float.IsFinite(distance))
        {
            return Vector2.Zero;
        }

        // Dividing by at least a metre keeps a sound inside the head from flipping between the ears.
        var rightwards = Vector3.Dot(offset, head.Right) / MathF.Max(distance, 1);
        var shadow = new Vector2(MathF.Max(rightwards, 0), MathF.Max(-rightwards, 0)) * HeadShadow;
        return (Vector2.One - shadow) * range.LoudnessAt(distance);
    }

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
