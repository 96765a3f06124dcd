namespace Zuno.App;

/// <summary>
/// The room's day and night switch: it swaps the normal and the alternative view with their skies, and in a shared room
/// tells everybody, so that all see the same view. In a shared room the view is the relay's: it changes at most once a
/// second whoever clicks, and someone who comes later takes the room's view.
/// </summary>
public sealed class SwitchDayLightComponent : Component
{
    public GazeTrigger? SwichTrigger;
    public MeshRenderer? BtnRenderer;
    public Material? BtnDayMat;
    public Material? BtnNightMat;

    private JoinedRoom? followedRoom;
    private int followedAnswers;
    private double changedAt = double.NegativeInfinity;

    public static SwitchDayLightComponent? Instance => SceneInstance<SwitchDayLightComponent>.Get();

    private static ManagerScenes_v2? Scenes => GameSystem.Instance is null ? null : GameSystem.Scenes_v2;

    /// <summary>The alternative view shows. Setting it does nothing in a room that lacks either view.</summary>
    public bool AltViewActive
    {
        get => Scenes?.RoomAltView is { Active: true };
        set
        {
            if (Scenes is { RoomAltView: { } alternative, RoomNormView: { } normal })
            {
                alternative.SetActive(value);
                normal.SetActive(!value);
            }
        }
    }

    protected override void OnStart() => SwichTrigger?.AddOnClickListener(SwitchDayLight);

    public void SwitchDayLight()
    {
        var isMultiplayer = MultiplayerSettings.Instance.useMultiplayer;

        // The relay would undo a switch so soon after the last change.
        if (isMultiplayer && Clock.Time - changedAt < RelayLimits.ViewChange.TotalSeconds)
        {
            return;
        }

        changedAt = Clock.Time;
        AltViewActive = !AltViewActive;
        if (isMultiplayer)
        {
            Player.instance?.networkedPlayer?.RPC("SetLight", CallTarget.All, AltViewActive);
        }
    }

    protected override void OnUpdate()
    {
        FollowTheRoom();
        var isAlternative = AltViewActive;
        if ((isAlternative ? Scenes?.AltRoomSkybox : Scenes?.RoomSkybox) is { } sky)
        {
            Skybox.Current = sky;
        }

        if ((isAlternative ? BtnDayMat : BtnNightMat) is { } face && BtnRenderer is { } button && button.Material != face)
        {
            button.Material = face;
        }
    }

    /// <summary>Takes each view that the relay tells, also a repeat of the one it told before, which undoes a refused switch.</summary>
    private void FollowTheRoom()
    {
        if (!MultiplayerSettings.Instance.useMultiplayer || Network.Room is not { } room)
        {
            return;
        }

        if (room == followedRoom && room.ViewAnswers == followedAnswers)
        {
            return;
        }

        (followedRoom, followedAnswers) = (room, room.ViewAnswers);
        if (room.AlternativeView is { } alternative)
        {
            changedAt = Clock.Time;
            AltViewActive = alternative;
        }
    }
}
