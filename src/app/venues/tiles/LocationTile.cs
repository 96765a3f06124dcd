using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the landscape and portrait place tiles share: the place's cover and name, and the road into its venue at that
/// spot, which stores the spot for the next room and then takes the venues table's exit.
/// </summary>
public abstract class LocationTile : Component, ICoverTile
{
    public Location? Location;
    public TileMotion? Animator;
    public Image? PosterImage;
    public Button? PosterBtnUI;
    public Label? NameRoom;
    public SceneObject? LoadingCircle;

    /// <summary>The venue whose places are shown.</summary>
    public string RoomId = "";

    public string? _roomInternalId;
    public GazeTrigger? _triggerComponent;

    private readonly CancellationTokenSource _destroyed = new();
    private bool _coverSettled;

    public event Action? UpdateImage;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    public Texture? ImageView
    {
        get => PosterImage?.Texture;
        set => PosterImage?.Texture = value ?? DefaultImage;
    }

    /// <summary>
    /// The place's cover. While it downloads the spinner turns and the tile cannot be pressed; a place without a cover, or
    /// whose cover could not be had, shows the default picture and can be pressed.
    /// </summary>
    public Texture? ContentImage
    {
        get
        {
            var isWaiting = Location is { HorizontalCover: null } place && !_coverSettled && !string.IsNullOrEmpty(place.locationImage);
            PosterBtnUI?.Interactable = !isWaiting;
            LoadingCircle?.SetActive(isWaiting);
            return Location?.HorizontalCover ?? DefaultImage;
        }
    }

    protected abstract string LogPrefix { get; }

    /// <summary>The portrait tile shows the name before its cover comes, the landscape one after.</summary>
    protected abstract bool NamesFirst { get; }

    /// <summary>Fills the tile with a place of the venue.</summary>
    public void Fill(Location place, string roomId)
    {
        (Location, RoomId, _coverSettled) = (place, roomId, false);
        UpdateImage?.Invoke();
    }

    public virtual void OpenSceneWindow() => StartRoutine(OpenSceneWindowRoutine());

    public IEnumerator OpenScene()
    {
        if (_roomInternalId == RoomId || Location is not { } place)
        {
            yield break;
        }

        if (VenueChange.IsFull(RoomId))
        {
            RoomSide.ShowRoomFullNotice();
            yield break;
        }

        Log.Info($"{LogPrefix} OpenScene RoomID: {RoomId} InternalID: {_roomInternalId}");
        LocationPoint.Store(place);
        VenueChange.TryEnter(RoomId, _roomInternalId);
    }

    protected override void OnCreated()
    {
        _roomInternalId = ControllerHallScene.Instance?.roomInternalId ?? GameSystem.Scenes_v2.CurentRoomInternalId;
        Animator ??= Owner.Get<TileMotion>();
        _triggerComponent = Owner.Get<GazeTrigger>();
        PosterBtnUI ??= Owner.Get<Button>();
        UpdateImage += () => RefreshImage().Forget();
        PosterBtnUI?.Clicked += OpenSceneWindow;
    }

    protected override void OnEnabled() => Animator?.SetTrigger("TOpen");

    /// <summary>The poster's trigger and the watch button of a tile whose watch button follows the gaze; none by default.</summary>
    protected virtual (GazeTrigger? Poster, GazeTrigger? Watch) GazeButtons => default;

    protected override void OnUpdate() =>
        CoverTile.Update(this, Location is not null, DefaultImage, _triggerComponent, GazeButtons.Poster, GazeButtons.Watch);

    protected override void OnDestroyed()
    {
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    private IEnumerator OpenSceneWindowRoutine()
    {
        if (Location is not null)
        {
            yield return GameSystem.StartMainRoutine(OpenScene());
        }
    }

    private async Task RefreshImage()
    {
        var place = Location;
        if (NamesFirst)
        {
            ShowName(place);
        }

        try
        {
            await GameSystem.Data.DownloadImage(_destroyed, place);
            if (!NamesFirst && place == Location && this.IsAlive())
            {
                ShowName(place);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"{LogPrefix} Cover of {place?.name}: {error.Message}");
        }
        finally
        {
            if (place == Location && !_destroyed.IsCancellationRequested)
            {
                _coverSettled = true;
            }
        }
    }

    private void ShowName(Location? place)
    {
        NameRoom?.Text = place?.name ?? "";
        NameRoom?.Owner.SetActive(true);
    }
}
