using System.Collections;

namespace Zuno.App;

// A player object's life: its body is built once its owner is ready, the local one reports itself present, and it goes.
public sealed partial class Player
{
    public const float OnlineIntervalSeconds = 10;

    private CancellationTokenSource? _presence;

    protected override void OnCreated() => Owner.Get<Animator>()?.Enabled = false;

    /// <summary>Only the local player reports itself, which is known once the relay has bound the object.</summary>
    private void StartPresence()
    {
        if (MultiplayerSettings.Instance.useMultiplayer && networkedPlayer is { IsMine: true })
        {
            if (RuntimeGameSettings.Instance.LoadAsync)
            {
                _presence = new CancellationTokenSource();
                OnlineState(_presence.Token, online: true, OnlineIntervalSeconds).Forget();
            }
            else
            {
                StartRoutine(OnlineStateRoutine());
            }
        }
    }

    protected override void OnEnabled()
    {
        networkedPlayer?.Enabled = MultiplayerSettings.Instance.useMultiplayer;
        var roomKey = ControllerHallScene.Instance?.roomExternalId;
        if (movement is { } mover)
        {
            (mover.BaseSpeed, mover.AccelerationPerc) = (PlayerSettings.GetSpeedBase(roomKey), PlayerSettings.GetPercAcceleration(roomKey));
        }
    }

    protected override void OnStart()
    {
        HideOwnLabel();
        StartPresence();
        StartRoutine(StartUp());
    }

    protected override void OnDestroyed()
    {
        _presence?.Cancel();
        _presence?.Dispose();
        if (this != instanceField)
        {
            return;
        }

        instance = null;
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            OnlineState(CancellationToken.None, online: false, 0).Forget();
        }
    }

    /// <summary>The body is built once the owner has filled in name, figure and outfit.</summary>
    private IEnumerator StartUp()
    {
        Log.Info("[Player] Starting");
        while (networkedPlayer is { isReady: false })
        {
            yield return null;
        }

        // The relay may bind the object to its owner only after the start, so the rule is applied again.
        HideOwnLabel();

        if (avatar3DController is not { } avatar)
        {
            yield break;
        }

        // A body that somebody built before the start is kept, with whatever it already wears.
        if (avatar.avatar3D is null)
        {
            avatar.CreateDefaultAvatar(IsFemale, IsChild);
        }

        var hasOwnLook = avatar.avatar3DParameters.TypeFace == TypeFace.Custom || !string.IsNullOrEmpty(clothes);
        if (!hasOwnLook)
        {
            yield break;
        }

        yield return null;
        if (networkedPlayer is { IsMine: false })
        {
            SpawnSystemPlayerController.Instance?.GetInLine(this);
        }
        else if (!string.IsNullOrEmpty(clothes))
        {
            yield return avatar.SetClothes(clothes);
        }
        else
        {
            yield return avatar.LoadHead();
        }
    }

    /// <summary>Others read the name over the avatar; the user's own would only stand in the way of the view.</summary>
    private void HideOwnLabel()
    {
        if (networkedPlayer is not { IsMine: false })
        {
            orientation?.NickNamePlayer_TextMesh?.Rect.Canvas?.Owner.SetActive(false);
        }
    }

    private static bool IsQuitting => MainSystemBase.Instance?.GetManager<ManagerScenes_v2>() is null;

    private async Task OnlineState(CancellationToken stop, bool online, float interval)
    {
        Log.Info("[Player] OnlineState - Send online state started");
        while (managerServer is null && !stop.IsCancellationRequested)
        {
            managerServer = GameSystem.Instance is null ? null : GameSystem.ServerCommunication;
            await Wait.NextFrame;
        }

        if (managerServer is not { } server)
        {
            return;
        }

        // While the app quits its managers go first, and nobody is left to report to.
        if (!online)
        {
            if (IsQuitting)
            {
                return;
            }

            await server.RelayOnline(_ => MultiplayerSettings.Instance.onlineState = false, online: false);
            return;
        }

        while (!stop.IsCancellationRequested && !IsQuitting)
        {
            await server.RelayOnline(_ => MultiplayerSettings.Instance.onlineState = true, online: true);
            await Wait.Until(() => stop.IsCancellationRequested, interval);
        }
    }

    private IEnumerator OnlineStateRoutine()
    {
        Log.Info("[Player] OnlineState - Send online state started");
        MultiplayerSettings.Instance.onlineState = false;
        yield return null;
        while (true)
        {
            yield return GameSystem.ServerCommunication.Online(_ => MultiplayerSettings.Instance.onlineState = true, online: true);
            yield return Wait.Seconds(OnlineIntervalSeconds);
        }
    }
}
