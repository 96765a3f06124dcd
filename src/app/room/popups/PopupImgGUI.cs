namespace Zuno.App;

/// <summary>A picture with a question under it, such as a screenshot to share; OK runs the action given with it.</summary>
public sealed class PopupImgGUI : RoomPopup
{
    private static PopupImgGUI? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PopupImgGUI? _instance { get; set; }
    }

    public Button? OkBtn;
    public Button? CancelBtn;
    public Button? CloseBtn;
    public Image? PreviewImg;
    public UiRect? PreviewRatioFilter;

    public static PopupImgGUI? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PopupImgGUI>(includeInactive: true);

    /// <summary>The preview keeps the picture's own shape, whichever way the window stands.</summary>
    public void Show(string message, Texture picture, Action okAction)
    {
        PreviewImg?.Texture = picture;
        PreviewRatioFilter?.Aspect = (float)picture.Width / picture.Height;
        Open(message, okAction);
    }
}
