/*
 * Runs the room's gem drop as one polling loop, started in OnStart and cancelled in OnDestroyed.
 * ChangeStateGemdrop is the loop's memory: while it is false an active status loads the drop, and
 * while it is true an inactive status ends it. Loading fetches the taken gems first and the count
 * left second, then reveals the scene's gems step by step, so the taken list is ready before a gem
 * shows. Reports from other players take a separate path through ReportedTakes, which calls back
 * here to fetch the server's list and then to hide or release gems.
 */
namespace Zuno.App;

/// <summary>
/// The room's gem drop: it asks the server every 10 s for the drop's status, shows the gems of an active drop not yet taken,
/// and hides them all when it ends.
/// </summary>
public sealed class GEMS_Controller : Component
{
    public const float PollSeconds = 10;

    public GEMS_Component[] components = [];
    /// <summary>
    /// True from a completed load until the server reports the drop inactive; it keeps later polls
    /// from loading the same drop again.
    /// </summary>
    public bool ChangeStateGemdrop;
    /// <summary>
    /// Asks a reveal in progress to hide the gems and end; the reveal clears it when it obeys, and
    /// the next load clears it too.
    /// </summary>
    public bool StopActiveGemDrop;
    public List<GemCollect> listGemsYetTakes = [];

    /// <summary>
    /// Stays null in a room without multiplayer, where OnStart returns before the loop starts.
    /// </summary>
    private CancellationTokenSource? lifetime;
    private ReportedTakes? othersTakes;
    /// <summary>
    /// The list behind the indexes last handed to ReportedTakes, kept because those indexes alone
    /// do not say which kind of gem was taken.
    /// </summary>
    private List<GemCollect> lastCollected = [];

    public static GEMS_Controller? Instance => SceneInstance<GEMS_Controller>.Get();

    private static string RoomId => (GameSystem.Instance is null ? null : GameSystem.Scenes_v2._loadingRoomInternalId) ?? "";

    protected override void OnStart()
    {
        if (!MultiplayerSettings.Instance.useMultiplayer)
        {
            return;
        }

        ChangeStateGemdrop = false;
        StopActiveGemDrop = false;
        lifetime = new CancellationTokenSource();
        HasActiveGemsDropAsync(lifetime.Token).Forget();
    }

    protected override void OnDestroyed() => lifetime?.Cancel();

    /// <summary>A missing reply changes nothing: the drop stays unloaded, and the next poll asks again.</summary>
    public async Task HasActiveGemsDropAsync(CancellationToken cancellation)
    {
        while (!MultiplayerSettings.Instance.onlineState && !cancellation.IsCancellationRequested)
        {
            await Wait.NextFrame;
            await Wait.NextFrame;
        }

        while (!cancellation.IsCancellationRequested && !IsDestroyed)
        {
            // The object may be destroyed during this request, so both end conditions are tested
            // again before the reply touches the gems.
            var status = await GameSystem.ServerCommunication.GetGemStatusRoom(RoomId);
            if (cancellation.IsCancellationRequested || IsDestroyed)
            {
                return;
            }

            if (status is { status: true } && !ChangeStateGemdrop)
            {
                // Awaited, so this loop sends no further status request until the load and its
                // reveal have finished.
                await UpdateGemsAsync(cancellation, status.gems ?? []);
            }
            else if (ChangeStateGemdrop && status is { status: false })
            {
                ChangeStateGemdrop = false;
                StopActiveGemDrop = true;
                ViewComponents(false);
            }

            await Wait.Until(() => cancellation.IsCancellationRequested, PollSeconds);
            await Wait.NextFrame;
            await Wait.NextFrame;
        }
    }

    /// <summary>A new drop starts clean: no pending stop from the last one, and no gem still marked as pulled.</summary>
    public async Task UpdateGemsAsync(CancellationToken cancellation, List<GemCollect> kinds)
    {
        Log.Info("[GEMS_Controller] UpdateGemsAsync...");
        StopActiveGemDrop = false;
        foreach (var gem in components)
        {
            gem.IsMoving = false;
        }

        // Emptied before the request, so a load repeated after a failure does not list the same
        // takes twice.
        listGemsYetTakes = [];
        if (await GameSystem.ServerCommunication.GetGemCollectedIndexesRoom(RoomId) is not { } taken)
        {
            Log.Warning("[GEMS_Controller] UpdateGemsAsync: no list of taken gems; asking again at the next poll");
            return;
        }

        foreach (var entry in taken.indexesCollected ?? [])
        {
            listGemsYetTakes.Add(entry);
            Log.Info($"[GEMS_Controller] Find: {entry.id} | {entry.index}");
        }

        while (!MultiplayerSettings.Instance.onlineState && !cancellation.IsCancellationRequested)
        {
            await Wait.NextFrame;
        }

        if (await GameSystem.ServerCommunication.GetGemRemainsRoom(RoomId) is not { } left || IsDestroyed)
        {
            Log.Warning("[GEMS_Controller] UpdateGemsAsync: no count of gems left; asking again at the next poll");
            return;
        }

        // Set before the reveal and whatever left.online says: from here the drop counts as
        // loaded, even if no gem is shown. The early returns above leave it false, which is what
        // makes the next poll try again.
        ChangeStateGemdrop = true;
        Log.Info($"[GEMS_Controller] UpdateRainAndCoinAsync: [gemsLeftInDrop]-{left.gemsLeftInDrop}-[message]-{left.message}-[online]-{left.online}");
        if (left.online)
        {
            await ViewComponents(left.gemsLeftInDrop, kinds);
        }
    }

