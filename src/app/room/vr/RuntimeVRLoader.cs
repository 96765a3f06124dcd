namespace Zuno.App;

/// <summary>Whether the view is flat or split for a headset.</summary>
public sealed class RuntimeVRLoader : SceneSingleton<RuntimeVRLoader>
{
    public bool userSpecifiedVrEnabled { get; set; }
}
