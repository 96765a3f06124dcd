using System.Collections;

namespace Zuno.App;

/// <summary>
/// The scene controller of the room scene. Its run step puts the player at the start point; its initialisation step fills
/// the room from the server. Both forms fetch the channel rows, so that the room's channel wall fills on entry; only the
/// frame-stepped form fetches the content rows and the full venue list.
/// </summary>
public sealed partial class ControllerHallScene : SceneControllerBase
{
    /// <summary>0 while the room's ids and venue record are not known yet, 1 after.</summary>
    public static int ReadyScene { get => Held.ReadyScene; set => Held.ReadyScene = value; }

    /// <summary>The venue's walls arrive with its bundle; a room waits this long for them, in seconds.</summary>
    private const float VenueWaitSeconds = 120;

    private static ControllerHallScene? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public int ReadyScene { get; set; }

        public ControllerHallScene? instance { get; set; }
    }

    public string? roomInternalId;
    public string? roomExternalId;

    public static ControllerHallScene? Instance => instance = instance.IfAlive() ?? Stage.Find<ControllerHallScene>();

    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    private static ManagerData Data => GameSystem.Data;

    public override void RunSceneLogic() => Run();

    public override Task RunSceneLogicAsync()
    {
        Run();
        return Task.CompletedTask;
    }

    public override async Task InitSceneLogicAsync()
    {
        BeginInitialisation();
        await WaitForGaze();
        SetGaze(IsVrOn);
        await Routine.AsTask(base.InitSceneLogic());

        var venue = await Server.GetDoorDataCurrentAsync();
        GameSystem.Scenes_v2.CurentRoomInfo = venue;
        WorldUI.Instance?.UpdateRoomInfoPortrait();
        Log.Info($"[ControllerHallScene] Room: {venue?.roomName ?? "unknown"}, at most {venue?.roomUsersCountMax ?? 0}");
        roomExternalId = RuntimeGameSettings.Instance.InternalToExternal(roomInternalId);
        ReadyScene = 1;

        var room = Server.InitialRoomAsync(roomExternalId);
        var segments = Server.InitialRoomSegmentsAsync(roomInternalId);
        var channels = Routine.AsTask(GetChannelLists());
        await Task.WhenAll(room, segments, channels);
        if (!TakeRoom(await room) || !TakeSegments(await segments))
        {
            return;
        }

        PlayAds();
        await Task.WhenAll(Data.DownloadAllThumbnailsAsync(Data.GetAllDoors(), null, ShowProgress), GetPostersInRoomAsync());
        SetGazeForView();
    }

    public override IEnumerator InitSceneLogic()
    {
        BeginInitialisation();
        SetGaze(IsVrOn);
        yield return base.InitSceneLogic();
        roomExternalId = RuntimeGameSettings.Instance.InternalToExternal(roomInternalId);
        foreach (var filter in (PosterFilter[])[PosterFilter.recent, PosterFilter.popular, PosterFilter.trending, PosterFilter.featured])
        {
            yield return Server.GetAllVideosFromServer(
                _ => GameSystem.StartMainRoutine(Data.DownloadAllDiscoverImage(filter, 1, false)), TypePosterEnum.Content, filter, 8, 1);
        }

        ReadyScene = 1;
        yield return GetChannelLists();

        // An error reply has been logged where it was parsed, and ends the initialisation.
        yield return Server.InitialRoom(roomExternalId, ParseInitialRoomResponse);
        if (_isError)
        {
            yield break;
        }

        yield return Server.InitialRoomSegments(ParseInitialRoomSegmentsResponse, roomInternalId);
        if (_isError)
        {
            yield break;
        }

        yield return Server.GetAllDoorsFromServer(ParseGetAllDoorsResponse);
        PlayAds();
        yield return Data.DownloadAllThumbnails(Data.GetAllDoors(), null, ShowProgress);
        StartRoutine(GetPostersInRoom());
        SetGazeForView();
        yield return Wait.EndOfFrame;
    }

    /// <summary>Fills the venue's walls once the venue and its frames are there.</summary>
    public IEnumerator GetPostersInRoom()
    {
        yield return Wait.Until(() => ControllerSegments.Instance is not null, VenueWaitSeconds);
        if (ReadyWalls() is { } walls)
        {
            yield return walls.InitPosters(Data.GetAllPostersInRoom());
        }
    }

    public async Task GetPostersInRoomAsync()
    {
        await Wait.Until(() => ControllerSegments.Instance is not null, VenueWaitSeconds);
        if (ReadyWalls() is { } walls)
        {
            await walls.InitPostersAsync(Data.GetAllPostersInRoom());
        }
    }

    /// <summary>The venue's walls, registered once; a venue without any has none.</summary>
    private static ControllerSegments? ReadyWalls()
    {
        var walls = ControllerSegments.Instance;
        walls?.EnsureInit();
        if (SceneInstance<ControllerChannelPosters>.Get(includeInactive: true) is { IsInited: false } channels)
        {
            channels.Init();
        }

        return walls;
    }

    public void ParseInitialRoomResponse(InitialRoomResponse? reply) => TakeRoom(reply);

    public void ParseInitialRoomSegmentsResponse(InitialRoomSegmentsResponse? reply) => TakeSegments(reply);

    public void ParseGetAllDoorsResponse(GetAllDoorsResponse? reply)
    {
        if (reply is null || reply.IsError)
        {
            _error = $"Error! {reply?.error}";
            Log.Error(_error);
            return;
        }

        var current = reply.data?.FirstOrDefault(door => door._id == GameSystem.Scenes_v2.CurentRoomInternalId);
        GameSystem.Scenes_v2.CurentRoomInfo = current;
        Preferences.Set("SnowState", current is { showSnow: true } ? 1 : 0);
        Data.SetAllDoorsFromServer(reply.data);
    }

    private static void ShowProgress(float progress) => LoadingScreenComponent.TargetProgress = progress;

    private void BeginInitialisation()
    {
        ReadyScene = 0;
        PlayerMenu.InLoading = true;
        if (Preferences.GetInt("VRModeOldScene") == 1)
        {
            Preferences.Set("VRModeOldScene", 0);
            EnterVrMode();
        }
    }

    private bool TakeRoom(InitialRoomResponse? reply) => Take(reply, "InitialRoom", () =>
    {
        Data.SetDataFromServer(reply!.segments);
        Data.SetDataLinksFromServer(reply.weblinks);
    });

    private bool TakeSegments(InitialRoomSegmentsResponse? reply) =>
        Take(reply, "InitialRoomSegments", () => Data.SetDataSegmentsFromServer(reply!.data));

    /// <summary>An absent reply is passed over; an error one ends the initialisation.</summary>
    private bool Take(SimpleResponse? reply, string what, Action store)
    {
        if (reply is null)
        {
            return true;
        }

        (_isError, _error) = (reply.IsError, reply.IsError ? $"{what}: {reply}" : "");
        if (_isError)
        {
            Log.Error(_error);
            return false;
        }

        store();
        return true;
    }
}
