namespace Zuno.App;

// The takes of the room's drops, as others' avatars report them. Each runs on the copy of the sender's avatar, so the
// taker is the relay's sender, never a name inside the call; and an item goes only once the server lists it as taken.
public sealed partial class NetworkedPlayer
{
    [RemoteCall]
    public void TakeCoin_RPC(int index)
    {
        if (!IsMine)
        {
            ZUNO_Token_Controller.Instance?.TakeCoinOtherUser(index);
        }
    }

    /// <summary>The copy of the sender's avatar pulls the tokens in its range, so that all see them fly to it.</summary>
    [RemoteCall]
    public void TakeCoins_RPC()
    {
        if (!IsMine && Owner.GetBelow<TriggerTakeCoins>() is { } magnet)
        {
            StartRoutine(magnet.TakeCoins_Routine());
        }
    }

    [RemoteCall]
    public void TakeGem_RPC(int index)
    {
        if (!IsMine)
        {
            GEMS_Controller.Instance?.TakeGemOtherUser(index);
        }
    }

    [RemoteCall]
    public void TakeGems_RPC()
    {
        if (!IsMine && Owner.GetBelow<TriggerTakeGems>() is { } magnet)
        {
            magnet.TakeGemsAsync().Forget();
        }
    }
}
