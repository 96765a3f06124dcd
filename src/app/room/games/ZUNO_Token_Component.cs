/*
 * Decides what touching an airdrop token does, going through the player's TriggerTakeCoins magnet.
 * A flying token starts its take at once; any other only becomes the magnet's CurrentToken, which
 * the take button later acts on, until the overlap ends.
 */
namespace Zuno.App;

/// <summary>One token of the venue's airdrop, shown while a drop runs and taken by touch or with the take button.</summary>
public sealed class ZUNO_Token_Component : DropItem
{
    public ZUNOType type;

    protected override void OnCreated() => Log.Info($"[ZUNO_Token_Component] Create ZUNO: {type}/{indexComponent}");

    protected override void Touched(Player player)
    {
        if (player.TriggerTakeCoins is not { } magnet)
        {
            return;
        }

        if (type == ZUNOType.Flying)
        {
            // Only a player known to be someone else's is silent; with no networkedPlayer the
            // sound still plays.
            if (player.networkedPlayer is not { IsMine: false })
            {
                player.Owner.Get<Movement_WithSound>()?.audioSource?.PlayOnce(SoundLibrary.Instance.Take_Coin);
            }

            StartRoutine(magnet.TakeCoin(this));
        }
        else if (GUI.View is not { IsFastTakeCoins: true } && player.animationController is not ({ isGravity: true } or { isFly: true }))
        {
            magnet.CurrentToken = this;
        }

        Log.Info($"[ZUNO_Token_Component] Enter {indexComponent}");
    }

    public override void OnOverlapEnded(Collider other)
    {
        // Clears the magnet only if it still holds this token, so leaving one does not drop
        // another touched since.
        if (other.Owner.GetAbove<Player>()?.Owner.GetBelow<TriggerTakeCoins>() is { } magnet && magnet.CurrentToken == this)
        {
            magnet.CurrentToken = null;
            Log.Info($"[ZUNO_Token_Component] Exit {indexComponent}");
        }
    }
}
