namespace Zuno.App;

/// <summary>
/// The room's day and night switch: it swaps the normal and the alternative view with their skies, and in a shared room
/// tells everybody, so that all see the same view.
/// </summary>
public sealed class SwitchDayLightComponent : Component
{
    public GazeTrigger? SwichTrigger;
    public MeshRenderer? BtnRenderer;
    public Material? BtnDayMat;
    public Material? BtnNightMat;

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
        AltViewActive = !AltViewActive;
        if (isMultiplayer)
        {
            Player.instance?.networkedPlayer?.RPC("SetLight", CallTarget.All, AltViewActive);
        }
    }

    protected override void OnUpdate()
    {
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
}
