namespace Zuno.App;

/// <summary>How players move and push: speeds, gravity, jumps and the ground.</summary>
public sealed class PlayerSettings
{
    private static readonly SettingsFile<PlayerSettings> File = new("Vadad/PlayerSettings");

    public float powerBase = 2;
    public float pushingTime = 0.2f;
    public float levitationDistance = 0.5f;
    public float levitationGravity = 15;
    public float speedSlide = 5;
    public float accelerationSlide = 1;
    public float SpeedBase = 5;
    public float PercAcceleration = 65;
    public float gravity = 9.8f;

    /// <summary>The names of the layers that count as ground.</summary>
    public string[] layerGrounds = ["Ground"];

    public float heightColliderCheckGround = 2;
    public float jumpHeight = 10;

    public static PlayerSettings Instance => File.Value;

    public static float Gravity => Instance.gravity;

    public static float GravityDist => Instance.levitationDistance;

    public static float LevitationGravity => Instance.levitationGravity;

    public static float SpeedSlide => Instance.speedSlide;

    public static float AccelerationSlide => Instance.accelerationSlide;

    public static LayerMask LayerGrounds => RoomLayers.Mask(Instance.layerGrounds);

    public static float HeightColliderCheckGround => Instance.heightColliderCheckGround;

    public static float JumpHeight => Instance.jumpHeight;

    public static float PushingTime => Instance.pushingTime;
}
