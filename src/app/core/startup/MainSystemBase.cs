/*
 * Creates one instance of each IManager class found by reflection and keeps it under its exact
 * class, so a lookup by base class or interface gives null. Disposal only starts a routine per
 * manager and does not wait for it.
 */
namespace Zuno.App;

/// <summary>The registry of the managers.</summary>
public abstract class MainSystemBase : SceneSingleton<MainSystemBase>
{
    private readonly OrderedDictionary<Type, IManager> _managers = [];

    public RuntimeGameSettings? RuntimeGameSettings { get; init; }

    public T? GetManager<T>()
        where T : class => _managers.GetValueOrDefault(typeof(T)) as T;

    public void DisposeAllManagers()
    {
        foreach (var manager in _managers.Values.ToList())
        {
            GameSystem.StartMainRoutine(manager.Dispose());
        }
    }

    protected virtual void Init()
    {
        foreach (var type in ToolsGetter.Assembly.GetSubclassListThroughHierarchy<IManager>(inclusiveAbstract: true))
        {
            _managers.Add(type, (IManager)Activator.CreateInstance(type)!);
        }

        // A second pass, so that a manager's Init can already look up the others.
        foreach (var manager in _managers.Values.ToList())
        {
            manager.Init();
        }
    }
}
