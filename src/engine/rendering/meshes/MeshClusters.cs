namespace Zuno.Engine.Rendering;

/// <summary>
/// Splits the large parts of a rigid mesh by place. A venue merged into a few meshes is always in view as a whole; its clusters
/// can be culled, and drawn from near to far.
/// </summary>
internal static class MeshClusters
{
    private const int MostTriangles = 1500;

    /// <summary>Reorders the indices within each part, and returns the parts that they then form.</summary>
    public static MeshPart[] Split(Vector3[] positions, int[] indices, IEnumerable<MeshPart> parts) =>
        [.. parts.SelectMany(part => Split(positions, indices, part))];

    private static IEnumerable<MeshPart> Split(Vector3[] positions, int[] indices, MeshPart part)
    {
        var run = new ArraySegment<int>(indices, part.FirstIndex, part.IndexCount);
        var extent = Extent.Around([.. run.Select(index => positions[index])]);
        if (run.Count <= MostTriangles * 3)
        {
            return [part with { Extent = extent }];
        }

        var size = extent.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var triangles = run.Chunk(3).ToArray();
        var places = Array.ConvertAll(triangles, triangle => positions[triangle[0]][axis]);
        var middle = places.Order().ElementAt(places.Length / 2);

        // Each half keeps its order, since neighbouring triangles share the work on their vertices.
        var halves = triangles.Index().ToLookup(triangle => places[triangle.Index] < middle, triangle => triangle.Item);
        var lowCount = halves[true].Count() * 3;
        if (lowCount < run.Count / 4)
        {
            return [part with { Extent = extent }];
        }

        halves[true].Concat(halves[false]).SelectMany(triangle => triangle).ToArray().CopyTo(run.AsSpan());
        var high = part with { FirstIndex = part.FirstIndex + lowCount, IndexCount = part.IndexCount - lowCount };
        return Split(positions, indices, [part with { IndexCount = lowCount }, high]);
    }
}