    /// <summary>
    /// Matches each scene gem to a kind by type name and shows it if its index is within the kind's
    /// amount and it is not listed as taken. Gems that fail a test are left as they are, not
    /// hidden. With more gems left on the server than components in the scene, nothing is revealed.
    /// </summary>
    public async Task ViewComponents(int count, List<GemCollect> kinds)
    {
        if (components.Length < count)
        {
            Log.Info($"[GEMS_Controller] ViewComponents: This room have is low count Gems. countRoom: {components.Length}, countServer: {count}");
            return;
        }

        for (var i = 0; i < components.Length; i++)
        {
            if (StopActiveGemDrop)
            {
                ViewComponents(false);
                StopActiveGemDrop = false;
                return;
            }

            var gem = components[i];
            Log.Info($"[GEMS_Controller] Check: {i} Element: {gem.indexComponent} | Type: {gem.gemType}");
            if (kinds.FirstOrDefault(kind => kind.name == gem.gemType) is not { } kind)
            {
                continue;
            }

            // With an amount of 5, the gem with index 5 goes on and the one with index 6 is
            // skipped.
            if (kind.amount < gem.indexComponent)
            {
                Log.Info($"[GEMS_Controller] <color=red>NULL: {i} Element: {kind.amount} < {gem.indexComponent} | {gem.gemType}</color>");
                continue;
            }

            // Set for taken gems as well; HideTaken later compares this content's id with the
            // server's entry.
            gem.GemContent = kind;
            // Index and kind must both match, since gems of different kinds can share an index.
            if (listGemsYetTakes.Any(taken => taken.index == gem.indexComponent && taken.gemId == kind.id))
            {
                Log.Info($"[GEMS_Controller] <color=purple>Hidden: {i} Element: {gem.indexComponent} | {gem.gemType}</color>");
            }
            else
            {
                gem.Owner.SetActive(true);
                Log.Info($"[GEMS_Controller] <color=aqua>Activate: {i} Element: {gem.indexComponent} | {gem.gemType}</color>");
            }

            // Spreads the reveal over time: 25 matching gems pause one second after positions 0,
            // 10 and 20. A gem skipped above reaches neither this pause nor the frame wait.
            if (i % 10 == 0)
            {
                await Wait.Seconds(1);
            }

            await Wait.NextFrame;
            if (IsDestroyed)
            {
                return;
            }
        }
    }

    public void ViewComponents(bool state)
    {
        Log.Info($"[GEMS_Controller] ViewComponents: GemDrop set {state}");
        foreach (var gem in components)
        {
            gem.Owner.SetActive(state);
        }
    }

    /// <summary>
    /// Another player's app says that it took a gem of this index: it goes once the server lists a gem of that index as
    /// collected, and then the gem of the kind that the server names.
    /// </summary>
    public void TakeGemOtherUser(int index)
    {
        Log.Info($"[GEMS_Controller] TakeGemOtherUser[index]: {index}");
        // One instance serves all reports, because it holds the waiting indexes and the guard that
        // keeps its requests from overlapping.
        othersTakes ??= new ReportedTakes(this, CollectedIndexes, HideTaken, ReleaseGems);
        othersTakes.Report(index);
    }

    /// <summary>
    /// Null means no usable list; ReportedTakes then keeps the reports waiting until their patience
    /// runs out.
    /// </summary>
    private async Task<IReadOnlyCollection<int>?> CollectedIndexes()
    {
        if (await GameSystem.ServerCommunication.GetGemCollectedIndexesRoom(RoomId) is not { indexesCollected: { } collected })
        {
            return null;
        }

        // Stored before returning, since HideTaken runs right after in the same check and must
        // read the same reply.
        lastCollected = collected;
        return [.. collected.Select(entry => entry.index)];
    }

    /// <summary>
    /// If the server lists index 3 for one kind, a shown gem of another kind with index 3 stays.
    /// </summary>
    private void HideTaken(int index)
    {
        foreach (var gem in components.Where(gem => gem.indexComponent == index && gem.IsShown))
        {
            if (lastCollected.Any(entry => entry.index == index && entry.gemId == gem.GemContent?.id))
            {
                gem.Owner.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Called when the server never confirmed a report. The magnet does not take in a gem marked as
    /// moving, so clearing the mark lets it be pulled again; a report carries no kind, so all gems
    /// of the index are released.
    /// </summary>
    private void ReleaseGems(int index)
    {
        foreach (var gem in components.Where(gem => gem.indexComponent == index))
        {
            gem.IsMoving = false;
        }
    }
}
