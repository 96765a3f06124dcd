namespace Zuno.App;

/// <summary>
/// A teleport pad paired with another: the local player who steps on it arrives on the other, which waits until the player
/// has stepped off before it sends anyone back.
/// </summary>
public sealed class PointTeleport : Component, ITriggerListener
{
    /// <summary>Arrivals stand just above the pad, so that the body settles onto it rather than starting inside it.</summary>
    private const float ArrivalLift = 0.05f;

    public bool IsBlock;

    /// <summary>The paired pad. A bundle names it, and its own pad may be attached after this one.</summary>
    public Transform? point;

    public void OnOverlapBegan(Collider other)
    {
        if (!IsLocalPlayer(other) || IsBlock || point?.Owner.Get<PointTeleport>() is not { } destination)
        {
            return;
        }

        destination.IsBlock = true;
        other.Owner.Transform.Position = point.Position + (Direction.Up * ArrivalLift);
    }

    public void OnOverlapEnded(Collider other)
    {
        if (IsLocalPlayer(other))
        {
            IsBlock = false;
        }
    }

    private static bool IsLocalPlayer(Collider other) =>
        other.Owner.Tag == PlayerTemplate.Name && other.Owner.GetAbove<NetworkedPlayer>() is { IsMine: true };
}
