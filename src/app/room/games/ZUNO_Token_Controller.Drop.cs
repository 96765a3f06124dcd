/*
 * Polls the server for a running airdrop and turns its answers into rain and visible tokens.
 * HasActiveAirDropAsync is the loop: on a drop not yet loaded it awaits UpdateRainAndCoinAsync,
 * which fetches the taken indexes and the count left, then starts ViewComponents as a routine
 * beside the polling. ChangeStateAirdrop records that a drop is loaded, and StopActiveAirDrop
 * tells a layout still running that the drop is over.
 */
using System.Collections;

namespace Zuno.App;

// The drop's life: polling the server, loading a new drop, and laying out its rain and tokens.
public sealed partial class ZUNO_Token_Controller
{
    public const float PollSeconds = 10;

    /// <summary>Seconds that the rain lasts beyond one second a token.</summary>
    private const float RainExtraSeconds = 7;

    private static string? RoomId => GameSystem.Instance is null ? null : GameSystem.Scenes_v2._loadingRoomInternalId;

    /// <summary>
    /// A reply that is missing or unreadable leaves the drop unloaded, so the next poll tries again; the loop itself ends only
    /// with the controller.
    /// </summary>
    public async Task HasActiveAirDropAsync(CancellationToken cancellation)
    {
        await WaitOnline(cancellation);
        while (!cancellation.IsCancellationRequested && !IsDestroyed)
        {
            var active = await GameSystem.ServerCommunication.HasActiveZUNOAirdropAsync(RoomId);
            // The controller may be destroyed while the reply is on its way, so both conditions
            // are checked again before any token is touched.
            if (cancellation.IsCancellationRequested || IsDestroyed)
            {
                return;
            }

            if (active && !ChangeStateAirdrop)
            {
                await UpdateRainAndCoinAsync(cancellation);
            }
            else if (ChangeStateAirdrop && !active)
            {
                ChangeStateAirdrop = false;
                // The call below hides the tokens already shown; this flag keeps a layout still
                // running from showing more.
                StopActiveAirDrop = true;
                ViewComponents(false);
            }

            // Cancellation ends this wait early instead of holding the loop for the whole
            // interval.
            await Wait.Until(() => cancellation.IsCancellationRequested, PollSeconds);
            await Wait.NextFrame;
            await Wait.NextFrame;
        }
    }

    /// <summary>A new drop starts clean: no pending stop from the last one, and no token still marked as pulled.</summary>
    public async Task UpdateRainAndCoinAsync(CancellationToken cancellation)
    {
        StopActiveAirDrop = false;
        foreach (var token in components)
        {
            token.IsMoving = false;
        }

        listCoinTakes = [];
        var taken = await Routine.AsTask<ZUNOIndexesCollectedResponse?>(done => GameSystem.ServerCommunication.GetZUNOIndexesCollected(done, RoomId ?? ""));
        if (taken?.indexesCollected is not { } indexes)
        {
            Log.Warning("[ZUNO_Token_Controller] UpdateRainAndCoinAsync: no list of taken tokens; asking again at the next poll");
            return;
        }

        Log.Info($"[ZUNO_Token_Controller] UpdateRainAndCoinAsync: Count Hide Coin - {taken.ZUNOTokensCollected}");
        listCoinTakes.AddRange(indexes);
        await WaitOnline(cancellation);
        var left = await Routine.AsTask<ZUNOTokensRoomFreeResponse?>(done => GameSystem.ServerCommunication.GetZUNOTokensRoomFree(done, RoomId ?? ""));
        if (left is null || cancellation.IsCancellationRequested || IsDestroyed)
        {
            Log.Warning("[ZUNO_Token_Controller] UpdateRainAndCoinAsync: no count of tokens left; asking again at the next poll");
            return;
        }

        // Set only once both replies are in, because the poll loads a drop only while this is
        // false; the early returns above rely on that to get another try.
        ChangeStateAirdrop = true;
        Log.Info($"[ZUNO_Token_Controller] UpdateRainAndCoinAsync: [tokensLeftinTheAirdrop]-{left.tokensLeftinTheAirdrop}-[message]-{left.message}-[online]-{left.online}");
        if (left.online)
        {
            // The layout runs on its own; the polling goes on at once.
            _ = StartRoutine(ViewComponents(left.tokensLeftinTheAirdrop));
        }
    }

    public IEnumerator ViewComponents(int count)
    {
        if (components.Length < count)
        {
            Log.Info($"[ZUNO_Token_Controller] ViewComponents: This room have is low count Tokens. countRoom: {components.Length}, countServer: {count}");
            yield break;
        }

        foreach (var rain in RainSys)
        {
            rain.Stop();
            rain.Duration = count + RainExtraSeconds;
            rain.Play();
            yield return null;
        }

        RainBlock?.SetActive(true);
        // The server counts only the tokens left, so the taken ones are added to reach far enough:
        // 30 left and 5 taken walk the first 35 components, skipping those listed as taken.
        var total = count + listCoinTakes.Count;
        for (var i = 0; i < total && i < components.Length; i++)
        {
            // Checked before each token, since the poll can end the drop during any of the yields
            // below.
            if (StopActiveAirDrop)
            {
                ViewComponents(false);
                StopActiveAirDrop = false;
                yield break;
            }

            var token = components[i];
            if (listCoinTakes.Contains(token.indexComponent))
            {
                Log.Info($"[ZUNO_Token_Controller] Hidden: {i} Element: {token.indexComponent}");
            }
            else
            {
                token.Owner.SetActive(true);
            }

            // Spreads the tokens over the rain: a one-second pause at i = 0, 10, 20 and so on, so
            // 25 tokens pause three times, besides one frame each.
            if (i % 10 == 0)
            {
                yield return Wait.Seconds(1);
            }

            yield return null;
        }

        RainBlock?.SetActive(false);
    }

    /// <summary>
    /// Also returns on cancellation while still offline, so callers must check the token themselves
    /// afterwards.
    /// </summary>
    private static async Task WaitOnline(CancellationToken cancellation)
    {
        while (!MultiplayerSettings.Instance.onlineState && !cancellation.IsCancellationRequested)
        {
            await Wait.NextFrame;
            await Wait.NextFrame;
        }
    }
}
