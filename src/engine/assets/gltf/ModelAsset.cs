using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>
/// An imported glTF file, from which any number of object trees can be made. Importing touches neither the scene nor the graphics
/// card, so it belongs on a background thread. Disposing is optional, and frees the textures at once.
/// </summary>
public sealed class ModelAsset : IDisposable
{
    private readonly List<ModelNode> nodes;
    private readonly Texture[] textures;

    private ModelAsset(string name, byte[] file, Func<string, byte[]?> readSibling)
    {
        var notes = new ImportNotes(name);
        var document = GltfDocument.Read(file, readSibling, Budget, notes);
        var materials = new GltfMaterialReader(document.Root.LogicalImages, Budget, notes);
        var tree = new GltfTreeReader(document, materials, Budget, notes);
        Name = name;
        nodes = tree.Read();

        // A model still shows without a clip that cannot be read.
        Clips = [.. document.Root.LogicalAnimations.Select(animation => notes.Try(
            () => GltfClipReader.Read(animation, document, tree.NameOf, Budget),
            null,
            $"the animation '{animation.Name ?? $"#{animation.LogicalIndex}"}'")).OfType<AnimationClip>()];
        Materials = [.. materials.Materials.Values];
        textures = [.. materials.Textures];
        Notes = notes.All;
    }

    public string Name { get; }

    /// <summary>What the import left out, such as a clip or a picture that could not be read. Each is also logged.</summary>
    public IReadOnlyList<string> Notes { get; }

    /// <summary>What the import charged to its budget.</summary>
    internal ModelBudget Budget { get; } = new();

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>All instances share these.</summary>
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>Reads a .gltf or .glb file. The files that it names must lie in its folder or below.</summary>
    /// <exception cref="InvalidDataException">It is missing, damaged or too large; the message says which.</exception>
    public static ModelAsset Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return Guarded(name, () => new ModelAsset(
            name,
            ReadBounded(path) ?? throw new InvalidDataException("the file is missing"),
            sibling => ReadBounded(Path.Combine(Path.GetDirectoryName(path) ?? "", sibling))));
    }

    public static Task<ModelAsset> LoadAsync(string path) => Background.Run(() => Load(path));

    /// <summary>Reads a file from memory, such as an entry of an archive.</summary>
    /// <param name="readSibling">Gives a file that the model names, or null. The path is relative and never leads upwards.</param>
    /// <exception cref="InvalidDataException">It is damaged or too large; the message says which.</exception>
    public static ModelAsset Parse(string name, byte[] file, Func<string, byte[]?>? readSibling = null) =>
        Guarded(name, () => new ModelAsset(name, file, readSibling ?? (_ => null)));

    public AnimationClip? Clip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>
    /// A new tree outside the scene: a root with the model's name, and the file's nodes below it. A node with extras carries
    /// <see cref="NodeExtras"/>; when the file has clips, the root carries a <see cref="ClipPlayer"/> that is not playing yet.
    /// </summary>
    public SceneObject Instantiate()
    {
        var root = new SceneObject(Name);
        var objects = new List<SceneObject>();
        foreach (var node in nodes)
        {
            var created = new SceneObject(node.Name);
            created.Transform.SetLocalPose(node.Position, node.Rotation, node.Scale);
            objects.Add((node.Parent is { } parent ? objects[parent] : root).AddChild(created));
        }

        foreach (var (node, created) in nodes.Zip(objects))
        {
            AddComponents(node, created, objects);
        }

        return Clips.Count > 0 ? root.With(new ClipPlayer { Clips = Clips }) : root;
    }

    /// <summary>
    /// Plays all of the model's clips at once, each looping, on a tree that holds its nodes, such as the place where a venue's
    /// objects were moved to. A player that was there before gives way. Does nothing for a model without clips.
    /// </summary>
    public void PlayAllClips(SceneObject tree)
    {
        tree.Get<ClipPlayer>()?.Remove();
        if (Clips.Count > 0)
        {
            tree.Add(new ClipPlayer { Clips = Clips }).PlayEvery();
        }
    }

    public void Dispose() => Array.ForEach(textures, texture => texture.Dispose());

    private static void AddComponents(ModelNode node, SceneObject created, List<SceneObject> objects)
    {
        if (node.Extras is { } extras)
        {
            created.Add(new NodeExtras { Values = extras });
        }

        if (node.Mesh is not null)
        {
            var renderer = created.Add(new MeshRenderer
            {
                Mesh = node.Mesh,
                Materials = [.. node.Materials],
                Skin = node.Skin,
                Joints = [.. node.Joints.Select(joint => objects[joint].Transform)],
            });
            Array.Copy(node.MorphWeights, renderer.MorphWeights, Math.Min(node.MorphWeights.Length, renderer.MorphWeights.Length));
        }
    }

    private static byte[]? ReadBounded(string path)
    {
        var file = new FileInfo(path);
        ModelBudget.Require(!file.Exists || file.Length <= ModelBudget.MaxFileBytes, ModelBudget.FileTooLarge);
        return file.Exists ? File.ReadAllBytes(path) : null;
    }

    /// <summary>A damaged file can make the parser fail in any way at all; callers get one kind of failure.</summary>
    private static ModelAsset Guarded(string name, Func<ModelAsset> import)
    {
        try
        {
            return import();
        }
        catch (Exception failure)
        {
            var detail = failure.Message.Split('\n')[0].TrimEnd('.', '\r');
            var problem = failure is InvalidDataException or IOException ? detail : $"it is not valid glTF ({detail})";
            throw new InvalidDataException($"The model '{name}' cannot be read: {problem}.", failure);
        }
    }
}

/// <summary>The extras that an imported node had in its file. All instances share them, so only read them.</summary>
public sealed class NodeExtras : Component
{
    public JsonObject Values { get; init; } = [];
}
