namespace Zuno.App;

/// <summary>A plain tool object that is created on first use. Main thread only.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
                EngineHost.WhenStopped(() => _instance = null);
            }

            return _instance;
        }
    }
}
