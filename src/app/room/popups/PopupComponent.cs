namespace Zuno.App;

/// <summary>The room's two-button question, worded by whoever asks it, such as whether to leave the app.</summary>
public sealed class PopupComponent : RoomPopup
{
    private static PopupComponent? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PopupComponent? _instance { get; set; }
    }

    public Label? OkTxt;
    public Label? CancelTxt;
    public GazeTrigger? OkBtn;
    public GazeTrigger? CancelBtn;
    public Button? OkBtnUI;
    public Button? CancelBtnUI;
    public Action? CancelAction;

    public static PopupComponent? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PopupComponent>(includeInactive: true);

    /// <summary>Asks a question; its OK action replaces any earlier one.</summary>
    public void Ask(string message, Action? okAction) => Open(message, okAction);
}
