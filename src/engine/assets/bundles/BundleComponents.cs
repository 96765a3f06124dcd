namespace Zuno.Engine.Assets;

/// <summary>The allow-list of what a bundle's model may ask for in its node extras. Colliders are always on it.</summary>
/// <param name="layerNamed">The number of a layer name, also of the empty one.</param>
public sealed class BundleComponents(Func<string, int> layerNamed)
{
    private readonly OrderedDictionary<string, Action<SceneObject, BundleFields>> allowed = new() { ["Collider"] = AddCollider };

    /// <summary>
    /// Types are attached in the order in which they were allowed, so a later one can refer to earlier ones anywhere in the
    /// model.
    /// </summary>
    public BundleComponents Allow(string type, Action<SceneObject, BundleFields> attach)
    {
        allowed[type] = attach;
        return this;
    }

    /// <summary>Applies the extras of a model's instance, which should not be in the scene yet.</summary>
    public SceneObject Attach(SceneObject root)
    {
        var tree = root.Tree();
        var nodes = tree.ToLookup(node => node.Name);
        var wanted = new List<(SceneObject Node, BundleFields Fields)>();
        foreach (var extras in tree.Select(node => node.Get<NodeExtras>()).OfType<NodeExtras>())
        {
            var (node, fields) = (extras.Owner, new BundleFields(extras.Values));
            (node.Layer, node.Tag) = (layerNamed(fields.Text("layer")), fields.Text("tag"));
            node.SetActive(fields.Flag("active", fallback: true));
            node.Get<MeshRenderer>()?.Enabled = fields.Flag("visible", fallback: true);
            wanted.AddRange(fields.Items("components").Select(component => (node, new BundleFields(component, nodes))));
        }

        foreach (var (type, attach) in allowed)
        {
            foreach (var (node, fields) in wanted.Where(component => component.Fields.Text("type") == type))
            {
                attach(node, fields);
            }
        }

        return root;
    }

    private static void AddCollider(SceneObject node, BundleFields fields)
    {
        var shape = fields.Text("shape") switch
        {
            "box" => ColliderShape.Box(fields.Vector("size", Vector3.One), fields.Vector("center")),
            "sphere" => ColliderShape.Sphere(fields.Number("radius", 0.5f), fields.Vector("center")),
            "mesh" when node.Get<MeshRenderer>()?.Mesh is { } mesh => ColliderShape.Triangles(mesh.Positions, mesh.Indices),
            _ => null,
        };
        if (shape is not null)
        {
            node.Add(new Collider { Shape = shape, IsTrigger = fields.Flag("isTrigger") });
        }
    }
}
