namespace Zuno.Engine.Rendering;

/// <summary>Draws a mesh, bent by joints and morph targets if it has them.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The span at which the first far level takes over, unless it names its own. It doubles for each further one.</summary>
    private const float UsualFarSpan = 13;

    /// <summary>At simple quality, far levels take over at this share of their span.</summary>
    private const float SimpleSpanShare = 0.5f;

    /// <summary>How far a pose may reach beyond the shape that the mesh was bound in.</summary>
    private const float PoseReach = 1.4f;

    private static readonly Material Plain = new();

    [NotCopied]
    private readonly List<Material> ownMaterials = [];

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            var count = value?.MorphTargets.Length ?? 0;
            MorphWeights = MorphWeights.Length == count ? MorphWeights : new float[count];
        }
    }

    /// <summary>One for each slot that the mesh's parts name. Other renderers may share them.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>. Changing what it holds changes every renderer that shares it.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material = new Material();
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, after it was replaced by a copy that this renderer alone uses.</summary>
    public Material OwnMaterial => Materials.Length > 0 ? Own(0) : Material;

    /// <summary>All materials, after they were replaced by copies that this renderer alone uses.</summary>
    public Material[] OwnMaterials => [.. Enumerable.Range(0, Materials.Length).Select(Own)];

    /// <summary>With a skin the mesh follows its <see cref="Joints"/>, and no longer its own object.</summary>
    public Skin? Skin { get; set; }

    public Transform[] Joints { get; set; } = [];

    /// <summary>One for each of the mesh's morph targets; 1 is the full change.</summary>
    public float[] MorphWeights { get; private set; } = [];

    /// <summary>A box in the world that holds the mesh; a generous one when it is skinned or morphed.</summary>
    public Extent WorldExtent => ExtentAt(Placement, MorphWeights);

    /// <summary>The frame in which a camera last drew it.</summary>
    [field: NotCopied]
    internal int LastSeenFrame { get; private set; } = -1;

    internal bool IsSkinned => Skin is not null && Joints.Length == Skin.InverseBindMatrices.Length;

    private Matrix4x4 Placement => IsSkinned ? JointMatrix(Skin!.RootJoint) : Transform.LocalToWorld;

    /// <summary>Sets the weight of the morph target with that name, and tells whether there is one.</summary>
    public bool SetMorph(string name, float weight)
    {
        for (var index = 0; index < MorphWeights.Length; index++)
        {
            if (Mesh!.MorphTargets[index].Name == name)
            {
                MorphWeights[index] = weight;
                return true;
            }
        }

        return false;
    }

    /// <summary>From the mesh's space to the world, for a vertex that follows this joint alone.</summary>
    internal Matrix4x4 JointMatrix(int joint) => Skin!.InverseBindMatrices[joint] * Joints[joint].LocalToWorld;

    internal override void Submit(EyeView view, DrawList calls)
    {
        var placement = Placement;
        var extent = ExtentAt(placement, MorphWeights);
        if (Mesh is null || !view.Sees(extent))
        {
            return;
        }

        LastSeenFrame = Clock.Frame;
        var mesh = LevelFor(view);
        foreach (var part in mesh.Parts)
        {
            var place = part.Extent?.Transformed(placement) ?? extent;
            if (part.Extent is null || view.Sees(place))
            {
                var material = part.MaterialSlot < Materials.Length ? Materials[part.MaterialSlot] : Plain;
                calls.Add(
                    new DrawCall(mesh, part, material, placement, this), DrawOrder, Vector3.Distance(view.Center, place.Center));
            }
        }
    }

    protected internal override void OnCopied(Component original)
    {
        // What the original has to itself stays its own.
        var theirs = ((MeshRenderer)original).ownMaterials;
        foreach (var slot in Enumerable.Range(0, Materials.Length).Where(slot => theirs.Contains(Materials[slot])))
        {
            Own(slot);
        }
    }

    /// <summary>A box in the world that holds the mesh as placed, with its morphs at these weights; a generous one when skinned.</summary>
    internal Extent ExtentAt(in Matrix4x4 placement, ReadOnlySpan<float> weights)
    {
        var extent = Mesh?.Extent ?? default;
        var reach = Vector3.Zero;
        for (var index = 0; index < weights.Length && index < Mesh!.MorphTargets.Length; index++)
        {
            reach += Mesh.MorphTargets[index].Reach * Math.Abs(weights[index]);
        }

        extent = (extent with { HalfSize = extent.HalfSize + reach }).Transformed(placement);
        return IsSkinned ? extent with { HalfSize = new Vector3(extent.HalfSize.Length() * PoseReach) } : extent;
    }

    private Mesh LevelFor(EyeView view)
    {
        var level = Mesh!;
        var span = 1 / view.ScreenShare(Transform.Position, RenderQuality.IsSimple ? SimpleSpanShare : 1);
        var usual = UsualFarSpan;
        foreach (var farther in Mesh!.FarLevels)
        {
            level = span > (farther.TakesOverAt > 0 ? farther.TakesOverAt : usual) ? farther : level;
            usual *= 2;
        }

        return level;
    }

    private Material Own(int slot)
    {
        if (!ownMaterials.Contains(Materials[slot]))
        {
            Materials = [.. Materials];
            Materials[slot] = Materials[slot].Copy();
            ownMaterials.RemoveAll(former => !Materials.Contains(former));
            ownMaterials.Add(Materials[slot]);
        }

        return Materials[slot];
    }
}
