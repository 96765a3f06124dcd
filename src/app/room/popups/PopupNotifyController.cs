namespace Zuno.App;

/// <summary>The room's one notice popup. This holds its place: the kind shown and its OK action; the card itself comes with the HUD.</summary>
public sealed class PopupNotifyController : Component
{
    private static PopupNotifyController? _instance;

    public ActionNotify actionNotify;
    public Action? OkAction;
    public string defaultKikUserSmsText = "";

    public static PopupNotifyController? Instance =>
        _instance = _instance.IfAlive() ?? Stage.Find<PopupNotifyController>(includeInactive: true);

    public bool IsShown => Owner.Active;

    public static void Show(ActionNotify kind, Action? okAction = null, Action? yesAction = null, string? kickId = null)
    {
        if (Instance is { } popup)
        {
            popup.actionNotify = kind;
            popup.OkAction = okAction;
            popup.Owner.SetActive(true);
        }
    }

    public static void ShowWritten(ActionNotify kind, string text, Action? okAction = null, Icon? icon = null)
    {
        if (Instance is { } popup && kind == ActionNotify.KikUserSms)
        {
            popup.defaultKikUserSmsText = text;
        }

        Show(kind, okAction);
    }
}
