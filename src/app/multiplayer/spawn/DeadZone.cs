namespace Zuno.App;

/// <summary>A volume under a venue that sends the local player who falls into it back to a respawn point.</summary>
public sealed class DeadZone : Component, ITriggerListener
{
    public Transform? respawn;

    public void OnOverlapBegan(Collider other)
    {
        if (respawn is not null && other.Owner.Tag == PlayerTemplate.Name && other.Owner.GetAbove<NetworkedPlayer>() is { IsMine: true })
        {
            ControllerLocation.Instance?.GoToPoint(respawn, isOverviewPoint: false);
        }
    }
}
