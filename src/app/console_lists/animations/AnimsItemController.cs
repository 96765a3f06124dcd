using System.Collections;

namespace Zuno.App;

/// <summary>
/// One tile of the animations page: a dance or relax pose that the user selects into the numbered play list, tries on
/// the console's avatar preview, and whose preview video plays inside the tile.
/// </summary>
public sealed class AnimsItemController : Component, ICoverTile
{
    public const int VideoWidth = 854;
    public const int VideoHeight = 480;

    public AnimationContent? AnimationContent;
    public TileMotion? Animator;
    public VideoPlayer? VideoPlayer;
    public SceneObject? VideoCanvas;
    public Image? VideoRawImage;
    public Image? PosterImage;
    public GazeTrigger? PosterTrigger;
    public Button? PosterBtnUI;
    public GazeTrigger? WatchBtn;
    public GazeTrigger? PlayAnimBtn;
    public Button? PlayAnimBtnUI;
    public SceneObject? SelectedImg;
    public SceneObject? NumSelectObj;
    public Label? NumSelectText;
    public Label? AnimationTitleText;
    public SceneObject? LoadingCircle;
    public bool LoadVideoState;
    public bool SelectBlock;
    public GazeTrigger? triggerComponent;

    private readonly CancellationTokenSource _destroyed = new();

    public event Action? UpdateImage;

    public int IndexPoster { get; set; }

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultClothesImg;

    public Texture? ImageView
    {
        get => PosterImage?.Texture;
        set => PosterImage?.Texture = value ?? DefaultImage;
    }

    /// <summary>The cover once it has come; until then the spinner turns and the tile cannot be touched.</summary>
    public Texture? ContentImage
    {
        get
        {
            if (AnimationContent is not { } record)
            {
                return DefaultImage;
            }

            var cover = record.HorizontalCover;
            PosterBtnUI?.Interactable = cover is not null;
            LoadingCircle?.SetActive(cover is null || LoadVideoState);
            return cover;
        }
    }

    private static WorldUI? Hub => WorldUI.Instance;

    private static AnimationsType Kind => Hub?.AnimationsType ?? AnimationsType.Dancing;

    private string? PreviewUrl => Kind == AnimationsType.Dancing ? AnimationContent?.animationVideoUrl : AnimationContent?.relaxVideoUrl;

    /// <summary>The table raises it after it gave the tile its record.</summary>
    public void RaiseUpdateImage() => UpdateImage?.Invoke();

    /// <summary>Takes a record from the table: its place in the play list shows, its cover comes, and it may enter.</summary>
    public void Fill(AnimationContent record, int index, bool enters)
    {
        AnimationContent = record;
        IndexPoster = index;
        ShowPlace();
        RaiseUpdateImage();
        if (enters)
        {
            Animator?.SetTrigger("TCreate");
        }
    }

    /// <summary>Puts the tile's animation into the play list, or takes it out when it is there already.</summary>
    public void Select()
    {
        if (Hub is not { } hub || AnimationContent is not { } record)
        {
            return;
        }

        var last = GUI.View?.LastPlayAnimsList;
        SelectBlock = hub.PlayAnimsList.Any(entry => entry.nameBundle == record.nameBundle);
        if (SelectBlock)
        {
            last?.RemoveAll(entry => entry.nameBundle == record.nameBundle);
            hub.PlayAnimsList.RemoveAll(entry => entry.nameBundle == record.nameBundle);
            hub.AminsSelects.Remove(this);
            ResetNumberSelects();
            NumSelectActive(hub.PlayAnimsList.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
        }
        else
        {
            last?.Add(record);
            hub.PlayAnimsList.Add(record);
            hub.AminsSelects.Add(this);
            NumSelectActive(hub.PlayAnimsList.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), true);
            if (UI_Clothes.CurrentClothes is { } body && !string.IsNullOrEmpty(record.nameBundle))
            {
                body.StartRoutine(Kind == AnimationsType.Dancing ? body.Dance([record.nameBundle]) : body.Yoga([record.nameBundle]));
            }
        }

        SelectedImg?.SetActive(!SelectBlock);
    }

    public void NumSelectActive(string count, bool active)
    {
        NumSelectText?.Text = active ? count : "";
        NumSelectObj?.SetActive(active);
    }

