using System.Collections;

namespace Zuno.App;

/// <summary>An avatar's token magnet: the tokens in its range, the lying token it stands at, and the take of one or all.</summary>
public sealed class TriggerTakeCoins : Magnet<ZUNO_Token_Component>
{
    public const string TakeCoinCall = "TakeCoin_RPC";
    public const string TakeCoinsCall = "TakeCoins_RPC";

    public float TimeDelay = 1;

    public ZUNO_Token_Component? CurrentToken;

    public List<ZUNO_Token_Component> tokens => InRange;

    protected override IEnumerable<ZUNO_Token_Component> Items => ZUNO_Token_Controller.Instance?.components ?? [];

    /// <summary>
    /// Hides the token here, and tells the others and the server, which alone credits the take. A copy of another's avatar
    /// hides nothing itself: the token goes once the server lists it as taken.
    /// </summary>
    public IEnumerator TakeCoin(ZUNO_Token_Component token)
    {
        if (!IsOwnedHere)
        {
            ZUNO_Token_Controller.Instance?.TakeCoinOtherUser(token.indexComponent);
            yield break;
        }

        token.Owner.SetActive(false);

        var index = token.indexComponent;
        Player?.networkedPlayer?.RPC(TakeCoinCall, CallTarget.Others, index);
        if (GameSystem.Instance is null || GameSystem.Scenes_v2._loadingRoomInternalId is not { } room)
        {
            yield break;
        }

        StartRoutine(GameSystem.ServerCommunication.CollectZUNOToken(
            reply =>
            {
                Log.Info($"[ZUNO_Token_Controller] TakeResult: Взял[{index}] message[{reply?.message}] count[{reply?.tokensLeftinTheAirdrop}] COIN");
                DropBalance.ShowServers();
            },
            room,
            index));
    }

    public IEnumerator TakeCoin()
    {
        if (CurrentToken is { } token)
        {
            yield return TakeCoin(token);
        }

        CurrentToken = null;
    }

    public IEnumerator TakeCoins_Routine() => PullAll(TakeCoin, TimeDelay);
}
