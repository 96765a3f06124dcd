namespace Zuno.App;

/// <summary>The room's two-button question, worded by whoever asks it, such as whether to leave the app.</summary>
public sealed class PopupComponent : Component
{
    private static PopupComponent? _instance;

    public Label? Message;
    public Label? OkTxt;
    public Label? CancelTxt;
    public GazeTrigger? OkBtn;
    public GazeTrigger? CancelBtn;
    public Button? OkBtnUI;
    public Button? CancelBtnUI;
    public Action? OkAction;
    public Action? CancelAction;

    public event Action? EnableEvent;
    public event Action? DisableEvent;

    public static PopupComponent? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PopupComponent>(includeInactive: true);

    /// <summary>Asks a question; its OK action replaces any earlier one.</summary>
    public void Ask(string message, Action? okAction)
    {
        Message?.Text = message;
        OkAction = okAction;
        Owner.SetActive(true);
        EnableEvent?.Invoke();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        DisableEvent?.Invoke();
    }
}
