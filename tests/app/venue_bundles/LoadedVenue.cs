/*
 * Unpacks one venue's bundle into a temporary folder, opens it and stages its environment in a
 * test engine of its own. The constructor does all the loading; the properties then look things up
 * in the staged tree or in the marks gathered on the way. Tests create one per case and dispose of
 * it, while the content library is shared by all instances.
 */
using System.IO.Compression;
using Zuno.Content;
using Zuno.Content.Venues;

namespace Zuno.App.Tests.VenueBundles;

/// <summary>A generated bundle in a running engine, with its colliders, its sky and a camera.</summary>
internal sealed class LoadedVenue : IDisposable
{
    /// <summary>
    /// The position in this array is the layer's number, both for the bundle's colliders and for
    /// the masks from Layers, so Ground is 1 and Water is 3.
    /// </summary>
    private static readonly string[] LayerNames = ["", "Ground", "Barrier", "Water", "Interactive"];
    private static readonly Task<ContentLibrary> Library = Task.Run(() => new ContentLibrary().PrepareOnly("venues"));

    private readonly TempFolder folder = new();
    private readonly List<(string Type, SceneObject Node, BundleFields Fields)> marks = [];

    public LoadedVenue(string key, bool graphics = false)
    {
        Info = VenueList.All.Single(venue => venue.Key == key);
        ZipFile.ExtractToDirectory(PathOf(Info.BundlePath), folder.Path);
        Bundle = Bundle.Open(folder.Path);
        Engine = new TestEngine(graphics);
        var components = new BundleComponents(name => Array.IndexOf(LayerNames, name));
        // The callbacks fill marks while Attach runs, so the types must be allowed before it.
        foreach (var type in (string[])["GazeTrigger", "ControllerLocation", "SeatOrientationComponent", "ViewPoster", "VenueScreen"])
        {
            components.Allow(type, (node, fields) => marks.Add((type, node, fields)));
        }

        Root = Stage.Add(components.Attach(Instantiate("Environment.glb")));
    }

    public static TheoryData<string> Keys => [.. VenueList.All.Select(venue => venue.Key)];

    public VenueInfo Info { get; }

    public Bundle Bundle { get; }

    public TestEngine Engine { get; }

    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> Points => Root.Descendant("Locations")!.Children;

    /// <summary>
    /// The first child of the first point is not a spawn and is skipped.
    /// </summary>
    public List<Transform> Spawns => [.. Points[0].Children.Skip(1).Select(spawn => spawn.Transform)];

    public Transform Overview => Marked("ControllerLocation").Single().Fields.Node("_overviewPoint")!.Transform;

    public static string PathOf(string packFile) => Path.Combine(Library.GetAwaiter().GetResult().FolderOf("venues"), packFile);

    public static LayerMask Layers(params string[] names) =>
        LayerMask.Of([.. names.Select(name => Array.IndexOf(LayerNames, name))]);

    public SceneObject Instantiate(string model) => ModelAsset.Load(Bundle.PathOf(model)).Instantiate();

    public List<(SceneObject Node, BundleFields Fields)> Marked(string type) =>
        [.. marks.Where(mark => mark.Type == type).Select(mark => (mark.Node, mark.Fields))];

    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
    }
}
