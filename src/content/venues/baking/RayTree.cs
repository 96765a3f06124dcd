/*
 * Answers ray queries against a surface's triangles, which are copied when the tree is built. The
 * constructor lets Grow divide the faces recursively, with Split choosing each cut, and stores the
 * result as a flat array of branches with the root at index 0. Cast walks that array with its own
 * stack, testing four boxes at once and then the triangles of the leaves it reaches. Faces are
 * reported by their index in the surface, although the triangles are stored in leaf order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zuno.Content.Venues;

/// <summary>Finds which face of a surface a ray meets: a tree of boxes, four to a branch so that they are tested together.</summary>
internal sealed class RayTree
{
    private const int LeafSize = 4;
    /// <summary>
    /// Number of slices per axis in which Split looks for a cut, giving at most eleven candidates
    /// per axis.
    /// </summary>
    private const int Bins = 12;

    /// <summary>
    /// A corner, the two edges from it, and the face's index in the surface. Leaves refer to runs
    /// of this array.
    /// </summary>
    private readonly (Vector3 Corner, Vector3 First, Vector3 Second, int Face)[] triangles;
    private readonly Branch[] branches;

    public RayTree(Surface surface)
    {
        Vector3 At(int vertex) => surface.Vertices[vertex].Position;
        var items = surface.Faces
            .Select((face, index) => (Bounds.Empty.With(At(face.A)).With(At(face.B)).With(At(face.C)), index))
            .ToArray();
        var grown = new List<Branch>();
        // Grow reorders the items in place, so the triangles have to be copied after it to match
        // the leaves' runs.
        Grow(grown, items, 0, items.Length);
        branches = [.. grown];
        triangles = Array.ConvertAll(items, item =>
        {
            var face = surface.Faces[item.index];
            return (At(face.A), At(face.B) - At(face.A), At(face.C) - At(face.A), item.index);
        });
    }

    /// <summary>Which face a ray looks for.</summary>
    public enum Search
    {
        Nearest,
        Any,
        AnyFront,
    }

    /// <summary>The face is -1 when there is none within reach.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int Face, float Distance, bool IsBack) Cast(Vector3 origin, Vector3 direction, float reach, Search search)
    {
        // The distance starts at the reach and shrinks with each hit. On a miss the reach itself
        // is returned, which LightMeter relies on for openness.
        var hit = (Face: -1, Distance: reach, IsBack: false);
        // The tiny addend turns a zero component into a huge finite step, since infinity times
        // zero would give NaN for a ray lying in a box's plane.
        var step = Vector3.One / (direction + new Vector3(1e-20f));
        var (x, y, z) = (Vector128.Create(origin.X), Vector128.Create(origin.Y), Vector128.Create(origin.Z));
        // Taking one branch off and adding up to four nets three per level, so 96 entries suffice
        // for 31 levels.
        Span<int> pending = stackalloc int[96];
        pending[0] = 0;
        for (var count = 1; count > 0;)
        {
            ref readonly var branch = ref branches[pending[--count]];
            var (x0, x1) = ((branch.MinX - x) * step.X, (branch.MaxX - x) * step.X);
            var (y0, y1) = ((branch.MinY - y) * step.Y, (branch.MaxY - y) * step.Y);
            var (z0, z1) = ((branch.MinZ - z) * step.Z, (branch.MaxZ - z) * step.Z);
            // The ray is in a box from its latest entry to its earliest exit. Clamping to zero and
            // to the best hit drops boxes behind the origin or beyond that hit.
            var enter = Max(Max(Min(x0, x1), Min(y0, y1)), Max(Min(z0, z1), Vector128<float>.Zero));
            var leave = Min(Min(Max(x0, x1), Max(y0, y1)), Min(Max(z0, z1), Vector128.Create(hit.Distance)));
            // Unused slots hold zeroed boxes that a ray could meet, so they are masked out.
            var met = Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & branch.Used;
            // Clears the lowest set bit each time: 1010 becomes 1000, then 0.
            for (; met != 0; met &= met - 1)
            {
                var slot = BitOperations.TrailingZeroCount(met);
                var (first, length) = (branch.Starts[slot], branch.Lengths[slot]);
                if (length == 0)
                {
                    pending[count++] = first;
                }

                for (var i = first; i < first + length; i++)
                {
                    ref readonly var triangle = ref triangles[i];
                    var across = Vector3.Cross(direction, triangle.Second);
                    // The Möller–Trumbore test. A ray parallel to the triangle makes this infinite
                    // and fails the comparisons below; a positive scale means that the front is
                    // hit.
                    var scale = 1 / Vector3.Dot(triangle.First, across);
                    var offset = origin - triangle.Corner;
                    var turned = Vector3.Cross(offset, triangle.First);
                    var (u, v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(direction, turned) * scale);
                    var distance = Vector3.Dot(triangle.Second, turned) * scale;
                    // The small tolerance keeps rays from slipping through the seam between
                    // neighbouring triangles.
                    if (u >= -1e-5f & v >= -1e-5f & u + v <= 1.00001f & distance > 0 & distance < hit.Distance &&
                        (scale > 0 || search != Search.AnyFront))
                    {
                        hit = (triangle.Face, distance, scale < 0);
                        // The other two searches take the first hit found, which needn't be the
                        // nearest.
                        if (search != Search.Nearest)
                        {
                            return hit;
                        }
                    }
                }
            }
        }

        return hit;
    }

    /// <summary>
    /// The native forms leave NaN and signed zeros to the processor, in return for speed.
    /// </summary>
    private static Vector128<float> Min(Vector128<float> a, Vector128<float> b) => Vector128.MinNative(a, b);

    private static Vector128<float> Max(Vector128<float> a, Vector128<float> b) => Vector128.MaxNative(a, b);

    /// <summary>
    /// Adds a branch for a range of items, then its descendants, and returns the branch's index.
    /// </summary>
    private static int Grow(List<Branch> branches, (Bounds Box, int Face)[] items, int start, int length)
    {
        var parts = new List<(int Start, int Length)> { (start, length) };
        // Splits the longest part until there are four or none exceeds a leaf. With even cuts, 20
        // items become 10 and 10, then four fives, which each grow a branch of their own.
        while (parts.Count < 4 && parts.MaxBy(part => part.Length) is { Length: > LeafSize } largest)
        {
            var before = Split(items.AsSpan(largest.Start, largest.Length));
            parts.Remove(largest);
            parts.AddRange([(largest.Start, before), (largest.Start + before, largest.Length - before)]);
        }

        var index = branches.Count;
        var branch = new Branch { Used = (1u << parts.Count) - 1 };
        // Reserves the index before the children are added. Branch is a struct, so the filled copy
        // has to be stored again at the end.
        branches.Add(branch);
        foreach (var (slot, part) in parts.Index())
        {
            var (min, max) = new ArraySegment<(Bounds Box, int)>(items, part.Start, part.Length)
                .Aggregate(Bounds.Empty, (all, item) => all.With(item.Box));
            (branch.MinX, branch.MaxX) = (branch.MinX.WithElement(slot, min.X), branch.MaxX.WithElement(slot, max.X));
            (branch.MinY, branch.MaxY) = (branch.MinY.WithElement(slot, min.Y), branch.MaxY.WithElement(slot, max.Y));
            (branch.MinZ, branch.MaxZ) = (branch.MinZ.WithElement(slot, min.Z), branch.MaxZ.WithElement(slot, max.Z));
            var isLeaf = part.Length <= LeafSize;
            branch.Starts = branch.Starts.WithElement(slot, isLeaf ? part.Start : Grow(branches, items, part.Start, part.Length));
            branch.Lengths = branch.Lengths.WithElement(slot, isLeaf ? part.Length : 0);
        }

        branches[index] = branch;
        return index;
    }

    /// <summary>
    /// Reorders the items into the two groups that rays are least likely to meet, and gives the size of the first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Split(Span<(Bounds Box, int Face)> items)
    {
        var centres = Bounds.Empty;
        foreach (var item in items)
        {
            centres = centres.With(item.Box.Centre);
        }

        // Maps centres to 0 up to 11.99, so that the farthest falls in bin 11 rather than 12. The
        // small addend avoids dividing by zero on a flat axis.
        var scale = new Vector3(Bins - 0.01f) / (centres.Max - centres.Min + new Vector3(1e-6f));
        var best = (Cost: float.MaxValue, Axis: 0, Bin: 0);
        Span<(Bounds Box, int Count)> before = stackalloc (Bounds, int)[Bins], after = stackalloc (Bounds, int)[Bins];
        for (var axis = 0; axis < 3; axis++)
        {
            before.Fill((Bounds.Empty, 0));
            foreach (var item in items)
            {
                ref var bin = ref before[(int)((item.Box.Centre - centres.Min) * scale)[axis]];
                bin = (bin.Box.With(item.Box), bin.Count + 1);
            }

            before.CopyTo(after);
            // Running totals: before[i] comes to cover bins 0 to i, and after[i] bins i to 11.
            for (var i = 1; i < Bins; i++)
            {
                before[i] = (before[i].Box.With(before[i - 1].Box), before[i].Count + before[i - 1].Count);
                after[^(i + 1)] = (after[^(i + 1)].Box.With(after[^i].Box), after[^(i + 1)].Count + after[^i].Count);
            }

            for (var i = 1; i < Bins && after[i].Count > 0; i++)
            {
                // The chance that a ray meets a box grows with its area, and the work inside with
                // its count, so the lowest sum wins.
                var cost = before[i - 1].Box.Area * before[i - 1].Count + after[i].Box.Area * after[i].Count;
                best = cost < best.Cost ? (cost, axis, i) : best;
            }
        }

        var placed = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (((items[i].Box.Centre - centres.Min) * scale)[best.Axis] < best.Bin)
            {
                (items[placed], items[i]) = (items[i], items[placed]);
                placed++;
            }
        }

        // When the centres coincide no cut is found and nothing is placed. Halving keeps both
        // groups non-empty, so that Grow can finish.
        return placed > 0 ? placed : items.Length / 2;
    }

    private readonly record struct Bounds(Vector3 Min, Vector3 Max)
    {
        /// <summary>
        /// Inside out, so that the first box or point added replaces both corners.
        /// </summary>
        public static Bounds Empty => new(new Vector3(1e9f), new Vector3(-1e9f));

        public Vector3 Centre => (Min + Max) / 2;

        /// <summary>
        /// Half the surface area: a box of 2 by 3 by 4 gives 6 + 12 + 8 = 26. Costs are only
        /// compared, so the factor of two doesn't matter.
        /// </summary>
        public float Area => Vector3.Dot(Max - Min, Vector3.Shuffle(Max - Min, 1, 2, 0));

        public Bounds With(Vector3 point) => With(new Bounds(point, point));

        public Bounds With(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));
    }

    /// <summary>Up to four boxes. Each holds a run of triangles or, with a length of 0, another branch.</summary>
    private struct Branch
    {
        public Vector128<float> MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
        /// <summary>
        /// Starts is an index into the triangles for a leaf, and into the branches when the length
        /// is 0.
        /// </summary>
        public Vector128<int> Starts, Lengths;
        /// <summary>
        /// One bit per filled slot: three parts give 111.
        /// </summary>
        public uint Used;
    }
}
