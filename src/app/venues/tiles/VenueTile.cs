using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the landscape and portrait venue tiles share: the cover with its spinner, the name, the airdrop badge, the
/// teleport button on the room the user stands in, the places button on the others, and the road into the venue.
/// </summary>
public abstract class VenueTile : Component, ICoverTile
{
    public DoorContent? DoorContent;
    public int IndexPoster;

    /// <summary>The server's room list of the last counter refresh.</summary>
    public DataRoom[]? DataRooms;

    public TileMotion? Animator;
    public Image? PosterImage;
    public Button? PosterBtnUI;
    public Button? TeleportBtnUI;
    public GazeTrigger? TeleportBtn;
    public Button? LocationsBtnUI;
    public GazeTrigger? LocationsGaze;
    /// <summary>The airdrop badge, shown while a token airdrop runs in the venue.</summary>
    public SceneObject? AirdropImg;
    public SceneObject? LoadingCircle;
    public Label? NameRoom;

    /// <summary>The line under the name, which tells the room the user stands in from the others.</summary>
    public Label? HereCaption;

    /// <summary>The room the user stands in, taken when the tile is first activated.</summary>
    public string? roomInternalId;

    private readonly CancellationTokenSource _destroyed = new();
    private Task? _counterRefresh;

    /// <summary>The cover's download has ended, with or without a picture.</summary>
    private bool _coverSettled;

    public event Action? UpdateImage;

    public event Action? UpdateCounter;

    public event Action? UpdateAirdrop;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    /// <summary>The picture that the cover shows.</summary>
    public Texture? ImageView
    {
        get => PosterImage?.Texture;
        set
        {
            if (PosterImage is null)
            {
                return;
            }

            PosterImage.Texture = value ?? DefaultImage;
        }
    }

    /// <summary>
    /// The picture the tile should show. Until the cover comes, the spinner turns and the cover cannot be pressed; a venue
    /// without a cover, or whose cover could not be had, shows the default picture and can be pressed.
    /// </summary>
    public Texture? ContentImage
    {
        get
        {
            if (DoorContent is not { } venue)
            {
                return DefaultImage;
            }

            var isWaiting = venue.HorizontalCover is null && !_coverSettled && !string.IsNullOrEmpty(venue.horizontalCover);
            PosterBtnUI?.Interactable = !isWaiting;
            LoadingCircle?.SetActive(isWaiting);
            return venue.HorizontalCover ?? (isWaiting ? null : DefaultImage);
        }
    }

    /// <summary>The tile shows the room the user stands in.</summary>
    public bool IsCurrentRoom => DoorContent is { } venue && venue.roomId == roomInternalId;

    protected GazeTrigger? OwnTrigger { get; private set; }

    /// <summary>Where the log lines and the exit event of this tile's table belong.</summary>
    protected abstract string LogPrefix { get; }

    /// <summary>Raises the three refreshes in the order the table fills a tile: image, counter, airdrop.</summary>
    public void RaiseUpdates()
    {
        _coverSettled = false;
        UpdateImage?.Invoke();
        UpdateCounter?.Invoke();
        UpdateAirdrop?.Invoke();
    }

    /// <summary>Shows a venue as the tile at that index of its table, and brings the tile in.</summary>
    public void Fill(DoorContent venue, int index)
    {
        DoorContent = venue;
        IndexPoster = index;
        RaiseUpdates();
        Animator?.SetTrigger("TCreate");
    }

    public void OpenSceneWindow()
    {
        if (OpenSceneLog is { } line)
        {
            Log.Info(line);
        }

        StartRoutine(OpenSceneRoutine());
    }

    /// <summary>What a kind of tile writes as it sets out for its venue, if anything.</summary>
    protected virtual string? OpenSceneLog => null;

    /// <summary>Opens the places pop-up of this venue over the page.</summary>
    public void OpenLocations()
    {
        if (DoorContent is not { } venue || WorldUI.Instance is not { } hub || hub.GetPopUp(GlobalPointPopUp.VenuesTablePopUp) is not { } popUp)
        {
            return;
        }

        popUp.Owner.SetActive(true);
        hub.VenuesRoomId = venue.roomId ?? "";

        // Both pop-ups are titled with it.
        hub.VenuesRoomName = DisplayName(venue);
        hub.Locations = venue.locations ?? [];
        popUp.CheckDataEvent.Invoke();
    }

    public void ChangePosition() => RoomSide.TeleportToOverview();

    public IEnumerator OpenSceneRoutine()
    {
        if (DoorContent is null || WorldUI.Instance?.GetKeyboard() is { Owner.ActiveInScene: true })
        {
            yield break;
        }

        yield return GameSystem.StartMainRoutine(EnterVenue());
    }

