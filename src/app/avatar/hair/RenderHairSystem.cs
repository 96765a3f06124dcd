/*
 * Keeps a preview's hair object in step with the hairstyle wanted for it. A caller sets
 * TargetHairTemplate, then calls RequestChange; the event reaches UpdateHair, which swaps the
 * object, records the target as current and raises OnHairChanged. RenderHairSystem subscribes in
 * OnStart, so a request raised earlier does not reach it.
 */
namespace Zuno.App;

/// <summary>What a hair preview shows, and where.</summary>
public sealed class RenderHairComponent : Component
{
    private static RenderHairComponent? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public RenderHairComponent? instance { get; set; }
    }

    public HairTemplate? CurrentHairTemplate;
    public HairTemplate? TargetHairTemplate;
    public SceneObject? CurrentHairInstance;
    public Camera? RenderCamera;
    public RenderTexture? RenderTexture;
    public SceneObject? InstantiateParent;

    public event Action? OnHairChanged;

    public event Action? ChangeHairRequest;

    /// <summary>
    /// Searches the stage again once the held component is destroyed, or on each read while none is
    /// found.
    /// </summary>
    public static RenderHairComponent? Instance => instance.IfAlive() ?? (instance = Stage.Find<RenderHairComponent>(includeInactive: true));

    public void RequestChange() => ChangeHairRequest?.Invoke();

    internal void RaiseHairChanged() => OnHairChanged?.Invoke();
}

/// <summary>A camera of a render view.</summary>
public sealed class RenderComponent : Component
{
    public Camera? Camera;
}

/// <summary>Swaps the hair object of a hair preview for the wanted one.</summary>
public sealed class RenderHairSystem : Component
{
    public void UpdateHair()
    {
        // Templates are records, so this compares values: an equal target, or null on both sides,
        // swaps nothing and raises no event.
        if (RenderHairComponent.Instance is not { } preview || preview.TargetHairTemplate == preview.CurrentHairTemplate)
        {
            return;
        }

        preview.CurrentHairInstance.IfAlive()?.Destroy();
        preview.CurrentHairInstance = preview.TargetHairTemplate is { } wanted
            ? AvatarAssets.TryInstantiate(wanted.key, preview.InstantiateParent)
            : null;
        preview.CurrentHairInstance?.SetLayerOfTree(preview.InstantiateParent?.Layer ?? RenderLayers.UI);
        // Set before the event, so that a listener reads the new state and a repeated request
        // stops at the comparison above.
        preview.CurrentHairTemplate = preview.TargetHairTemplate;
        preview.RaiseHairChanged();
    }

    protected override void OnStart() => RenderHairComponent.Instance?.ChangeHairRequest += UpdateHair;
}
