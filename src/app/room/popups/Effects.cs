namespace Zuno.App;

/// <summary>Holds the room's full-view fade.</summary>
public sealed class Effects : Component
{
    private static Effects? _instance;

    public FadeEffectComponent? fade;

    public static Effects? Instance => _instance = _instance.IfAlive() ?? Stage.Find<Effects>();

    public static FadeEffectComponent? Fade => Instance?.fade;
}
