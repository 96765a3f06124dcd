namespace Zuno.App;

/// <summary>The picture popup of the headset view, answered by gaze or by touch; whoever opens it fills it.</summary>
public sealed class PopupImg : RoomPopup
{
    private static PopupImg? _instance;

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
