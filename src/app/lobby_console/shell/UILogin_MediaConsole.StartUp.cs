namespace Zuno.App;

// The start-up sequence, and the ways from the lobby into a venue.
public sealed partial class UILogin_MediaConsole
{
    public const string Connecting = "Connecting to the multiplayer service…";
    public const string Connected = "Connected";
    public const string RelayUnreachable =
        "We couldn't reach the multiplayer service. You can still browse, and friends will be back when it is.";

    private const string JustAMoment = "Just a moment…";
    private const float PauseSeconds = 0.5f;

    /// <summary>Enters the server's first venue.</summary>
    public void GoDefaultVenue() => EnterDefaultVenue().Forget();

    /// <summary>Enters the venue with this internal room id. The room load replaces the lobby.</summary>
    public static async Task LoadRoom(string roomId)
    {
        var console = Instance;
        console.ShowLoader(null);
        if (MultiplayerSettings.Instance.useMultiplayer && !await LobbyRelay.ReadyForRoom())
        {
            console.HideLoader();
            Toast.Show(RelayUnreachable, Icon.Offline);
            return;
        }

        GameSystem.Scenes_v2.LoadRoomScene(roomId, RuntimeGameSettings.Instance.InternalToExternal(roomId));
    }

    private async Task StartUp()
    {
        ShowLoader(null);
        toggle_Multiplayer.Owner.SetActive(MultiplayerSettings.Instance.useMultiplayer);
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            ShowLoader(Connecting);
            if (await LobbyRelay.Connect())
            {
                ShowLoader(Connected);
            }
            else
            {
                Toast.Show(RelayUnreachable, Icon.Offline);
            }
        }

        await Wait.Seconds(PauseSeconds);
        img_Avatar2D.Texture = Avatar3DSettings.Avatar2D;
        Toggles().FirstOrDefault(pair => pair.Tab == InitialTab).Toggle?.SetSilently(true);
        ChangeTab(InitialTab);
        HideLoader();
    }

    private async Task EnterDefaultVenue()
    {
        ShowLoader(null);
        var reply = await GameSystem.ServerCommunication.GetInitialRoomHashAsync();
        if (string.IsNullOrEmpty(reply?.id))
        {
            HideLoader();
            Toast.Show(reply is null ? "We couldn't reach the server. Check your connection." : "No venue is open right now.", Icon.Offline);
            return;
        }

        await LoadRoom(reply.id);
    }

    private void ShowLoader(string? status)
    {
        // The overlay shows the shared text from its next frame, also when it is the text it showed last time.
        LoadingMediaConsoleComponent.TargetText = status ?? JustAMoment;
        Loader.CashedText = "";
        Loader.Owner.SetActive(true);
    }

    private void HideLoader() => Loader.Owner.SetActive(false);
}
