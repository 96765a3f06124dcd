namespace Zuno.App;

/// <summary>A coin spot: it only marks, through its flags, that the local player stands at a coin.</summary>
public sealed class CoinController : Component, ITriggerListener
{
    public int indexCoin;

    protected override void OnCreated() => Mark(place: 0, coin: -1);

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

    private static void Mark(int place, int coin)
    {
        Preferences.Set(GameFlags.CoinPlace, place);
        Preferences.Set(GameFlags.CoinCurrent, coin);
    }
}
