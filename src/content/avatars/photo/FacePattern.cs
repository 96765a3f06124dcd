namespace Zuno.Content.Avatars;

/// <summary>
/// Where all faces have features and where they are plain, on a coarse grid that is measured in distances between the eyes.
/// </summary>
internal static class FacePattern
{
    public static readonly Vector2 Cell = new(0.16f, 0.15f);

    /// <summary>The middles of the cells on one side of the face.</summary>
    private static readonly Vector2[] Cells =
    [
        .. from row in Enumerable.Range(-3, 13)
           from column in Enumerable.Range(0, 5)
           select new Vector2(column + 0.5f, row) * Cell,
    ];

    private static readonly float[] Expected = Normalised([.. Cells.Select(Strength)]);

    /// <summary>
    /// How well a measure at (right, down) follows the features (-1 to 1), and how alike its two sides are (0 to 1).
    /// </summary>
    public static (float Match, float Symmetry) Compare(Func<float, float, float> measure)
    {
        Span<float> shared = stackalloc float[Cells.Length];
        var (mean, unlike, sideLight, sideWeight) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < Cells.Length; i++)
        {
            var (right, left) = (MathF.Sqrt(measure(Cells[i].X, Cells[i].Y)), MathF.Sqrt(measure(-Cells[i].X, Cells[i].Y)));
            shared[i] = right + left;
            mean += shared[i] / Cells.Length;
            unlike += (right - left) * (right - left);
            sideLight += (right - left) * MathF.Sqrt(Cells[i].X);
            sideWeight += Cells[i].X;
        }

        var (match, energy) = (0f, 1e-4f);
        for (var i = 0; i < Cells.Length; i++)
        {
            match += (shared[i] - mean) * Expected[i];
            energy += (shared[i] - mean) * (shared[i] - mean);
        }

        // Light from one side makes no face less symmetric.
        unlike -= sideLight * sideLight / sideWeight;
        return (match / MathF.Sqrt(energy), energy / (energy + unlike));
    }

    private static float Strength(Vector2 place)
    {
        float Spot(float right, float down, float width, float height) =>
            Ease.Bump(place.X, right, width) * Ease.Bump(place.Y, down, height);
        var (eye, brow) = (Spot(0.5f, -0.01f, 0.25f, 0.13f), Spot(0.5f, -0.3f, 0.32f, 0.14f));
        var (nostrils, lips) = (Spot(0.1f, 0.68f, 0.22f, 0.1f), Spot(0.15f, 1.1f, 0.36f, 0.17f));
        var (bridge, cheek) = (Spot(0, 0.15f, 0.15f, 0.5f), Spot(0.55f, 0.4f, 0.25f, 0.2f));
        var jawLine = Spot(0.8f, 1.4f, 0.25f, 0.45f);
        return eye + 0.5f * brow + 0.25f * nostrils + 0.5f * lips + 0.25f * jawLine - 0.2f * (bridge + cheek);
    }

    private static float[] Normalised(float[] values)
    {
        var mean = values.Average();
        var length = MathF.Sqrt(values.Sum(value => (value - mean) * (value - mean)));
        return [.. values.Select(value => (value - mean) / length)];
    }
}
