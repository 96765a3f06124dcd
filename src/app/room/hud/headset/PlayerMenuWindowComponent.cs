namespace Zuno.App;

/// <summary>The headset's player menu inside the landscape console: walking, teleport, the view, help, home, talk and moderation.</summary>
public sealed class PlayerMenuWindowComponent : Component
{
    private static PlayerMenuWindowComponent? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PlayerMenuWindowComponent? _instance { get; set; }
    }

    public GazeTrigger? TeleportBtn;
    public GazeTrigger? HomeBtn;
    public Button? TeleportBtnUI;
    public Button? HomeBtnUI;
    public GazeTrigger? HelpBtn;
    public Button? HelpBtnUI;
    public GazeTrigger? ResetBtn;
    public GazeTrigger? WalkBtn;
    public Button? ResetBtnUI;
    public Button? WalkBtnUI;
    public Button? SpeakerOnBtnUI;
    public Button? SpeakerOffBtnUI;
    public Button? ChatBtnUI;
    public SceneObject? ModeratorObj;
    public Button? VoicAllVROn;
    public Button? VoicAllVROff;
    public Button? MovementVRAllOn;
    public Button? MovementVRAllOff;
    public Button? VideoVRAllOn;
    public Button? VideoVRAllOff;

    public static PlayerMenuWindowComponent? Instance =>
        _instance = _instance.IfAlive() ?? Stage.Find<PlayerMenuWindowComponent>(includeInactive: true);
}
