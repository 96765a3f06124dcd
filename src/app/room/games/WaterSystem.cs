namespace Zuno.App;

/// <summary>A venue's water: a new one means nobody swims yet, whatever the last visit left.</summary>
public sealed class WaterSystem : Component
{
    protected override void OnCreated() => Preferences.Set(GameFlags.SwimProcess, 0);
}