    /// <summary>Numbers every selected tile by its record's place in the play list; tiles released since are dropped.</summary>
    public static void ResetNumberSelects()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        hub.AminsSelects.RemoveAll(tile => !tile.IsAlive() || tile.AnimationContent is null);
        foreach (var tile in hub.AminsSelects)
        {
            tile.ShowPlace();
        }
    }

    /// <summary>Shows the tile's mark and number when its record is in the play list, as after a swipe or a reload.</summary>
    public void ShowPlace()
    {
        var place = Hub?.PlayAnimsList.FindIndex(entry => entry.nameBundle == AnimationContent?.nameBundle) ?? -1;
        if (place >= 0 && Hub is { } hub && !hub.AminsSelects.Contains(this))
        {
            hub.AminsSelects.Add(this);
        }

        NumSelectActive((place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), place >= 0);
        SelectedImg?.SetActive(place >= 0);
    }

    public void PlayVideo() => StartRoutine(PlayVideoRoutine());

    public IEnumerator LoadVideo(string url, string path) => Routine.FromTask(_ => PreviewVideoFile.LoadVideo(url, path, "[AnimsItemController]"));

    public void VideoPlayer_loopPointReached(VideoPlayer source) => VideoCanvas?.SetActive(false);

    /// <summary>Plays the whole play list on the own avatar, sends it to the others and closes the console.</summary>
    public static void PlayList() => PlayList(send: true, "[AnimationsTableAdrScrollAsync]");

    /// <summary>Plays the play list on the own avatar; sent, it also plays for the others and the console closes.</summary>
    public static void PlayList(bool send, string tag)
    {
        var list = Hub?.PlayAnimsList ?? [];
        Log.Info($"{tag} Play animation count: {list.Count}");
        if (list.Count == 0 || Player.instance is not { } player)
        {
            return;
        }

        var names = list.Select(record => record.nameBundle ?? "").ToArray();
        var dance = Kind == AnimationsType.Dancing;
        if (Player.Avatar3D is { } avatar)
        {
            avatar.StartRoutine(dance ? avatar.Dance(names) : avatar.Yoga(names));
        }

        if (!send)
        {
            return;
        }

        player.networkedPlayer?.RPC(dance ? "SetAnimationTable_RPC" : "SetAnimationYogaTable_RPC", CallTarget.Others, [.. names]);
        if (GUI.View is { Opened: true } view)
        {
            view.MenuOnScreen?.Click();
        }
    }

    protected override void OnCreated()
    {
        LoadVideoState = false;

        // Bound before the first frame, since the table fills a tile right after the catalogue hands it over.
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchBtn ??= triggerComponent;
        PosterBtnUI ??= Owner.Get<Button>();
        Animator ??= Owner.Get<TileMotion>();
        UpdateImage += () => RefreshCover().Forget();
        if (WatchBtn is not null && PosterBtnUI is not null)
        {
            WatchBtn.AddOnClickListener(Select);
            PosterBtnUI.Clicked += Select;
        }

        if (PlayAnimBtn is not null && PlayAnimBtnUI is not null)
        {
            PlayAnimBtn.AddOnClickListener(PlayVideo);
            PlayAnimBtnUI.Clicked += PlayVideo;
        }

        VideoPlayer?.Finished += () => VideoPlayer_loopPointReached(VideoPlayer);
        VideoPlayer?.FrameShown += frame => VideoRawImage?.Texture = frame;
    }

    protected override void OnUpdate()
    {
        PlayAnimBtnUI?.Interactable = AnimationContent is not null && !string.IsNullOrEmpty(PreviewUrl);
        CoverTile.Update(this, AnimationContent is not null, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);
    }

    protected override void OnDisabled()
    {
        SelectBlock = false;
        SelectedImg?.SetActive(false);
        NumSelectText?.Text = "";
        Hub?.AminsSelects.Remove(this);
        VideoPlayer?.Close();
        VideoCanvas?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    private IEnumerator PlayVideoRoutine()
    {
        Log.Info("[AnimsItemController] Play Video");
        VideoCanvas?.SetActive(true);
        var record = AnimationContent;
        string? path = null;
        LoadVideoState = true;
        try
        {
            yield return null;
            yield return Routine.FromTask(_ => PreviewVideoFile.Fetch(record?.awsKey, PreviewUrl, "[AnimsItemController]"), found => path = found);
        }
        finally
        {
            LoadVideoState = false;
        }

        if (path is null || VideoPlayer is null)
        {
            VideoCanvas?.SetActive(false);
            yield break;
        }

        VideoPlayer.Loops = false;
        VideoPlayer.Open(path);
        yield return null;
    }

    private async Task RefreshCover()
    {
        var record = AnimationContent;
        try
        {
            await GameSystem.Data.DownloadImage(_destroyed, record, "horizontal");
        }
        catch (Exception error)
        {
            Log.Info($"[AnimsItemController] {error}");
        }

        if (this.IsAlive() && record == AnimationContent)
        {
            AnimationTitleText?.Text = record?.title ?? "";
        }
    }
}
