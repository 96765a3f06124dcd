namespace Zuno.App;

/// <summary>
/// What the landscape and portrait artist windows share: the artist's header, the Video, Bio and Photos tabs, like and
/// share, and the strip of the artist's videos, paged one tile at a time and, in the headset, a page at a time.
/// </summary>
public abstract partial class ControllerDetailArtistsBase : ControllerDetailBase
{
    /// <summary>The artist's videos as the last reply brought them: a copy, so that no other load changes it meanwhile.</summary>
    public List<ArtistsContent> artistsVideo = [];

    /// <summary>The records on the tiles, in tile order.</summary>
    public List<ArtistsContent> TableDetailArtists = [];

    public DetailArtistsMenu States;

    public Image? _ArtistPoster;

    /// <summary>The cover's frame, whose shape follows the mode.</summary>
    public UiRect? _ArtistPosterRatioFilter;

    /// <summary>The landscape window's header, laid out anew for the headset.</summary>
    internal DetailHeader? Header;
    public Image? ArtistProfileImage;
    public SceneObject? ArtistProfileFon;
    public Label? _descriptionText;
    public Label? text;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;
    public Button? VideoBtn;
    public GazeTrigger? VideoGaze;
    public Button? BioBtn;
    public GazeTrigger? BioGaze;
    public Button? PhotosBtn;
    public GazeTrigger? PhotosGaze;
    public Button? likeNewUI;
    public GazeTrigger? likeNew;
    public Button? Share_Button;
    public GazeTrigger? Share_Gaze;
    public Button? _shareButtonUI;
    public ViewControllerArrowButton? _shareButton;

    /// <summary>Per tab, in the order Video, Bio, Photos: the highlight of its button and its block.</summary>
    public List<SceneObject> SelectedBtnsObj = [];
    public List<SceneObject> SelectedBlocksObj = [];

    public readonly ConsoleEvent UpdateTableRequest = new();

    /// <summary>The Bio tab's text and the Photos tab's pictures.</summary>
    public Label? BioText;
    public List<Image> Photos = [];

    private readonly CancellationTokenSource _destroyed = new();
    private bool likePending;

    protected static ArtistsContent Artist => Hub?.DetailArtistsContent ?? new ArtistsContent();

    private static WorldUIStates? Flags => Hub?.States;

    /// <summary>Whether the landscape enable step refreshes the header itself; portrait does it in its content step.</summary>
    protected abstract bool RefreshesHeaderOnEnable { get; }

    public void ChangeMenuLogic()
    {
        var index = States switch
        {
            DetailArtistsMenu.Bio => 2,
            DetailArtistsMenu.Photos => 3,
            _ => 1,
        };
        ActiveSelectedBtnsElements(index);
        ActiveSelectedBlocksElements(index);
    }

    public void ActiveSelectedBtnsElements(int activeIndex) => ShowOnly(SelectedBtnsObj, activeIndex);

    public void ActiveSelectedBlocksElements(int activeIndex) => ShowOnly(SelectedBlocksObj, activeIndex);

    public override void SetNextGroup()
    {
        if (!IsVR || MaxCountElementsVR <= 0 || IndexPageCount * MaxCountElementsVR >= artistsVideo.Count)
        {
            return;
        }

        MoveGroup(+1);
    }

    public override void SetPrevGroup()
    {
        if (!IsVR || IndexPageCount <= 1)
        {
            return;
        }

        MoveGroup(-1);
    }

    public void Share()
    {
        var artist = Artist;
        var title = string.IsNullOrEmpty(artist.name) ? "Unknown artist..." : "Name: " + artist.name;
        LobbyShare.Open(title, LobbyShare.WithInvitation(artist.description), artist.HorizontalCover, artist.HorizontalCover is null ? "" : "ArtistScreen.jpg");
    }

    public async Task ShareClickAction()
    {
        await Wait.EndOfFrame;
        var artist = Artist;
        LobbyShare.Open("", $"Name: {artist.name}\n Twitter: {artist.twitterId}", null, "");
    }

    /// <summary>One like at a time: the marks flip at once and come back when the server refuses.</summary>
    public async Task Like()
    {
        var artist = Artist;
        if (likePending || string.IsNullOrEmpty(artist._id))
        {
            return;
        }

        likePending = true;
        var like = string.IsNullOrEmpty(artist.likedByUser);
        ShowLiked(like);
        try
        {
            var reply = await GameSystem.ServerCommunication.LikeArtists(artist._id, like);
            if (reply is { IsError: false })
            {
                artist.likedByUser = like ? "true" : "";
            }
            else
            {
                Toast.Show(ContentDetailSystem.LikeRefused, Icon.HeartOutline);
            }
        }
        finally
        {
            likePending = false;
        }

        if (ReferenceEquals(Artist, artist))
        {
            ShowLiked(!string.IsNullOrEmpty(artist.likedByUser));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateTableRequest.AddListener(RefreshHeader);
        _shareButtonUI?.Clicked += () => ShareClickAction().Forget();
        _shareButton?.AddButtonClickListener(() => ShareClickAction().Forget());
        BindTab(VideoBtn, VideoGaze, DetailArtistsMenu.Video);
        BindTab(BioBtn, BioGaze, DetailArtistsMenu.Bio);
        BindTab(PhotosBtn, PhotosGaze, DetailArtistsMenu.Photos);
        likeNew?.AddOnClickListener(() => Like().Forget());
        likeNewUI?.Clicked += () => Like().Forget();
        Share_Gaze?.AddOnClickListener(Share);
        Share_Button?.Clicked += Share;
    }

    protected override void EnableStep()
    {
        base.EnableStep();
        if (RefreshesHeaderOnEnable)
        {
            UpdateTableRequest.Invoke();
        }

        EnableEvent.Invoke();
    }

    protected override void OnDestroyed() => _destroyed.Cancel();

    /// <summary>Hands a tile its record and its like state.</summary>
    protected virtual void FillTile(SceneObject block, ArtistsContent record)
    {
        if (TileOf<ArtistDetailsTile>(block) is not { } tile)
        {
            return;
        }

        tile.ArtistsContent = record;
        tile.ShowRecord(record.liked);
    }

    private static void ShowOnly(List<SceneObject> items, int activeIndex)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SetActive(i + 1 == activeIndex);
        }
    }

    private void BindTab(Button? button, GazeTrigger? gaze, DetailArtistsMenu tab)
    {
        void Choose()
        {
            States = tab;
            ChangeMenuLogic();
        }

        button?.Clicked += Choose;
        gaze?.AddOnClickListener(Choose);
    }

    private void ShowLiked(bool liked)
    {
        LikeImage?.SetActive(!liked);
        LikeImageSelected?.SetActive(liked);
    }

    private void MoveGroup(int step)
    {
        MaxCount = MaxCountElementsVR;
        IndexPageCount += step;
        LastDownloadElement += step * MaxCountElementsVR;
        LeftDownloadElement += step * MaxCountElementsVR;
        DownloadingDataRoutine?.Stop();
        DownloadingDataRoutine = StartRoutine(Routine.FromTask(CheckData));
    }
}
