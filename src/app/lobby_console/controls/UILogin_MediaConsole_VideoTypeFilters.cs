namespace Zuno.App;

/// <summary>The flat and 360 switch of a content list. The list treats the same choice twice as none.</summary>
public sealed class UILogin_MediaConsole_VideoTypeFilters : Component
{
    public Button btn_2D = null!;
    public SceneObject img_2D_selected = null!;
    public Button btn_360 = null!;
    public SceneObject img_360_selected = null!;

    public event Action<EVideoType>? event_filter_updated;

    public void ChooseTypeVideo(EVideoType type)
    {
        var (pressed, other) = type == EVideoType._2D ? (img_2D_selected, img_360_selected) : (img_360_selected, img_2D_selected);
        pressed.SetActive(!pressed.Active);
        other.SetActive(false);
        event_filter_updated?.Invoke(type);
    }

    protected override void OnCreated()
    {
        btn_2D.Clicked += () => ChooseTypeVideo(EVideoType._2D);
        btn_360.Clicked += () => ChooseTypeVideo(EVideoType._360);
    }
}
