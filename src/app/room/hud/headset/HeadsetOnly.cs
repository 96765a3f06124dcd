namespace Zuno.App;

/// <summary>Shows its content only in the headset view, where the flat HUD is away.</summary>
public sealed class HeadsetOnly : Component
{
    public SceneObject? Content;

    protected override void OnUpdate() => Content?.SetActive(RuntimeVRLoader.Instance?.VrEnabled == true);
}
