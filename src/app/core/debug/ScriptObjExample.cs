namespace Zuno.App;

/// <summary>Shows how a component makes and reads a <see cref="ScriptObj"/>.</summary>
public sealed class ScriptObjExample : Component
{
    public ScriptObj? test;

    protected override void OnStart()
    {
        test = new ScriptObj();
        Log.Info($"{test.A}");
        Log.Info($"{test.B(3)}");
        Log.Info($"{test.B(-1)}");
    }

    protected override void OnDestroyed() => test?.Dispose();
}
