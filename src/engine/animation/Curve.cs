namespace Zuno.Engine.Animation;

/// <summary>How a curve gets from one key to the next.</summary>
public enum Interpolation
{
    Linear,
    Step,

    /// <summary>A Hermite spline. Each key holds three values: the slope coming in, the value, the slope going out.</summary>
    Cubic,
}

/// <summary>Keyed values over time. Before the first key and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Interpolation interpolation;

    public Curve(float[] times, Vector4[] values, Interpolation interpolation = Interpolation.Linear)
    {
        if (times.Length == 0 || values.Length != times.Length * (interpolation == Interpolation.Cubic ? 3 : 1))
        {
            throw new ArgumentException("A curve needs at least one key, and a value for each.", nameof(values));
        }

        this.times = times;
        this.values = values;
        this.interpolation = interpolation;
    }

    public float EndTime => times[^1];

    public Vector4 ValueAt(float time)
    {
        var (key, share) = Locate(time);
        if (share == 0)
        {
            return values[interpolation == Interpolation.Cubic ? key * 3 + 1 : key];
        }

        return interpolation == Interpolation.Cubic ? Spline(key, share) : Vector4.Lerp(values[key], values[key + 1], share);
    }

    /// <summary>Reads the values as rotations, which turn at an even pace and the short way round.</summary>
    public Quaternion RotationAt(float time)
    {
        if (interpolation != Interpolation.Linear)
        {
            return Quaternion.Normalize(ValueAt(time).AsQuaternion());
        }

        var (key, share) = Locate(time);
        var from = values[key].AsQuaternion();
        if (share == 0)
        {
            return from;
        }

        // Between the close keys of a sampled motion the cheap blend cannot be told from the exact one.
        var to = values[key + 1].AsQuaternion();
        return Quaternion.Dot(from, to) > 0.99f ? Quaternion.Lerp(from, to, share) : Quaternion.Slerp(from, to, share);
    }

    private (int Key, float Share) Locate(float time)
    {
        var (low, high) = (0, times.Length - 1);
        if (time >= times[high])
        {
            return (high, 0);
        }

        if (!(time > times[0]))
        {
            return (0, 0);
        }

        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = times[middle] <= time ? (middle, high) : (low, middle);
        }

        return (low, interpolation == Interpolation.Step ? 0 : (time - times[low]) / (times[high] - times[low]));
    }

    private Vector4 Spline(int key, float t)
    {
        var span = times[key + 1] - times[key];
        var ease = t * t * (3 - 2 * t);
        var slopes = values[key * 3 + 2] * (t * (1 - t) * (1 - t)) + values[key * 3 + 3] * (t * t * (t - 1));
        return Vector4.Lerp(values[key * 3 + 1], values[key * 3 + 4], ease) + slopes * span;
    }
}
