namespace Zuno.Engine.Rendering;

/// <summary>
/// Splits the large parts of a rigid mesh by place. A venue merged into a few meshes is always in view as a whole; its clusters
/// can be culled, and drawn from near to far.
/// </summary>
internal static class MeshClusters
{
    /// <summary>
    /// What a split holds besides the mesh, in bytes for each index: room for the upper half of a part's triangles while the
    /// lower half moves up, and the place of each triangle.
    /// </summary>
    public const int ScratchBytesPerIndex = 6;

    private const int MostTriangles = 1500;

    /// <summary>Reorders the indices within each part, and returns the parts that they then form.</summary>
    public static MeshPart[] Split(Vector3[] positions, int[] indices, IEnumerable<MeshPart> parts)
    {
        MeshPart[] all = [.. parts];
        var largest = all.Length == 0 ? 0 : all.Max(part => part.IndexCount);
        var scratch = new Scratch(new int[largest], new float[largest / 3]);
        var split = new List<MeshPart>();
        foreach (var part in all)
        {
            Split(positions, indices, part, scratch, split);
        }

        return [.. split];
    }

    private static void Split(Vector3[] positions, int[] indices, MeshPart part, Scratch scratch, List<MeshPart> split)
    {
        var run = indices.AsSpan(part.FirstIndex, part.IndexCount);
        var extent = ExtentOf(positions, run);
        if (run.Length <= MostTriangles * 3)
        {
            split.Add(part with { Extent = extent });
            return;
        }

        var size = extent.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var triangles = run.Length / 3;
        var places = scratch.Places.AsSpan(0, triangles);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            places[triangle] = positions[run[triangle * 3]][axis];
        }

        places.Sort();
        var middle = places[triangles / 2];
        var lowTriangles = places.IndexOf(middle);
        var lowCount = lowTriangles * 3;
        if (lowCount < run.Length / 4)
        {
            split.Add(part with { Extent = extent });
            return;
        }

        // Each half keeps its order, since neighbouring triangles share the work on their vertices.
        var (low, high) = (0, 0);
        for (var corner = 0; corner < run.Length; corner += 3)
        {
            var (a, b, c) = (run[corner], run[corner + 1], run[corner + 2]);
            var into = positions[a][axis] < middle ? run[low..] : scratch.Highs.AsSpan(high);
            (into[0], into[1], into[2]) = (a, b, c);
            (low, high) = positions[a][axis] < middle ? (low + 3, high) : (low, high + 3);
        }

        scratch.Highs.AsSpan(0, high).CopyTo(run[low..]);
        Split(positions, indices, part with { IndexCount = lowCount }, scratch, split);
        Split(positions, indices, part with { FirstIndex = part.FirstIndex + lowCount, IndexCount = part.IndexCount - lowCount }, scratch, split);
    }

    private static Extent ExtentOf(Vector3[] positions, ReadOnlySpan<int> run)
    {
        if (run.IsEmpty)
        {
            return default;
        }

        var (min, max) = (positions[run[0]], positions[run[0]]);
        foreach (var index in run)
        {
            min = Vector3.Min(min, positions[index]);
            max = Vector3.Max(max, positions[index]);
        }

        return Extent.Between(min, max);
    }

    private sealed record Scratch(int[] Highs, float[] Places);
}
