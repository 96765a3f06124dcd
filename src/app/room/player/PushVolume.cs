namespace Zuno.App;

/// <summary>The volume around a player with which it pushes others.</summary>
public sealed class PushVolume : Component, ITriggerListener
{
    public void OnOverlapBegan(Collider other) => Owner.GetAbove<Player>()?.PushTouched(other);
}
