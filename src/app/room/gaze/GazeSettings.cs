namespace Zuno.App;

/// <summary>The gaze pointer's dwell time and layers, and its state, which lasts as long as the process.</summary>
public sealed class GazeSettings
{
    public const float RaycastDistConst = 400;

    private static readonly SettingsFile<GazeSettings> File = new("Vadad/GazeSettings");

    public float clickDelay = 1.5f;

    /// <summary>Searched first: targets that click.</summary>
    public string[] normalUIMask = [];

    /// <summary>Searched second: targets that are only hovered.</summary>
    public string[] triggerMask = [];

    /// <summary>Searched third: targets that click.</summary>
    public string[] physicsMask = ["Interactive", "Ground"];

    public static GazeSettings instance => File.Value;

    public static float RaycastDist { get => Held.RaycastDist; set => Held.RaycastDist = value; }

    public static GazeTrigger? SelectedLastFrame
    {
        get => Held.SelectedLastFrame.IfAlive();
        set => Held.SelectedLastFrame = value;
    }

    public static GazeTrigger? TriggerSelectedLastFrame
    {
        get => Held.TriggerSelectedLastFrame.IfAlive();
        set => Held.TriggerSelectedLastFrame = value;
    }

    public static Routine? ClickOper { get => Held.ClickOper; set => Held.ClickOper = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public float RaycastDist { get; set; } = RaycastDistConst;

        public Routine? ClickOper { get; set; }

        public GazeTrigger? SelectedLastFrame { get; set; }

        public GazeTrigger? TriggerSelectedLastFrame { get; set; }
    }

    public static float ClickDelay => instance.clickDelay;

    public static LayerMask NormalUIMask => RoomLayers.Mask(instance.normalUIMask);

    public static LayerMask TriggerMask => RoomLayers.Mask(instance.triggerMask);

    public static LayerMask PhysicsMask => RoomLayers.Mask(instance.physicsMask);
}
