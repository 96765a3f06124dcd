namespace Zuno.App;

/// <summary>The portrait tab bar, with the main page's "see all" buttons that open a tab too.</summary>
public sealed class ControllerTabsPortrait : Component
{
    public Button? ButtonCloseUI_P;
    public List<TabButton> Buttons = [];

    public Button? MoreMainTableVenuesBtn;
    public Button? MoreMainTableChannelsBtn;
    public List<Button> MoreMainTableExploreBtns = [];

    protected override void OnUpdate() => TabButton.FollowRoom(Buttons);
}
