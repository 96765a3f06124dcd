namespace Zuno.App;

// The magnets with which a player's avatar takes the tokens and gems of a drop.
public sealed partial class Player
{
    public TriggerTakeCoins? TriggerTakeCoins => Owner.GetBelow<TriggerTakeCoins>();

    public TriggerTakeGems? TriggerTakeGems => Owner.GetBelow<TriggerTakeGems>();

    /// <summary>The magnets sit at the chest, where items that a pull brings in arrive.</summary>
    public static SceneObject Magnets()
    {
        var magnets = new SceneObject("Magnets").With(new TriggerTakeCoins()).With(new TriggerTakeGems());
        magnets.Transform.LocalPosition = new Vector3(0, 1.1f, 0);
        return magnets;
    }
}
