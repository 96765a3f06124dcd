namespace Zuno.Content.Avatars;

/// <summary>
/// Where a wrist is and what its hand does. Places and directions turn with the chest; X points away from the body's middle on
/// either side, and heights are those of a man standing upright.
/// </summary>
internal sealed record Arm(float X, float Y, float Z)
{
    public static readonly Arm Relaxed = new(0.272f, 0.848f, 0.04f) { Elbow = new(0.25f, 0, -1) };
    public static readonly Arm OnHip = new(0.215f, 1.03f, 0.01f)
    {
        Elbow = new(1, 0, -0.35f),
        Curl = 0.9f,
        Palm = new(0, 0, -1),
        Bend = 25,
    };
    public static readonly Arm Praying = new(0.026f, 1.24f, 0.2f)
    {
        Elbow = new(0.5f, -1, 0),
        Curl = 0,
        Palm = -Vector3.UnitX,
        Bend = -36,
    };

    /// <summary>The way the elbow points.</summary>
    public Vector3 Elbow { get; init; } = new(0.6f, -0.65f, -0.5f);

    /// <summary>The way the palm faces, as nearly as the forearm allows.</summary>
    public Vector3 Palm { get; init; } = new(-1, 0, -0.2f);

    /// <summary>Degrees that the wrist bends towards the palm.</summary>
    public float Bend { get; init; }

    /// <summary>From a flat hand (0) to a fist (1).</summary>
    public float Curl { get; init; } = 0.3f;

    /// <summary>How far the index finger is stretched out of the curl.</summary>
    public float Point { get; init; }

    /// <summary>How far the thumb is stretched out of the curl.</summary>
    public float Thumb { get; init; }

    /// <summary>
    /// Set on an arm that is on its way. It blends the twists of its two ends, since blended directions can flip a hand.
    /// </summary>
    public (Arm From, Arm To, float Share)? Between { get; private init; }

    public Vector3 Wrist => new(X, Y, Z);

    /// <summary>A hand that travels far swings out in front of the body, instead of cutting through the shoulder.</summary>
    public Arm Towards(Arm other, float share) => new(
        float.Lerp(X, other.X, share),
        float.Lerp(Y, other.Y, share),
        float.Lerp(Z, other.Z, share) + Math.Max(0, Vector3.Distance(Wrist, other.Wrist) - 0.25f) * 1.3f * share * (1 - share))
    {
        Elbow = Vector3.Lerp(Elbow, other.Elbow, share),
        Between = (this, other, share),
        Bend = float.Lerp(Bend, other.Bend, share),
        Curl = float.Lerp(Curl, other.Curl, share),
        Point = float.Lerp(Point, other.Point, share),
        Thumb = float.Lerp(Thumb, other.Thumb, share),
    };
}
