namespace Zuno.Content.Avatars;

/// <summary>
/// The form of a head, in metres from its middle at the height of the eyes. Above the ears every head is the same, so that
/// hairstyles and glasses fit them all.
/// </summary>
/// <param name="Jaw">Width of the jaw against the plain skull's.</param>
/// <param name="Length">Length of the lower face against the plain skull's.</param>
/// <param name="Nose">Size of the nose.</param>
/// <param name="Eyes">Size of the eyes.</param>
internal sealed record FaceShape(float Jaw, float Length, float Nose, float Eyes)
{
    public const float Crown = 0.155f;
    public const float Brow = 0.02f;
    public const float Chin = -0.143f;
    public const float MouthHeight = -0.082f;
    public const float MouthWidth = 0.034f;
    public const float NoseHeight = -0.046f;

    public static readonly Vector2 Eye = new(0.051f, -0.008f);
    public static readonly FaceShape Plain = new(1, 1, 1, 1);

    /// <summary>Below the brow, by height: half the width, the front and the back.</summary>
    private static readonly Curve LowerSkull = new(
        (Chin, 0, 0.056f, 0.056f), (-0.139f, 0.029f, 0.086f, 0.014f),
        (-0.126f, 0.060f, 0.103f, -0.034f), (-0.105f, 0.087f, 0.112f, -0.066f),
        (-0.08f, 0.105f, 0.118f, -0.096f), (-0.05f, 0.116f, 0.120f, -0.121f),
        (-0.015f, 0.121f, 0.117f, -0.136f), (Brow, 0.122f, 0.117f, -0.14f));

    /// <summary>How far the corners of the mouth are raised.</summary>
    public float Smile { get; init; } = 0.0095f;

    public static FaceShape Of(Person person) => person switch
    {
        Person.Man => new(1, 1.03f, 1.12f, 0.95f),
        Person.Woman => new(0.9f, 0.98f, 0.85f, 1.02f),
        Person.Boy => new(1.02f, 0.92f, 0.8f, 1.04f),
        _ => new(1, 0.9f, 0.72f, 1.08f),
    };

    /// <summary>The plain skull, by degrees around from the front and by height.</summary>
    public static Vector3 Skull(float angle, float height)
    {
        var dome = MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((height - Brow) / (Crown - Brow), 2)));
        var size = height < Brow
            ? LowerSkull[height]
            : new Vector3(0.122f * dome, -0.0115f + 0.1285f * dome, -0.0115f - 0.1285f * dome);
        var (across, ahead) = (Ease.Sin(angle), Ease.Cos(angle));
        var flattened = ahead > 1e-4f ? MathF.Pow(ahead, 0.8f) : ahead;
        return new Vector3(across * size.X, height, (size.Y + size.Z) / 2 + flattened * (size.Y - size.Z) / 2);
    }

    /// <summary>
    /// Bends the rows near the mouth along the smile. The texture is laid on before the face takes its own proportions.
    /// </summary>
    public Vector3 Smiling(Vector3 point)
    {
        var rise = Math.Min(1.15f, MathF.Pow(point.X / MouthWidth, 2)) * Ease.Step(0.1f, 0.045f, MathF.Abs(point.X));
        return point with
        {
            Y = point.Y + Smile * rise * Ease.Bump(point.Y, MouthHeight, 0.026f) * Ease.Step(0.03f, 0.07f, point.Z),
        };
    }

    /// <summary>
    /// Raises nose, cheeks, lips and chin from a point of the plain skull, and gives it this face's proportions.
    /// </summary>
    public Vector3 Sculpt(Vector3 point)
    {
        var (x, y) = (MathF.Abs(point.X), point.Y);
        var tip = Ease.Bump(x, 0, 0.0145f * MathF.Sqrt(Nose)) * Ease.Bump(y, NoseHeight, y < NoseHeight ? 0.0095f : 0.016f);
        var bridge = Ease.Bump(x, 0, 0.011f) * Ease.Bump(y, -0.018f, 0.022f);
        var relief = Nose * (0.019f * tip + 0.005f * bridge)
            - 0.004f * Ease.Bump(x, Eye.X, 0.03f) * Ease.Bump(y, Eye.Y, 0.022f)
            + 0.006f * Ease.Bump(x, 0.064f, 0.028f) * Ease.Bump(y, -0.056f, 0.024f)
            + 0.003f * Ease.Bump(x, 0, 0.03f) * Ease.Bump(y, MouthHeight, 0.012f)
            + 0.003f * Ease.Bump(x, 0, 0.025f) * Ease.Bump(y, -0.124f, 0.014f);
        return new Vector3(
            point.X * float.Lerp(1, Jaw, Ease.Step(-0.04f, -0.135f, y)),
            y < 0 ? y * Length : y,
            point.Z + relief * Ease.Step(0.03f, 0.07f, point.Z));
    }
}
