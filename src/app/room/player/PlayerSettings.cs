namespace Zuno.App;

/// <summary>The movement and body settings of players, and the body variant of the signed-in user.</summary>
public sealed partial class PlayerSettings
{
    public float powerBase = 2;
    public float pushingTime = 0.2f;
    public float levitationDistance = 0.5f;
    public float levitationGravity = 15;
    public float speedSlide = 5;
    public float accelerationSlide = 1;
    public float SpeedBase = 5;
    public float PercAcceleration = 65;
    public float gravity = 9.8f;
    /// <summary>The names of the layers that count as ground for the fall test and the water probe.</summary>
    public string[] layerGrounds = ["Ground", "Water"];

    public float heightColliderCheckGround = 2;
    public float jumpHeight = 10;
    public List<SettingsSpeedMoveInRooms> infoRooms = [];

    private static readonly SettingsFile<PlayerSettings> _instance = new("Vadad/PlayerSettings");

    public static PlayerSettings Instance => _instance.Value;

    public static bool IsFemale => GameSystem.Data?.GetCurentUser() is { Gender: GenderType.FEMALE };

    /// <summary>Born after the date 18 years before today. Without a user, no child; 29 February stands for the 28th.</summary>
    public static bool IsChild => GameSystem.Data?.GetCurentUser() is { } user && IsChildOn(user.BirthDate, Clock.Now.Date);

    public static TypePerson GetTypePerson => (IsFemale, IsChild) switch
    {
        (true, true) => TypePerson.girl,
        (true, false) => TypePerson.woman,
        (false, true) => TypePerson.boy,
        _ => TypePerson.man,
    };

    public static float Gravity => Instance.gravity;

    public static float GravityDist => Instance.levitationDistance;

    public static float LevitationGravity => Instance.levitationGravity;

    public static float SpeedSlide => Instance.speedSlide;

    public static float AccelerationSlide => Instance.accelerationSlide;

    public static LayerMask LayerGrounds => RoomLayers.Mask(Instance.layerGrounds);

    public static float HeightColliderCheckGround => Instance.heightColliderCheckGround;

    public static float JumpHeight => Instance.jumpHeight;

    public static float PushingTime => Instance.pushingTime;

    public static bool IsChildOn(DateTime birthDate, DateTime today)
    {
        var day = today.Month == 2 && today.Day == 29 ? 28 : today.Day;
        var cutOff = new DateTime(today.Year - 18, today.Month, day);
        return birthDate.Date > cutOff;
    }

    public static float GetSpeedBase(string? idRoom) => RoomEntry(idRoom)?.SpeedBase ?? Instance.SpeedBase;

    public static float GetPercAcceleration(string? idRoom) => RoomEntry(idRoom)?.PercAcceleration ?? Instance.PercAcceleration;

    private static SettingsSpeedMoveInRooms? RoomEntry(string? idRoom) =>
        idRoom is null ? null : Instance.infoRooms.Find(entry => entry.TitleRoom == idRoom);
}

/// <summary>A room's own walking speed and running bonus.</summary>
public sealed class SettingsSpeedMoveInRooms
{
    public string TitleRoom = "";
    public float SpeedBase;
    public float PercAcceleration;
}
