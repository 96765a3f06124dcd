namespace Zuno.Content.Venues;

/// <summary>Rows of numbers and points to build along. Angles are in degrees.</summary>
internal static class Curves
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Spread(float from, float to, int count) =>
        [.. Enumerable.Range(0, count).Select(i => count == 1 ? (from + to) / 2 : float.Lerp(from, to, (float)i / (count - 1)))];

    /// <summary>The middles of the equal parts of a range.</summary>
    public static float[] Middles(float from, float to, int count) =>
        [.. Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count))];

    /// <summary>The level direction of a yaw: 0 is +Z, 90 is +X.</summary>
    public static Vector3 Heading(float yaw) => new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180));

    /// <summary>A level arc between two yaws. With rising yaw it runs to the right as seen from its centre.</summary>
    public static Vector3[] Arc(Vector3 centre, float radius, float from, float to, int pieces) =>
        [.. Spread(from, to, pieces + 1).Select(yaw => centre + Heading(yaw) * radius)];

    /// <summary>An upright arch around the origin, from its left foot to its right.</summary>
    /// <param name="rise">How far below the top the curve starts.</param>
    /// <param name="shoulder">How far in from each side the curve ends; half the width when left out.</param>
    public static Vector3[] Arch(float width, float height, float rise, int piecesPerSide, float? shoulder = null)
    {
        var reach = shoulder ?? width / 2;
        var left = Spread(0, 0.5f, piecesPerSide + 1)
            .Select(turn => new Vector3(reach - width / 2 - reach * float.CosPi(turn), height - rise + rise * float.SinPi(turn), 0))
            .Prepend(new Vector3(-width / 2, 0, 0))
            .ToArray();
        return [.. left, .. left.Reverse().Where(point => point.X < -1e-3f).Select(point => point with { X = -point.X })];
    }

    /// <summary>The curve of a cable between two points.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float sag, int pieces) =>
        [.. Spread(0, 1, pieces + 1).Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)))];

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
