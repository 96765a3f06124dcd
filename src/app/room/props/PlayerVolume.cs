/*
 * Narrows overlap events down to the local player and passes them to two abstract methods, where
 * subclasses put their reaction.
 */
namespace Zuno.App;

/// <summary>A trigger volume that reacts to the local player alone.</summary>
public abstract class PlayerVolume : Component, ITriggerListener
{
    public void OnOverlapBegan(Collider other)
    {
        if (IsLocalPlayer(other))
        {
            PlayerEntered();
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (IsLocalPlayer(other))
        {
            PlayerLeft();
        }
    }

    protected abstract void PlayerEntered();

    protected abstract void PlayerLeft();

    /// <summary>
    /// The tag alone is not enough: the Player found from the collider's object must also be
    /// Player.instance, so other players' colliders are ignored.
    /// </summary>
    private static bool IsLocalPlayer(Collider other) =>
        other.Owner.Tag == PlayerTemplate.Name && other.Owner.GetAbove<Player>() is { } player && player == Player.instance;
}
