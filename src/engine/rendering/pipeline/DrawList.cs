using System.Runtime.InteropServices;

namespace Zuno.Engine.Rendering;

/// <summary>
/// One part of a mesh, ready to draw. The deformer, if any, supplies joints and morph weights. A mesh that rewrites its own
/// vertices names the box in the world that holds them.
/// </summary>
internal readonly record struct DrawCall(
    Mesh Mesh, MeshPart Part, Material Material, Matrix4x4 World, MeshRenderer? Deformer = null, Extent? Bounds = null);

/// <summary>Collects what a view sees, and puts it in drawing order.</summary>
internal sealed class DrawList
{
    private readonly List<DrawCall> calls = [];
    private readonly List<SortKey> order = [];

    public int Count => calls.Count;

    /// <summary>The calls before this place are solid; the sky is drawn between them and the rest.</summary>
    public int SolidCount { get; private set; }

    public ref readonly DrawCall this[int place] => ref CollectionsMarshal.AsSpan(calls)[order[place].Index];

    /// <summary>The draw order that the call at this place was added with.</summary>
    public int DrawOrderAt(int place) => order[place].DrawOrder;

    public void Clear()
    {
        calls.Clear();
        order.Clear();
        SolidCount = 0;
    }

    public void Add(in DrawCall call, int drawOrder, float distance)
    {
        var material = call.Material;
        if (material.Blend != Blend.Opaque && material.Color.A <= 0)
        {
            return;
        }

        // Solid things go near to far, so that hidden pixels are never shaded; the rest go far to near, so that they blend.
        var isSolid = material.Blend == Blend.Opaque && material.DepthTest;
        SolidCount += isSolid ? 1 : 0;
        order.Add(new SortKey(isSolid ? 0 : 1, drawOrder, isSolid ? distance : -distance, calls.Count));
        calls.Add(call);
    }

    public void Sort() => order.Sort();

    private readonly record struct SortKey(int Stage, int DrawOrder, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Stage, DrawOrder, Distance, Index).CompareTo((other.Stage, other.DrawOrder, other.Distance, other.Index));
    }
}
