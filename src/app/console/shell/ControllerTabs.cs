namespace Zuno.App;

/// <summary>The landscape tab bar: a gaze trigger and a button per tab, the mark of the open tab, the page arrows and close.</summary>
public sealed class ControllerTabs : Component
{
    public GazeTrigger? ArrowLeft;
    public GazeTrigger? ArrowRight;
    public Button? ArrowLeftUI;
    public Button? ArrowRightUI;
    public Button? ButtonCloseUI;

    /// <summary>The bar's tabs, the hamburger among them.</summary>
    public List<TabButton> Buttons = [];

    protected override void OnUpdate() => TabButton.FollowRoom(Buttons);
}
