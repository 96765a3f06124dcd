namespace Zuno.App;

/// <summary>A plain tool object that is created on first use. Main thread only.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public T? _instance { get; set; }
    }

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
            }

            return _instance;
        }
    }
}
