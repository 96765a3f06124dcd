namespace Zuno.Engine.UI;

/// <summary>A component that needs a rectangle, and gives its object one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    protected override void OnCreated() => _ = Rect;
}
