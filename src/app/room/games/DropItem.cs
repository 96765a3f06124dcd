namespace Zuno.App;

/// <summary>What tokens and gems share: a volume that a player touches, an index, and the pull of a magnet.</summary>
public abstract class DropItem : Component, ITriggerListener
{
    public int indexComponent;

    /// <summary>Set by a magnet's pull; a moving item ignores touches. A new drop clears it, so the item can be touched again.</summary>
    public bool IsMoving;

    /// <summary>Whether the item shows now; a hidden one is taken by nobody.</summary>
    public bool IsShown => Owner.ActiveInScene;

    public void OnOverlapBegan(Collider other)
    {
        if (IsShown && !IsMoving && other.Owner.GetAbove<Player>() is { } player && other.Owner == player.Owner)
        {
            Touched(player);
        }
    }

    public virtual void OnOverlapEnded(Collider other)
    {
    }

    protected abstract void Touched(Player player);

    /// <summary>Items float where the venue put them.</summary>
    protected override void OnEnabled()
    {
        var body = Owner.GetOrAdd<PhysicsBody>();
        body.HasGravity = false;
    }
}
