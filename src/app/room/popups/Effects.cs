namespace Zuno.App;

/// <summary>Holds the room's full-view fade.</summary>
public sealed class Effects : Component
{
    private static Effects? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Effects? _instance { get; set; }
    }

    public FadeEffectComponent? fade;

    public static Effects? Instance => _instance = _instance.IfAlive() ?? Stage.Find<Effects>();

    public static FadeEffectComponent? Fade => Instance?.fade;
}
