namespace Zuno.App;

/// <summary>A stand's button that goes to the place that the stand's current clip shows.</summary>
public sealed class ButtonTeleport_InfoStand : Component
{
    public GazeTrigger? ClickTrigger => Owner.Get<GazeTrigger>();
}
