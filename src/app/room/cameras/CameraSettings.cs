namespace Zuno.App;

/// <summary>How far the third-person camera keeps from the player, and what it must not enter.</summary>
public sealed class CameraSettings
{
    private static readonly SettingsFile<CameraSettings> File = new("Vadad/CameraSettings");

    public float maxPlayerToCamZoomLimit = 5;
    public float minPlayerToCamZoomLimit = 1;
    public float speedZoom = 20;

    /// <summary>The names of the layers that push the camera in front of them.</summary>
    public string[] obstaclesMask = ["Ground"];

    public float camSkinWidth = 0.3f;

    public static CameraSettings Instance => File.Value;

    public static float MaxPlayerToCamZoomLimit => Instance.maxPlayerToCamZoomLimit;

    public static float MinPlayerToCamZoomLimit => Instance.minPlayerToCamZoomLimit;

    public static float SpeedZoom => Instance.speedZoom;

    public static LayerMask ObstaclesMask => RoomLayers.Mask(Instance.obstaclesMask);

    public static float CamSkinWidth => Instance.camSkinWidth;
}
