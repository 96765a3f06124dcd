namespace Zuno.App;

/// <summary>
/// What the tiles of the channel and artist strips share: the cover with its spinner, the like mark, the watch button
/// and share, and the road into the content detail window. The window sets the record, raises <see cref="UpdateImage"/>,
/// sets <see cref="liked"/> and raises the like refresh; from then on the tile runs by itself.
/// </summary>
public abstract class DetailItemTile : PortraitItemControllerBase, ICoverTile
{
    public const string VrImageKey = "VR_UPDATE_DETAIL_IMAGE";

    public bool liked;
    public Image? PosterImage;
    public GazeTrigger? PosterTrigger;
    public Button? PosterBtnUI;

    /// <summary>The watch button, shown while the gaze rests on the tile; landscape tiles only.</summary>
    public GazeTrigger? WatchBtn;

    public GazeTrigger? likeNew;
    public Button? likeNewUI;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;
    public SceneObject? LoadingCircle;
    public GazeTrigger? Share_Gaze;
    public Button? Share_Button;

    /// <summary>The text lines under the cover: the title and the artist with the length.</summary>
    public Label? TitleText;
    public Label? InfoText;

    public TileMotion? Animator;
    public readonly ConsoleEvent UpdateImage = new();
    public readonly ConsoleEvent UpdateLikeEvent = new();
    public GazeTrigger? triggerComponent;

    private readonly CancellationTokenSource _destroyed = new();
    private bool likePending;

    /// <summary>The record shown; none until the window sets it.</summary>
    public abstract ContentBase? Record { get; }

    /// <summary>The texture to show now; it also switches the cover button and the spinner.</summary>
    public Texture? ContentImage
    {
        get
        {
            if (Record is not { } record)
            {
                return DefaultImage;
            }

            // A record without a cover address is never fetched: it shows the default picture and can be pressed.
            var waiting = record.HorizontalCover is null && !string.IsNullOrEmpty(record.horizontalCover);
            PosterBtnUI?.Interactable = !waiting;
            LoadingCircle?.SetActive(waiting);
            return record.HorizontalCover ?? DefaultImage;
        }
    }

    public Texture? ImageView
    {
        get => PosterImage?.Texture;
        set
        {
            if (StoresVrFlag)
            {
                Preferences.Set(VrImageKey, RuntimeVRLoader.Instance?.VrEnabled == true ? 1 : 0);
            }

            PosterImage?.Texture = value ?? DefaultImage;
        }
    }

    protected static Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    /// <summary>The landscape tiles show the watch button under the gaze, and tell the HUD that the headset changed a picture.</summary>
    protected abstract bool IsLandscape { get; }

    protected virtual bool StoresVrFlag => IsLandscape;

    protected abstract string ShareFileName { get; }

    /// <summary>Shows the record just set: its text, its cover as it comes, and its like mark.</summary>
    public void ShowRecord(bool isLiked)
    {
        UpdateImage.Invoke();
        liked = isLiked;
        UpdateLikeEvent.Invoke();
    }

    public void UpdateLiked()
    {
        LikeImage?.SetActive(!liked);
        LikeImageSelected?.SetActive(liked);
    }

    /// <summary>Fills the text lines from the record.</summary>
    public void ShowRecordInfo()
    {
        var (title, by, seconds) = Info();
        TitleText?.Text = string.IsNullOrEmpty(title) ? DetailContentView.NoTitle : DetailText.Clean(title);
        var length = DetailText.Length(seconds);
        InfoText?.Text = string.Join(" · ", new[] { by is null ? null : DetailText.Clean(by), length }.Where(part => !string.IsNullOrEmpty(part)));
    }

    public void Share()
    {
        if (Record is null)
        {
            return;
        }

        var (title, description) = ShareWords();
        LobbyShare.Open(title, LobbyShare.WithInvitation(description), ContentImage, ShareFileName);
    }

    /// <summary>Opens the content detail window on this tile's video, unless the keyboard is up.</summary>
    public void OpenDetailsWindow()
    {
        if (Record is null || WorldUI.Instance?.GetKeyboard()?.Keyboard.Active == true)
        {
            return;
        }

        OpenDetails().Forget();
    }

    protected abstract (string Title, string? Description) ShareWords();

    /// <summary>The text lines of the record: its title, who made it and its length in seconds.</summary>
    protected abstract (string? Title, string? By, string? Seconds) Info();

    protected abstract Task OpenDetails();

    /// <summary>Hands the content detail window its content and opens it.</summary>
    protected static void NextAction(PosterContent content)
    {
        if (WorldUI.Instance is not { } hub || hub.GetDetailPoster() is not { } window)
        {
            return;
        }

        window.PosterContent = content;
        hub.TargetWindow = Window.DetailsContent;
        window.UpdateContentEvent?.Invoke();
    }

    protected override void OnStart()
    {
        triggerComponent = Owner.Get<GazeTrigger>();
        if (IsLandscape)
        {
            WatchBtn ??= triggerComponent;
        }
        else
        {
            PosterTrigger ??= triggerComponent;
        }

        PosterBtnUI ??= Owner.Get<Button>();
        UpdateImage.AddListener(FetchCover);
        if (PosterBtnUI is null || (IsLandscape && WatchBtn is null))
        {
            return;
        }

        UpdateLikeEvent.AddListener(UpdateLiked);
        likeNew?.AddOnClickListener(Like);
        likeNewUI?.Clicked += Like;
        PosterBtnUI.Clicked += OpenDetailsWindow;
        (IsLandscape ? WatchBtn : PosterTrigger)?.AddOnClickListener(OpenDetailsWindow);
        Share_Gaze?.AddOnClickListener(Share);
        Share_Button?.Clicked += Share;
    }

    protected override void OnUpdate()
    {
        var posterTrigger = IsLandscape ? PosterTrigger : null;
        CoverTile.Update(this, Record is not null, DefaultImage, triggerComponent, posterTrigger, WatchBtn);
    }

    protected override void OnDestroyed() => _destroyed.Cancel();

    /// <summary>
    /// One like at a time: the mark flips at once, and the record follows only when the server agrees; a refusal puts
    /// the mark back. Only this tile's record changes.
    /// </summary>
    private void Like()
    {
        if (likePending || Record is not { } record || string.IsNullOrEmpty(record._id))
        {
            return;
        }

        var like = !record.liked;
        (liked, likePending) = (like, true);
        UpdateLiked();
        SendLike(record, like).Forget();
    }

    private async Task SendLike(ContentBase record, bool like)
    {
        try
        {
            var reply = await GameSystem.ServerCommunication.LikeContent(record._id, like);
            if (reply is { IsError: false })
            {
                record.liked = like;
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

        if (!_destroyed.IsCancellationRequested && ReferenceEquals(Record, record))
        {
            liked = record.liked;
            UpdateLiked();
        }
    }

    private void FetchCover()
    {
        ShowRecordInfo();
        if (Record is { } record && !string.IsNullOrEmpty(record.horizontalCover))
        {
            CoverTile.Download(_destroyed, record, GetType().Name).Forget();
        }
    }
}
