namespace Zuno.App;

/// <summary>
/// A coin spot: its flags mark that the local player stands at a coin, and a press on its pile from there plays the chest's
/// take of coins.
/// </summary>
public sealed class CoinController : Component, ITriggerListener
{
    public int indexCoin;

    protected override void OnCreated() => Mark(place: 0, coin: -1);

    protected override void OnStart() => Owner.GetBelow<GazeTrigger>()?.AddOnClickListener(TakeCoins);

    public void OnOverlapBegan(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Mark(place: 1, indexCoin);
            Log.Info($"[CoinController] Enter coin {indexCoin}");
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Mark(place: 0, coin: -1);
            Log.Info($"[CoinController] Exit coin {indexCoin}");
        }
    }

    /// <summary>Only a player who stands at this pile reaches into it; a press from across the hut does nothing.</summary>
    public void TakeCoins()
    {
        if (Preferences.GetInt(GameFlags.CoinCurrent) != indexCoin || SceneInstance<SundukControllerButtons>.Get() is not { } chest)
        {
            return;
        }

        chest.StartRoutine(chest.TakeCoinsBox());
    }

    private static void Mark(int place, int coin)
    {
        Preferences.Set(GameFlags.CoinPlace, place);
        Preferences.Set(GameFlags.CoinCurrent, coin);
    }
}