    public IEnumerator EnterVenue()
    {
        VenueChange.TryEnter(DoorContent?.roomId, roomInternalId);
        yield break;
    }

    protected override void OnCreated()
    {
        roomInternalId = ControllerHallScene.Instance?.roomInternalId ?? GameSystem.Scenes_v2.CurentRoomInternalId;
        Animator ??= Owner.Get<TileMotion>();

        // Bound here rather than at the first frame, so that the table's first refresh is never lost.
        OwnTrigger = Owner.Get<GazeTrigger>();
        PosterBtnUI ??= Owner.Get<Button>();
        UpdateImage += () => RefreshImage().Forget();
        UpdateCounter += () => _counterRefresh = RefreshCounter();
        UpdateAirdrop += () => RefreshAirdrop().Forget();
        PosterBtnUI?.Clicked += OpenSceneWindow;
        LocationsBtnUI?.Clicked += OpenLocations;
        LocationsGaze?.AddOnClickListener(OpenLocations);
        TeleportBtnUI?.Clicked += ChangePosition;
        TeleportBtn?.AddOnClickListener(ChangePosition);
    }

    /// <summary>The poster's trigger and the watch button of a tile whose watch button follows the gaze; none by default.</summary>
    protected virtual (GazeTrigger? Poster, GazeTrigger? Watch) GazeButtons => default;

    protected override void OnUpdate()
    {
        CoverTile.Update(this, DoorContent is not null, DefaultImage, OwnTrigger, GazeButtons.Poster, GazeButtons.Watch);
        if (DoorContent is null)
        {
            return;
        }

        SetShown(TeleportBtnUI?.Owner, RoomSide.MayMoveFreely && !RoomSide.IsSeated && IsCurrentRoom);
        var caption = IsCurrentRoom ? "You are here" : "Venue";
        if (HereCaption is not null && HereCaption.Text != caption)
        {
            HereCaption.Text = caption;
        }

        SetShown(LocationsBtnUI?.Owner, !IsCurrentRoom && DoorContent.locations is { Count: > 0 });
    }

    protected override void OnDestroyed()
    {
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    /// <summary>Shows how many may come in, from the server's room list.</summary>
    protected abstract void ShowCounter(DataRoom[]? rooms);

    protected static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }

    /// <summary>What people call the venue: its title, or its room's name where it has none.</summary>
    public static string DisplayName(DoorContent? venue) =>
        string.IsNullOrEmpty(venue?.title) ? venue?.roomName ?? "" : venue.title;

    /// <summary>The room table's limit of the venue's room, or "∞" for none.</summary>
    protected string LimitText() => LimitText(DoorContent?.roomId);

    /// <summary>The room table's limit of a room, or "∞" for none.</summary>
    public static string LimitText(string? roomId) =>
        RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(roomId) is var limit and not 0
            ? limit.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "∞";

    private async Task RefreshImage()
    {
        var venue = DoorContent;
        try
        {
            await GameSystem.Data.DownloadImage(_destroyed, venue, "horizontal");
            if (venue != DoorContent || !this.IsAlive())
            {
                return;
            }

            NameRoom?.Text = DisplayName(venue);
            NameRoom?.Owner.SetActive(true);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"{LogPrefix} Cover of {venue?.roomName}: {error.Message}");
        }
        finally
        {
            if (venue == DoorContent && !_destroyed.IsCancellationRequested)
            {
                _coverSettled = true;
            }
        }
    }

    private async Task RefreshCounter()
    {
        var reply = await GameSystem.ServerCommunication.GetAllUsersRoomMultiplayerAsync();
        if (!this.IsAlive())
        {
            return;
        }

        DataRooms = reply?.data ?? DataRooms;
        ShowCounter(MultiplayerSettings.Instance.useMultiplayer ? DataRooms : null);
    }

    /// <summary>The badge asks the server only for tiles of multiplayer rooms, once the counter has the room list.</summary>
    private async Task RefreshAirdrop()
    {
        if (AirdropImg is null)
        {
            return;
        }

        if (_counterRefresh is { } counter)
        {
            await counter;
        }

        var venue = DoorContent;
        var isActive = false;
        if (MultiplayerSettings.Instance.useMultiplayer && DataRooms is not null && venue is not null)
        {
            isActive = await GameSystem.ServerCommunication.HasActiveZUNOAirdropAsync(venue.roomId);
            Log.Info($"<color=green>Airdrop is {isActive} in room {venue.roomId}</color>");
        }

        if (this.IsAlive() && venue == DoorContent)
        {
            SetShown(AirdropImg, isActive);
        }
    }
}
