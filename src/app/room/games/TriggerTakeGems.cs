using System.Globalization;

namespace Zuno.App;

/// <summary>An avatar's gem magnet: the gems in its range and the take of one gem, which the owning device reports.</summary>
public sealed class TriggerTakeGems : Magnet<GEMS_Component>
{
    public const string TakeGemCall = "TakeGem_RPC";
    public const string TakeGemsCall = "TakeGems_RPC";
    public const string TakenNotice = "You collected the {0} stone and earned {1} coins.";

    /// <summary>Milliseconds that the collect effect stays after the pull.</summary>
    public int TimeDelay = 1000;

    public List<GEMS_Component> gems => InRange;

    protected override IEnumerable<GEMS_Component> Items => GEMS_Controller.Instance?.components ?? [];

    /// <summary>
    /// The take is the server's to grant: when two touch one gem, one gets it. So the notice, with the gem's worth as the drop
    /// listed it, waits for the server's yes, and the balance shown after is the server's.
    /// </summary>
    public async Task TakeGem(GEMS_Component gem)
    {
        // A copy of another's avatar hides nothing itself: the gem goes once the server lists it as taken.
        if (!IsOwnedHere)
        {
            GEMS_Controller.Instance?.TakeGemOtherUser(gem.indexComponent);
            return;
        }

        gem.Owner.SetActive(false);

        var content = gem.GemContent;
        Player?.networkedPlayer?.RPC(TakeGemCall, CallTarget.Others, gem.indexComponent);
        if (GameSystem.Instance is null || GameSystem.Scenes_v2._loadingRoomInternalId is not { } room)
        {
            return;
        }

        var reply = await GameSystem.ServerCommunication.CollectGem(room, gem.indexComponent, content?.id);
        Log.Info($"[GEMS_Controller] TakeResult: Взял[{gem.indexComponent}] message[{reply?.message}] count[{reply?.gemsLeftInDrop}] GEM");
        if (reply is { IsError: false })
        {
            PopupNotifyController.ShowWritten(ActionNotify.TakeGem, string.Format(CultureInfo.InvariantCulture, TakenNotice, content?.name, content?.cost));
        }

        DropBalance.ShowServers();
    }

    public Task TakeGemsAsync() => Routine.AsTask(PullAll(gem => Routine.FromTask(_ => TakeGem(gem)), TimeDelay / 1000f));
}
