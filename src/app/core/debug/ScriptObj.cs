namespace Zuno.App;

/// <summary>An example of a data asset with a life cycle.</summary>
public sealed class ScriptObj : IDisposable
{
    private readonly int[] b = [12, 34, 56, 78, 90];

    public ScriptObj()
    {
        Log.Info("[ScriptObj] Created");
        Log.Info("[ScriptObj] Enabled");
    }

    public int A { get; set; } = 10;

    public int B(int index) => index >= 0 && index < b.Length ? b[index] : -1;

    public void Dispose() => Log.Info("[ScriptObj] Destroyed");
}
