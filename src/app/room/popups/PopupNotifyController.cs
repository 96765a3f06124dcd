namespace Zuno.App;

/// <summary>
/// The room's one notice: a short message or a yes/no question whose kind picks its text, icon and buttons. It is set up anew
/// on every show, so a notice raised over another one shows its own words and does its own action.
/// </summary>
public sealed partial class PopupNotifyController : Component
{
    private static PopupNotifyController? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PopupNotifyController? _instance { get; set; }
    }

    public Label? title;
    public Label? message;
    public Image? notifyImage;
    public GazeTrigger? okBtn;
    public Button? okBtnUI;
    public Button? closeBtnUI;
    public SceneObject? okButtons;
    public SceneObject? multiplayerButtons;
    public GazeTrigger? multiplayerYesBtn;
    public Button? multiplayerYesBtnUI;
    public GazeTrigger? multiplayerNoBtn;
    public Button? multiplayerNoBtnUI;
    public SceneObject? multiplayerKikButtons;
    public Button? hourKikUserBtnUI;
    public Button? dayKikUserBtnUI;
    public Button? weekKikUserBtnUI;
    public Button? foreverKikUserBtnUI;
    public Button? exitKikUserBtnUI;
    public NoticeTexts texts = new();

    public ActionNotify actionNotify;
    public Action? OkAction;
    public Action? Action;
    public string idKick = "";
    public string rewardPriceText = "";

    /// <summary>The gem's own picture for a collected gem; the kind's icon otherwise.</summary>
    public Icon? GemImage;

    public event Action? enableEvent;
    public event Action? disableEvent;

    public static PopupNotifyController? Instance =>
        _instance = _instance.IfAlive() ?? Stage.Find<PopupNotifyController>(includeInactive: true);

    public bool IsShown => Owner.Active;

    /// <summary>Yes and No answer these kinds; the kick panel answers the moderator's kick; OK answers the rest.</summary>
    public static bool AsksYesOrNo(ActionNotify kind) => kind is >= ActionNotify.AddFriend and <= ActionNotify.DeclineInvite;

    /// <summary>Shows a notice with what its kind needs: an OK action, a Yes action or the user to kick.</summary>
    public static void Show(ActionNotify kind, Action? okAction = null, Action? yesAction = null, string? kickId = null)
    {
        if (Instance is not { } popup)
        {
            return;
        }

        popup.actionNotify = kind;
        popup.OkAction = okAction;
        popup.Action = yesAction;
        popup.idKick = kickId ?? "";
        popup.Configure();
        popup.Owner.SetActive(true);
    }

    /// <summary>A notice whose text the caller writes: a kick, a gem or a reward.</summary>
    public static void ShowWritten(ActionNotify kind, string text, Action? okAction = null, Icon? icon = null)
    {
        if (Instance is not { } popup)
        {
            return;
        }

        switch (kind)
        {
            case ActionNotify.KikUserSms:
                popup.texts.defaultKikUserSmsText = text;
                break;
            case ActionNotify.TakeGem:
                popup.texts.defaultTakeGemText = text;
                popup.GemImage = icon;
                break;
            case ActionNotify.Reward:
                popup.rewardPriceText = text;
                break;
        }

        Show(kind, okAction);
    }

    /// <summary>Exactly one of the three button groups shows; the close row only for the change of mode.</summary>
    public void Configure()
    {
        title?.Text = NoticeTexts.TitleOf(actionNotify);
        message?.Text = texts.TextOf(actionNotify, rewardPriceText);
        notifyImage?.Icon = IconOf(actionNotify);
        var yesNo = AsksYesOrNo(actionNotify);
        var kick = actionNotify == ActionNotify.KikUserAdm;
        multiplayerButtons?.SetActive(yesNo);
        multiplayerKikButtons?.SetActive(kick);
        okButtons?.SetActive(!yesNo && !kick);
        closeBtnUI?.Owner.SetActive(actionNotify == ActionNotify.ChangeMode);
        if (okBtnImg is { } picture && okBtnUI?.Owner.GetBelow<Image>(includeInactive: true) is { } glyph)
        {
            glyph.Icon = picture;
        }

        enableEvent?.Invoke();
    }

    /// <summary>An OK action lives for one showing.</summary>
    public void Hide()
    {
        OkAction = null;
        Owner.SetActive(false);
        disableEvent?.Invoke();
    }
}
