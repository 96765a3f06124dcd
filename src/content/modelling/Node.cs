using System.Text.Json.Nodes;

namespace Zuno.Content.Modelling;

/// <summary>A named place in a model's tree, which may show meshes.</summary>
public sealed class Node(string name)
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>One mesh for each material. Nodes that list the same meshes share them in the file.</summary>
    public List<Mesh> Meshes { get; } = [];

    /// <summary>
    /// For a reduced level of detail: how many metres the picture must span, top to bottom, for it to take over.
    /// </summary>
    public float? TakesOverAt { get; set; }

    /// <summary>When set, the meshes are in the model's space and follow the joints instead of this node.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Free data for the app, written as it stands.</summary>
    public JsonObject? Extras { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Makes the node the last child of this one, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public Node Find(string name) =>
        Tree().FirstOrDefault(node => node.Name == name) ?? throw new KeyNotFoundException($"{Name} holds no node \"{name}\".");
}
