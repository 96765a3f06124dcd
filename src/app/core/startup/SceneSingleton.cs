namespace Zuno.App;

/// <summary>A component of which the app has one: found in the scene, or else made on an object that outlives scene loads.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component
{
    private static readonly Lock _lock = new();
    private static T? _instance { get => Held._instance; set => Held._instance = value; }
    private static bool _applicationIsQuitting { get => Held._applicationIsQuitting; set => Held._applicationIsQuitting = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public T? _instance { get; set; }

        public bool _applicationIsQuitting { get; set; }
    }

    /// <summary>Null once the instance was destroyed, so that nothing creates another while the app quits.</summary>
    public static T? Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                return _instance = _instance.IfAlive() ?? FindOrCreate();
            }
        }
    }

    protected override void OnDestroyed()
    {
        _applicationIsQuitting = true;
    }

    private static T? FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Warning("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        }

        if (found.Count > 0 || typeof(T).IsAbstract)
        {
            return found.FirstOrDefault();
        }

        var created = new SceneObject(typeof(T).FullName!).Add(Activator.CreateInstance<T>());
        Stage.KeepAcrossScenes(Stage.Add(created));
        return created;
    }
}
