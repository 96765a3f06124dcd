namespace Zuno.App;

// The day and night switch, which any player in the room may turn.
public sealed partial class NetworkedPlayer
{
    [RemoteCall]
    public void SetLight(bool value)
    {
        SwitchDayLightComponent.Instance?.AltViewActive = value;
        player?.IsLight = value;
        Log.Info($"[NetworkedPlayer] SetLight({value}) from {userID}");
    }
}
