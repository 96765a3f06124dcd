namespace Zuno.Engine;

/// <summary>The live scene: its root objects, the searches over them, and the loading of another scene in its place.</summary>
public static class Stage
{
    /// <summary>Raised after the old scene is destroyed and before the new one is built.</summary>
    public static event Action? SceneUnloaded
    {
        add => Current.SceneUnloaded += value;
        remove => Current.SceneUnloaded -= value;
    }

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    public static string SceneName => Current.SceneName;

    public static int SceneNumber => Current.SceneNumber;

    /// <summary>Changes whenever a search could give a new result.</summary>
    internal static int Version => Current.Version;

    private static State Current => EngineState.Now.Stage;

    private static List<SceneObject> RootObjects => Current.RootObjects;

    private static List<SceneDefinition> Definitions => Current.Definitions;

    /// <summary>Puts a tree into the scene, which runs its created and enabled steps.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null, keepWorldPose: true);
        AddRoot(root);
        SceneObject.RefreshActivation([root]);
        return root;
    }

    /// <summary>Lets the object's whole tree outlive scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.Root.SurvivesSceneLoads = true;

    public static void Define(int number, string name, Func<IEnumerable<SceneObject>> layout) =>
        Definitions.Add(new SceneDefinition(number, name, layout));

    /// <summary>Replaces the scene, no earlier than the next frame.</summary>
    public static SceneLoad Load(string name) => Load(Definitions.Find(scene => scene.Name == name), name);

    public static SceneLoad Load(int number) => Load(Definitions.Find(scene => scene.Number == number), $"{number}");

    /// <summary>The first component of that kind, in the order of the roots and depth first.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootObjects)
        {
            if ((includeInactive || root.Active) && root.GetBelow<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. RootObjects.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Runs the start step of a live tree now, instead of before its first update.</summary>
    public static void StartNow(SceneObject tree) => tree.GetAllBelow<Component>().ForEach(component => component.RunStart());

    internal static void NoteChange() => Current.Version++;

    internal static void AddRoot(SceneObject root)
    {
        MainThread.Check("The stage");
        if (!root.IsStageRoot)
        {
            root.IsStageRoot = true;
            RootObjects.Add(root);
        }
    }

    internal static void RemoveRoot(SceneObject root)
    {
        MainThread.Check("The stage");
        root.IsStageRoot = false;
        root.SurvivesSceneLoads = false;
        RootObjects.Remove(root);
    }

    internal static void Replace(SceneDefinition scene)
    {
        RootObjects.FindAll(root => !root.SurvivesSceneLoads).ForEach(root => root.Destroy());
        var stage = Current;
        stage.SceneUnloaded?.Invoke();
        (stage.SceneNumber, stage.SceneName) = (scene.Number, scene.Name);
        var roots = scene.Layout().ToArray();
        Array.ForEach(roots, AddRoot);
        SceneObject.RefreshActivation(roots);
        Steps.RunStarts();
    }

    internal static void Clear()
    {
        RootObjects.ToList().ForEach(root => root.Destroy());
        RootObjects.Clear();
        Definitions.Clear();
        var stage = Current;
        stage.SceneUnloaded = null;
        (stage.SceneNumber, stage.SceneName) = (-1, "");
    }

    private static SceneLoad Load(SceneDefinition? scene, string asked) =>
        new(scene ?? throw new ArgumentException($"There is no scene '{asked}'."));

    private static IEnumerable<SceneObject> ActiveObjects() =>
        RootObjects.SelectMany(root => root.Tree()).Where(candidate => candidate.ActiveInScene);

    /// <summary>One engine's scene.</summary>
    internal sealed class State
    {
        public List<SceneObject> RootObjects { get; } = [];

        public List<SceneDefinition> Definitions { get; } = [];

        public Action? SceneUnloaded { get; set; }

        public string SceneName { get; set; } = "";

        public int SceneNumber { get; set; } = -1;

        public int Version { get; set; }
    }
}
