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

    /// <summary>The notice tells the gem's worth as the drop listed it; the balance shown after is the server's.</summary>
    public async Task TakeGem(GEMS_Component gem)
    {
        gem.Owner.SetActive(false);
        if (!IsOwnedHere)
        {
            return;
        }

        var content = gem.GemContent;
        PopupNotifyController.ShowWritten(ActionNotify.TakeGem, string.Format(CultureInfo.InvariantCulture, TakenNotice, content?.name, content?.cost));
        Player?.networkedPlayer?.RPC(TakeGemCall, CallTarget.Others, gem.indexComponent);
        if (GameSystem.Instance is null || GameSystem.Scenes_v2._loadingRoomInternalId is not { } room)
        {
            return;
        }

        var reply = await GameSystem.ServerCommunication.CollectGem(room, gem.indexComponent, content?.id);
        Log.Info($"[GEMS_Controller] TakeResult: Взял[{gem.indexComponent}] message[{reply?.message}] count[{reply?.gemsLeftInDrop}] GEM");
        DropBalance.ShowServers();
    }

    public Task TakeGemsAsync() => Routine.AsTask(PullAll(gem => Routine.FromTask(_ => TakeGem(gem)), TimeDelay / 1000f));
}
