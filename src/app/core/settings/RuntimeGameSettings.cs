namespace Zuno.App;

/// <summary>The form that long operations take, the log switch, and the table of rooms.</summary>
public sealed partial class RuntimeGameSettings
{
    /// <summary>True: operations with two forms run as tasks. False: as frame-stepped routines.</summary>
    public bool LoadAsync;

    /// <summary>Seconds that the 3D screen waits for a video to start.</summary>
    public float loadingVideoTimeOut = 30;

    public bool isDebug;
    public bool LoadStartRoomServer;
    public RoomName StartRoom;
    public List<Room> roomsIDs = [];
    public List<Room> testRoomsIDs = [];

    internal static readonly SettingsFile<RuntimeGameSettings> File = new("RuntimeGameSettings");

    private static RuntimeGameSettings? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public RuntimeGameSettings? _instance { get; set; }
    }

    /// <summary>The asset that the system object holds.</summary>
    public static RuntimeGameSettings Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = MainSystemBase.Instance?.RuntimeGameSettings;
            }

            if (_instance is null)
            {
                Log.Error("Error! No instance of RuntimeGameSettings!!!");
            }

            return _instance!;
        }
    }

    public bool useTestServer => ServerSettings.Instance.serverBaseUrl == ServerSettings.Instance.testServerBaseUrl;

    public string? InternalToExternal(string? internalId) =>
        FindRoom(room => room.internalId == internalId, Log.Error, $"Error! no room with such internalId: {internalId}")?.externalId;

    public string? ExternalToInternal(string? externalId) =>
        FindRoom(room => room.externalId == externalId, Log.Error, $"Error! no room with such externalId: {externalId}")?.internalId;

    public byte GetMaxPlayersRoomMultiplayer(string? internalId)
    {
        var complaint = $"GetMaxPlayersRoomMultiplayer: Error! no room with such internalId: {internalId}";
        return FindRoom(room => room.internalId == internalId, Log.Warning, complaint)?.maxPlayersRoomMultiplayer ?? 0;
    }

    private Room? FindRoom(Predicate<Room> match, Action<string> log, string complaint)
    {
        var room = (useTestServer ? testRoomsIDs : roomsIDs).Find(match);
        if (room is null)
        {
            log(complaint);
        }

        return room;
    }

    /// <summary>One row of a room table.</summary>
    public sealed class Room
    {
        /// <summary>The venue's scene key.</summary>
        public string externalId = "";

        /// <summary>The server's room id.</summary>
        public string internalId = "";

        public byte maxPlayersRoomMultiplayer;
    }
}
