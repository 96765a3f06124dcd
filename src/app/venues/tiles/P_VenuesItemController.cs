namespace Zuno.App;

/// <summary>A venue tile of the portrait venues page: it has no gaze watch button, and it can share its venue.</summary>
public sealed class P_VenuesItemController : VenueTile
{
    public Button? ShareBrn;
    public Label? DescriptionRoom;
    public Label? countPlayerText;

    protected override string LogPrefix => "[P_VenuesItemController]";

    protected override string? OpenSceneLog => "Venues OpenSceneWindow...";

    public void Share()
    {
        Log.Info("[P_VenuesItemController] Share init...");
        var name = DoorContent?.roomName;
        var title = string.IsNullOrEmpty(name) ? "Unknown room name..." : $"Room Name: {name}";
        var text = $"{LobbyShare.DownloadTheApp}{LobbyShare.SiteUrl}";
        Log.Info($"[P_VenuesItemController] Share title: {title} ");
        Log.Info($"[P_VenuesItemController] Share text: {text} ");
        Log.Info("[P_VenuesItemController] Share started...");
        LobbyShare.Open(title, text, DoorContent?.HorizontalCover, "PosterScreen.jpg");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (PosterBtnUI is not null)
        {
            Log.Info("Setup Venues Click...");
        }

        ShareBrn?.Clicked += Share;
    }

    /// <summary>A room the server does not list has room for none; otherwise its limit, or "∞".</summary>
    protected override void ShowCounter(DataRoom[]? rooms)
    {
        if (rooms is null)
        {
            return;
        }

        countPlayerText?.Text = rooms.Any(room => room.internalID == DoorContent?.roomId) ? LimitText() : "0";
    }
}
