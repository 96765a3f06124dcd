namespace Zuno.App;

/// <summary>What the notice's buttons do: OK, Yes, No, and the moderator's kick for a chosen time.</summary>
public sealed class PopupNotifySystem : Component
{
    public const string KickFailedText = "The kick did not go through. Try again in a moment.";

    public PopupNotifyController? popup;

    private PopupNotifyController? Popup => popup ??= Owner.Get<PopupNotifyController>();

    protected override void OnCreated()
    {
        if (Popup is not { } p)
        {
            return;
        }

        p.okBtnUI?.Clicked += LogicFunc;
        p.okBtn?.AddOnClickListener(LogicFunc);
        p.multiplayerYesBtnUI?.Clicked += YesFunc;
        p.multiplayerYesBtn?.AddOnClickListener(YesFunc);
        p.multiplayerNoBtnUI?.Clicked += NoFunc;
        p.multiplayerNoBtn?.AddOnClickListener(NoFunc);
        p.exitKikUserBtnUI?.Clicked += NoFunc;
        p.closeBtnUI?.Clicked += p.Hide;
        p.hourKikUserBtnUI?.Clicked += () => KikFunc(KikType.one_hour);
        p.dayKikUserBtnUI?.Clicked += () => KikFunc(KikType.one_day);
        p.weekKikUserBtnUI?.Clicked += () => KikFunc(KikType.one_week);
        p.foreverKikUserBtnUI?.Clicked += () => KikFunc(KikType.forever);
        p.Owner.SetActive(false);
    }

    /// <summary>The action is taken before the popup hides, since hiding forgets it.</summary>
    public void LogicFunc()
    {
        Log.Info("[PopupNotifySystem] LogicFunc - Ok");
        var action = Popup?.OkAction;
        Popup?.Hide();
        action?.Invoke();
    }

    public void YesFunc()
    {
        Log.Info("[PopupNotifySystem] YesFunc - Ok");
        var action = Popup?.Action;
        Popup?.Hide();
        action?.Invoke();
    }

    public void NoFunc()
    {
        Log.Info("PopupNotifySystem - No");
        Popup?.Hide();
    }

    /// <summary>The kicked user is told only once the server has accepted the kick, so a refused kick moves nobody.</summary>
    public void KikFunc(KikType type)
    {
        Log.Info($"[PopupNotifySystem] KikFunc - {type}");
        var duration = type.ToString();
        var userId = Popup?.idKick ?? "";
        var roomId = GameSystem.Scenes_v2?.loadingRoomInternalId ?? "";
        // The popup hides at once, which would stop a routine of its own.
        GameSystem.StartMainRoutine(GameSystem.ServerCommunication.KickUserMultiplayer(
            reply =>
            {
                Log.Info($"res: Status: {reply.Status} / Text: {reply.Text} / Error: {reply.Error}");
                if (reply.Status != Status.Success)
                {
                    Toast.Show(KickFailedText, Icon.Error);
                    return;
                }

                Player.instance?.networkedPlayer?.RPC("SetKickUser", CallTarget.All, duration, userId, roomId);
            },
            duration,
            roomId,
            userId));
        NoFunc();
    }
}
