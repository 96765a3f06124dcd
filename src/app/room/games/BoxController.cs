namespace Zuno.App;

/// <summary>The volume in front of the chest, where the HUD offers its open and close buttons.</summary>
public sealed class BoxController : Component, ITriggerListener
{
    protected override void OnCreated() => Preferences.Set(GameFlags.SundukOpen, 0);

    public void OnOverlapBegan(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Preferences.Set(GameFlags.SundukOpen, 1);
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Preferences.Set(GameFlags.SundukOpen, 0);
        }
    }
}
