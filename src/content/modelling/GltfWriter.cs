/*
 * Builds a glTF file from a model in the constructor, which ToGlb and Save then write out. AddNode
 * goes first, because it fills the node map through which skins find their joints and clips find
 * their targets. Positions, rotations, bind matrices and animation keys must all pass through a
 * Mirror overload, or the parts would no longer fit together.
 */
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Modelling;

/// <summary>Writes models as glTF. That format is right-handed, so X is negated and triangles are reversed.</summary>
public sealed partial class GltfWriter
{
    private static readonly Matrix4x4 MirrorMatrix = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Gltf.ModelRoot file = Gltf.ModelRoot.CreateModel();
    private readonly Dictionary<Node, Gltf.Node> nodes = [];
    private readonly Dictionary<Skin, Gltf.Skin> skins = [];

    private GltfWriter(Model model)
    {
        file.Asset.Generator = "Zuno";
        file.DefaultScene = file.UseScene(0);
        AddNode(model.Root, file.DefaultScene);
        // A second pass, because a joint may come later in the tree than the node whose skin names
        // it.
        foreach (var node in model.Root.Tree().Where(node => node.Skin is not null))
        {
            nodes[node].Skin = UseSkin(node.Skin!);
        }

        foreach (var clip in model.Clips)
        {
            AddClip(clip, model.Root);
        }
    }

    public static byte[] ToGlb(Model model) => [.. new GltfWriter(model).file.WriteGLB()];

    /// <summary>Writes a ".glb" file, or a ".gltf" file with its buffer and pictures beside it. Creates the folder.</summary>
    public static void Save(Model model, string path)
    {
        // The full path gives a bare name such as "model.glb" a folder, the current one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        new GltfWriter(model).file.Save(path);
    }

    private static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    /// <summary>
    /// A quarter turn about Y takes +Z to +X; with Y and Z negated it takes +Z to -X, the mirror
    /// image.
    /// </summary>
    private static Quaternion Mirror(Quaternion turn) => Quaternion.Normalize(new(turn.X, -turn.Y, -turn.Z, turn.W));

    /// <summary>
    /// Pairs times with values up to the shorter of the two; a repeated time throws.
    /// </summary>
    private static Dictionary<float, T> Keys<T>(Track track, IEnumerable<T> values) => track.Times.Zip(values).ToDictionary();

    private void AddNode(Node node, Gltf.IVisualNodeContainer parent)
    {
        var written = parent.CreateNode(node.Name);
        nodes.Add(node, written);
        // Scale stays as it is, since mirroring along an axis does not change stretching along the
        // axes.
        written.LocalTransform = new(node.Scale, Mirror(node.Rotation), Mirror(node.Position));
        written.Extras = node.Extras?.DeepClone();
        written.Mesh = UseMesh(node);
        foreach (var child in node.Children)
        {
            AddNode(child, written);
        }
    }

    /// <summary>
    /// Nodes with the same Skin instance share one written skin. Each joint must be in the model's
    /// tree, or its lookup throws.
    /// </summary>
    private Gltf.Skin UseSkin(Skin skin)
    {
        if (!skins.TryGetValue(skin, out var written))
        {
            skins[skin] = written = file.CreateSkin();
            written.BindJoints([.. skin.Joints.Zip(skin.InverseBindMatrices, (joint, bind) => (nodes[joint], Mirror(bind)))]);
        }

        return written;
    }

    /// <summary>
    /// Mirrors, transforms and mirrors back, so a translation of (2, 3, 4) becomes (-2, 3, 4). M44
    /// is set because inverting can leave it slightly off the exact 1 that glTF demands.
    /// </summary>
    private static Matrix4x4 Mirror(Matrix4x4 affine) => (MirrorMatrix * affine * MirrorMatrix) with { M44 = 1 };

    private void AddClip(Clip clip, Node root)
    {
        var animation = file.CreateAnimation(clip.Name);
        foreach (var track in clip.Tracks)
        {
            // Tracks name their node: the first match, parents first, is moved, and an unknown
            // name throws.
            var node = nodes[root.Find(track.Node)];
            if (track.Positions is { } positions)
            {
                animation.CreateTranslationChannel(node, Keys(track, positions.Select(Mirror)));
            }

            if (track.Rotations is { } rotations)
            {
                animation.CreateRotationChannel(node, Keys(track, rotations.Select(Mirror)));
            }

            if (track.Scales is { } scales)
            {
                animation.CreateScaleChannel(node, Keys(track, scales));
            }

            if (track.MorphWeights is { } weights)
            {
                // The first key's length sets the number of weights per key, so the track needs at
                // least one key.
                animation.CreateMorphChannel(node, Keys(track, weights), weights[0].Length);
            }
        }
    }
}
