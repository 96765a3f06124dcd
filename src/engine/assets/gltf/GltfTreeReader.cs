using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>
/// Flattens the scene of a glTF document into a list, parents first. Siblings named X_lod0, X_lod1 and so on become one node X
/// whose mesh has far levels.
/// </summary>
internal sealed partial class GltfTreeReader(GltfDocument file, GltfMaterialReader materials, ModelBudget budget, ImportNotes notes)
{
    private readonly Gltf.ModelRoot document = file.Root;
    private readonly List<ModelNode> nodes = [];
    private readonly Dictionary<Gltf.Node, int> placeOf = [];
    private readonly Dictionary<Gltf.Mesh, (Mesh?, Material[])> meshes = [];
    private readonly HashSet<Gltf.Node> animated =
        [.. file.Root.LogicalAnimations.SelectMany(animation => animation.Channels).Select(GltfClipReader.TargetOf).OfType<Gltf.Node>()];

    private readonly HashSet<string> repeatedNames =
        [.. file.Root.LogicalNodes.CountBy(node => node.Name ?? "").Where(name => name.Value > 1).Select(name => name.Key)];

    public List<ModelNode> Read()
    {
        var scene = document.DefaultScene ?? document.LogicalScenes.FirstOrDefault();
        var roots = scene?.VisualChildren
            ?? document.LogicalNodes.Except(document.LogicalNodes.SelectMany(node => node.VisualChildren));
        AddSiblings([.. roots], null, 0);
        foreach (var (source, place) in placeOf)
        {
            if (source.Skin is { } skin && nodes[place].Mesh is { Joints: not null, Weights: not null })
            {
                ReadSkin(skin, nodes[place]);
            }
        }

        return nodes;
    }

    /// <summary>Tracks find their nodes by name, so an animated node whose name is not unique gets its number added.</summary>
    public string NameOf(Gltf.Node node)
    {
        if (string.IsNullOrEmpty(node.Name))
        {
            return $"Node_{node.LogicalIndex}";
        }

        var name = LevelOf(node)?.Name ?? node.Name;
        return animated.Contains(node) && repeatedNames.Contains(node.Name) ? $"{name}_{node.LogicalIndex}" : name;
    }

