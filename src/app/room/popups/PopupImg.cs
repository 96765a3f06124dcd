namespace Zuno.App;

/// <summary>The picture popup of the headset view, answered by gaze or by touch; whoever opens it fills it.</summary>
public sealed class PopupImg : RoomPopup
{
    private static PopupImg? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PopupImg? _instance { get; set; }
    }

    public GazeTrigger? OkBtn;
    public GazeTrigger? CancelBtn;
    public Button? OkBtnUI;
    public Button? CancelBtnUI;
    public Label? OkTxt;
    public Label? CancelTxt;
    public Image? PreviewImg;
    public UiRect? PreviewRatioFilter;

    public static PopupImg? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PopupImg>(includeInactive: true);

    public void Show() => Open();
}
