using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room's token airdrop: it asks the server every 10 s whether a drop runs, lays out the rain and the tokens not yet
/// taken, hides them when the drop ends, and offers the single pick-up and the fast take-all on the HUD.
/// </summary>
public sealed partial class ZUNO_Token_Controller : Component
{
    public const float PickUpSeconds = 3.3f;

    public ZUNO_Token_Component[] components = [];
    public ParticleEmitter[] RainSys = [];
    public SceneObject? RainBlock;
    public bool ChangeStateAirdrop;
    public bool StopActiveAirDrop;
    public List<int> listCoinTakes = [];

    private CancellationTokenSource? lifetime;
    private ReportedTakes? othersTakes;

    public static ZUNO_Token_Controller? Instance => SceneInstance<ZUNO_Token_Controller>.Get();

    protected override void OnCreated()
    {
        if (GUI.View is { } view)
        {
            view.TakeBananasBtn?.Clicked += () => StartRoutine(TakeCoin_Routine());
            view.SunducTakeCoinsBtn?.Clicked += () => StartRoutine(TakeCoins());
        }
    }

    protected override void OnStart()
    {
        if (!MultiplayerSettings.Instance.useMultiplayer)
        {
            return;
        }

        ChangeStateAirdrop = false;
        StopActiveAirDrop = false;
        lifetime = new CancellationTokenSource();
        HasActiveAirDropAsync(lifetime.Token).Forget();
    }

    protected override void OnDestroyed() => lifetime?.Cancel();

    /// <summary>Another player's app says that it took the token: it goes once the server lists it as collected.</summary>
    public void TakeCoinOtherUser(int index)
    {
        Log.Info($"[ZUNO_Token_Controller] TakeCoinOtherUser[index]: {index}");
        othersTakes ??= new ReportedTakes(this, CollectedIndexes, HideTaken, ReleaseToken);
        othersTakes.Report(index);
    }

    private static async Task<IReadOnlyCollection<int>?> CollectedIndexes() =>
        (await Routine.AsTask<ZUNOIndexesCollectedResponse?>(done => GameSystem.ServerCommunication.GetZUNOIndexesCollected(done, RoomId ?? "")))?.indexesCollected;

    private ZUNO_Token_Component? TokenAt(int index) => components.FirstOrDefault(token => token.indexComponent == index);

    private void HideTaken(int index) => TokenAt(index)?.Owner.SetActive(false);

    /// <summary>A token that another's magnet pulled but the server never saw taken may be taken again.</summary>
    private void ReleaseToken(int index) => TokenAt(index)?.IsMoving = false;

    /// <summary>The take button at a lying token: the player bends over it, and once released the token is taken.</summary>
    public IEnumerator TakeCoin_Routine()
    {
        if (Player.instance?.TriggerTakeCoins is not { CurrentToken: not null } magnet)
        {
            yield break;
        }

        TimedAction.Begin(Avatar3DAnimationComponent.State.BendOverCoin);
        Player.instance.Owner.Get<Movement_WithSound>()?.audioSource?.PlayOnce(SoundLibrary.Instance.Take_Coin);
        yield return EnableMovePlayer(PickUpSeconds);
        yield return magnet.TakeCoin();
    }

    /// <summary>The fast take-all: every token in the magnet's range flies to the player, here and on the others' screens.</summary>
    public IEnumerator TakeCoins()
    {
        if (Player.instance is not { } player || player.TriggerTakeCoins is not { } magnet)
        {
            yield break;
        }

        RainBlock?.SetActive(true);
        player.Owner.Get<Movement_WithSound>()?.audioSource?.PlayOnce(SoundLibrary.Instance.Take_Fast_Coins);
        TimedAction.Begin(Avatar3DAnimationComponent.State.HandsUp);
        Preferences.Set(GameFlags.TokenLocation, 0);
        GUI.View?.IsFastTakeCoins = true;
        player.networkedPlayer?.RPC(TriggerTakeCoins.TakeCoinsCall, CallTarget.Others);
        yield return magnet.TakeCoins_Routine();
        Player.AnimationSystem?.TargetState = Avatar3DAnimationComponent.State.Idle;
        RainBlock?.SetActive(false);
        GUI.View?.IsFastTakeCoins = false;
        Player.instance?.SetCanMove(true);
    }

    public IEnumerator EnableMovePlayer(float seconds) => TimedAction.EnableMovePlayer(seconds);

    public void ViewComponents(bool state)
    {
        Log.Info($"[ZUNO_Token_Controller] ViewComponents: AirDrop set {state}");
        foreach (var token in components)
        {
            token.Owner.SetActive(state);
        }
    }
}
