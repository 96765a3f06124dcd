namespace Zuno.App;

/// <summary>
/// Who a game's volume reacts to. A zone whose flags drive the HUD counts the local player alone, since the copies of the
/// others carry the same tag; a door or the lift counts every player.
/// </summary>
public static class GameZone
{
    public static bool IsPlayer(Collider other) => other.Owner.Tag == PlayerTemplate.Name;

    /// <summary>The local player's body, or a body that no relay owns (a room without multiplayer).</summary>
    public static bool IsLocalPlayer(Collider other) =>
        IsPlayer(other) && other.Owner.GetAbove<NetworkedPlayer>() is not { IsMine: false };
}
