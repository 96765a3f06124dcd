namespace Zuno.Content.Avatars;

/// <summary>A smooth curve through knots in rising order, which holds its end values beyond them.</summary>
internal sealed class Curve(params (float At, float X, float Y, float Z)[] knots)
{
    public Vector3 this[float at]
    {
        get
        {
            at = Math.Clamp(at, knots[0].At, knots[^1].At);
            var i = Math.Max(0, Array.FindIndex(knots, knot => knot.At >= at) - 1);
            var span = knots[i + 1].At - knots[i].At;
            var t = (at - knots[i].At) / span;
            var bend = (Slope(i) * (1 - t) - Slope(i + 1) * t) * (span * t * (1 - t));
            return Vector3.Lerp(Value(i), Value(i + 1), Ease.Smooth(t)) + bend;
        }
    }

    /// <summary>A curve of single numbers.</summary>
    public static Func<float, float> Of(params (float At, float Value)[] knots)
    {
        var curve = new Curve([.. knots.Select(knot => (knot.At, knot.Value, 0f, 0f))]);
        return at => curve[at].X;
    }

    /// <summary>A path that meets the points at even steps from 0 to 1.</summary>
    public static Curve Through(params Vector3[] points) =>
        new([.. points.Select((point, i) => (i / (points.Length - 1f), point.X, point.Y, point.Z))]);

    private Vector3 Value(int i) => new(knots[i].X, knots[i].Y, knots[i].Z);

    private Vector3 Slope(int i)
    {
        var (before, after) = (Math.Max(0, i - 1), Math.Min(knots.Length - 1, i + 1));
        return (Value(after) - Value(before)) / (knots[after].At - knots[before].At);
    }
}