    [GeneratedRegex(@"^(.+)_lod([0-9])$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelName();

    private static (string Name, int Level)? LevelOf(Gltf.Node node) =>
        node.Mesh is not null && LevelName().Match(node.Name ?? "") is { Success: true } match
            ? (match.Groups[1].Value, match.Groups[2].Value[0] - '0')
            : null;

    private void AddSiblings(Gltf.Node[] siblings, int? parent, int depth)
    {
        // A root lies at depth 0, so the deepest node allowed is the last of a chain of one more than the limit.
        ModelBudget.Require(siblings.Length == 0 || depth <= ModelBudget.MaxDepth, "its nodes are nested too deeply");
        foreach (var group in siblings.GroupBy(node => LevelOf(node)?.Name ?? (object)node))
        {
            var levels = group.OrderBy(node => LevelOf(node)?.Level).ToArray();
            var source = levels[0];
            ModelBudget.Require(placeOf.TryAdd(source, nodes.Count), "its nodes do not form a tree");
            var pose = source.LocalTransform.TryDecompose(out var scale, out var rotation, out var position);
            var node = new ModelNode
            {
                Name = NameOf(source),
                Parent = parent,
                Position = GltfSpace.Convert(position),
                Rotation = pose ? Quaternion.Normalize(GltfSpace.Convert(rotation)) : Quaternion.Identity,
                Scale = scale,
                Extras = source.Extras as JsonObject,
            };
            nodes.Add(node);
            if (source.Mesh is { } mesh)
            {
                (node.Mesh, node.Materials) = levels.Length > 1 ? ReadLevels(levels) : ReadShared(source);
                node.MorphWeights = [.. source.MorphWeights is { Count: > 0 } own ? own : mesh.MorphWeights];
                AddInstances(source, node);
            }

            AddSiblings([.. levels.SelectMany(level => level.VisualChildren)], placeOf[source], depth + 1);
        }
    }

    private (Mesh?, Material[]) ReadShared(Gltf.Node node) =>
        meshes.TryGetValue(node.Mesh, out var known) ? known : meshes[node.Mesh] = ReadLevels([node]);

    private (Mesh?, Material[]) ReadLevels(Gltf.Node[] levels)
    {
        List<Gltf.Material?> slots = [.. levels[0].Mesh.Primitives.Select(primitive => primitive.Material).Distinct()];
        Mesh[] farLevels = [.. levels.Skip(1).Select(level => GltfMeshReader.Read(level.Mesh, slots, [], file, budget, notes)).OfType<Mesh>()];
        return (GltfMeshReader.Read(levels[0].Mesh, slots, farLevels, file, budget, notes), [.. slots.Select(materials.Read)]);
    }

    /// <summary>
    /// A node that draws its mesh many times, each at a place of its own, gets a child for each place that draws it, and draws
    /// nothing itself.
    /// </summary>
    private void AddInstances(Gltf.Node source, ModelNode node)
    {
        var places = notes.Try(() => GltfInstances.Read(file, source), [], $"the copies of '{node.Name}'");
        if (places.Length == 0 || node.Mesh is null)
        {
            return;
        }

        if (nodes.Count + places.Length > ModelBudget.MaxNodes)
        {
            // The first copy is drawn where the file puts it, as a model without instancing would draw one.
            notes.Add($"{places.Length - 1} of the {places.Length} copies of '{node.Name}' were left out: a model may have at most {ModelBudget.MaxNodes} nodes");
            places = places[..1];
        }

        if (source.Skin is not null)
        {
            notes.Add($"the skin of '{node.Name}' was left out: its mesh is drawn at {places.Length} places, which a skin cannot move");
        }

        var parent = nodes.Count - 1;
        foreach (var (place, number) in places.Select((place, number) => (place, number)))
        {
            nodes.Add(new ModelNode
            {
                Name = $"{node.Name}_{number}",
                Parent = parent,
                Position = GltfSpace.Convert(place.Position),
                Rotation = Quaternion.Normalize(GltfSpace.Convert(place.Rotation)),
                Scale = place.Scale,
                Mesh = node.Mesh,
                Materials = node.Materials,
                MorphWeights = node.MorphWeights,
            });
        }

        (node.Mesh, node.Materials) = (null, []);
    }

    /// <summary>A skin that cannot move its mesh is left out with a note, and the mesh stays where it was modelled.</summary>
    private void ReadSkin(Gltf.Skin skin, ModelNode node)
    {
        var count = skin.JointsCount;
        var name = skin.Name ?? $"#{skin.LogicalIndex}";
        var used = node.Mesh!.FarLevels.Append(node.Mesh).SelectMany(level => level.Joints ?? []);
        var problem = count switch
        {
            0 => "it has no joints",
            > Skin.MaxJoints => $"it has {count} joints, and at most {Skin.MaxJoints} can move a mesh",
            _ when !skin.Joints.All(placeOf.ContainsKey) => "a joint is not in its scene",
            _ when !used.All(set => Math.Max(Math.Max(set.A, set.B), Math.Max(set.C, set.D)) < count) =>
                $"a vertex names a joint past its {count}",
            _ => null,
        };
        if (problem is not null)
        {
            notes.Add($"the skin '{name}' of '{node.Name}' was left out: {problem}");
            return;
        }

        var matrices = skin.GetInverseBindMatricesAccessor()?.AsMatrix4x4Array();
        node.Joints = [.. skin.Joints.Select(joint => placeOf[joint])];

        // Parents come first in the list, so the earliest joint that really moves a vertex is the topmost.
        var topmost = node.Mesh.Joints!.Select(set => set.A).Distinct().MinBy(joint => node.Joints[joint]);
        node.Skin =
            new Skin([.. node.Joints.Select((_, joint) => GltfSpace.Convert(matrices?[joint] ?? Matrix4x4.Identity))], topmost);
    }
}
