using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the landscape and portrait wardrobe tiles share: the cover with its spinner, the title, the selection that tries
/// the item on the preview, and the wear step that dresses the user's own avatar in an outfit or a pair of glasses.
/// </summary>
public abstract class ClothesTile : Component, ICoverTile
{
    public const string GlassesStyle = "Glasses";
    public const string SeatedMessage = "Please get up to change clothes";
    public const string ClothesChangedMessage = "Avatar's clothes have been changed.";
    public const string GlassesChangedMessage = "Avatar's glasses have been changed.";

    /// <summary>How long the bar takes to fill up once the download has ended, in frame time.</summary>
    private const float FillSeconds = 1;

    public ClothesContent? ClothesContent;
    public TileMotion? Animator;
    public Image? PosterImage;
    public GazeTrigger? PosterTrigger;
    public Button? PosterBtnUI;
    public GazeTrigger? WatchBtn;
    public Image? Image_Select;
    public Label? NameClothesText;
    public SceneObject? LoadingCircle;
    public GazeTrigger? triggerComponent;

    /// <summary>1 once the cover has arrived, else 0.</summary>
    public int UpdateCount;

    private readonly CancellationTokenSource _destroyed = new();

    public event Action? UpdateImage;

    public event Action? ChangeClothesEvent;

    public int IndexPoster { get; set; }

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultClothesImg;

    public string? NameBundleKey
    {
        get
        {
            Log.Info($"[ClothesItemController] NameBundleKey: {NameBundleContent}");
            return NameBundleContent;
        }
    }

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
            if (ClothesContent is not { } item)
            {
                return DefaultImage;
            }

            UpdateCount = item.HorizontalCover is null ? 0 : 1;
            return CoverTile.Coming(item.HorizontalCover, PosterBtnUI, LoadingCircle);
        }
    }

    public bool IsGlasses => ClothesContent?.style == GlassesStyle;

    protected string? NameBundleContent { get; set; }

    /// <summary>The tiles in the selection list of this tile's orientation.</summary>
    protected abstract IEnumerable<ClothesTile> Selected { get; }

    /// <summary>Makes this tile the only one in the selection list.</summary>
    protected abstract void ChooseOnly();

    private static MediaConsoleTableAsync? Table => WorldUI.Instance?.GetTable(GlobalPointTable.ClothesTable);

    private static WorldUI? Hub => WorldUI.Instance;

    /// <summary>The table raises it after it gave the tile its item.</summary>
    public void RaiseUpdateImage() => UpdateImage?.Invoke();

    /// <summary>Takes an item from the table: unmarked, its cover comes, and it may enter.</summary>
    public void Fill(ClothesContent item, int index, bool enters)
    {
        ClothesContent = item;
        IndexPoster = index;
        Image_Select?.Owner.SetActive(false);
        RaiseUpdateImage();
        if (enters)
        {
            Animator?.SetTrigger("TCreate");
        }
    }

    /// <summary>The page's apply button raises it on the selected tile.</summary>
    public void RaiseChangeClothes() => ChangeClothesEvent?.Invoke();

    /// <summary>The glasses number of a key, or nothing; it logs why a key has none.</summary>
    public static int? GlassesNumber(string? key) => UI_Clothes.LoadingGlasses(key) is var number and >= 0 ? number : null;

    /// <summary>
    /// The glasses slot that a key puts on that head, or nothing: a number of 0 or below, or one whose slot the head lacks,
    /// counts as no number, so that nothing is stored or reported for glasses that nobody would see.
    /// </summary>
    public static int? WearableGlassesSlot(string? key, Head head)
    {
        if (GlassesNumber(key) is not { } number)
        {
            return null;
        }

        if (number <= 0 || !head.HasGlassesSlot(number - 1))
        {
            Log.Info("Glasses number not found...");
            return null;
        }

        return number - 1;
    }

    public void SelectThisItem()
    {
        // A tile released since it was chosen keeps its mark; it is only dropped from the list.
        foreach (var selected in Selected.Where(tile => tile.IsAlive()).ToList())
        {
            selected.Image_Select?.Owner.SetActive(false);
        }

        ChooseOnly();
        Image_Select?.Owner.SetActive(true);
        StartRoutine(Preview());
    }

    public void StartChangeFunc() => ProcessChange();

    public void ProcessChange()
    {
        if (Player.instance is { IsSitting: true })
        {
            ShowResult(success: false, closesConsole: false, SeatedMessage);
            return;
        }

        StartRoutine(IsGlasses ? ChangeGlasses() : ChangeClothes());
    }

    /// <summary>Dresses the own avatar in the tile's outfit, behind the console's click blockers.</summary>
    public IEnumerator ChangeClothes()
    {
        Log.Info("[ClothesItemController] ChangeClothes");
        var key = ClothesContent?.nameBundle;
        if (string.IsNullOrEmpty(key))
        {
            Log.Info($"[ClothesItemController] Бандл [{ClothesContent?.title}] имеет пустое значение в параметре [nameBundle]");
            yield break;
        }

        NameBundleContent = key;
        yield return null;
        _ = NameBundleKey;
        yield return null;
        Log.Info($"[ClothesItemController] nameBundle: {key}");

        // Whatever ends the routine, its own end, a released tile or a hidden page, unblocks the console.
        try
        {
            Hub?.ClothesEnableLoading = true;
            yield return null;
            SetBusy(true);
            LoadingMediaConsoleComponent.TargetProgress = 0;
            SceneObject? loaded = null;
            var progress = 0f;
            yield return Tools.URL.Instance.GetClothesAvatar(
                key,
                model => loaded = model,
                fraction => LoadingMediaConsoleComponent.TargetProgress = progress = fraction,
                _ => loaded = null);
            yield return FillUp(progress);
            if (loaded.IfAlive() is { } model && Player.instance is { avatar3DController: { } avatar } player)
            {
                player.clothes = key;
                yield return avatar.SetClothes(Avatar3D.Prepare(model, avatar.IsFemale, avatar.IsChild));
                Log.Info($"Complete: {key}");
                Preferences.Set(UI_Clothes.CurrentClothesPreference, key);
                Table?.SetActiveLoadingCircle(false);
                ShowResult(success: true, closesConsole: true, ClothesChangedMessage);
            }
            else
            {
                loaded?.Destroy();
            }
        }
        finally
        {
            SetBusy(false);
            Hub?.ClothesEnableLoading = false;
        }

        yield return null;
    }

    /// <summary>Puts the tile's glasses on the own avatar by number.</summary>
    public IEnumerator ChangeGlasses()
    {
        var key = ClothesContent?.nameBundle;
        if (Player.Avatar3D?.Head is not { } head)
        {
            yield break;
        }

        if (WearableGlassesSlot(key, head) is { } slot)
        {
            var number = slot + 1;
            Log.Info($"<color=red>Change glasses id: {number}</color>");
            Preferences.Set(ManagerScenes_v2.GlassesKey, number);
            head.PutOnGlasses(slot);
            ShowResult(success: true, closesConsole: true, GlassesChangedMessage);
        }

        if (key?.Contains('_', StringComparison.Ordinal) == true)
        {
            yield return null;
        }
    }

    /// <summary>Finds the glasses number of a key for the preview.</summary>
    public IEnumerator ChangeGlasses(string? NameBundleKey, Action<int> complite)
    {
        if (GlassesNumber(NameBundleKey) is { } number)
        {
            complite(number);
        }

        if (NameBundleKey?.Contains('_', StringComparison.Ordinal) == true)
        {
            yield return null;
        }
    }

    protected override void OnCreated()
    {
        // Bound before the first frame, since the table fills a tile right after the catalogue hands it over.
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchBtn ??= triggerComponent;
        PosterBtnUI ??= Owner.Get<Button>();
        Animator ??= Owner.Get<TileMotion>();
        ChangeClothesEvent += StartChangeFunc;
        UpdateImage += () => RefreshCover().Forget();
        if (WatchBtn is not null && PosterBtnUI is not null)
        {
            WatchBtn.AddOnClickListener(SelectThisItem);
            PosterBtnUI.Clicked += SelectThisItem;
        }
    }

    protected override void OnUpdate() =>
        CoverTile.Update(this, ClothesContent is not null, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);

    protected override void OnDisabled() => Image_Select?.Owner.SetActive(false);

    protected override void OnDestroyed()
    {
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    private static void SetBusy(bool busy)
    {
        Table?.SetActiveLoadingCircle(busy);
        if (MediaConsoleLandscapeLeft.Instance is { } console)
        {
            console.BlockClicksMenu?.SetActive(busy);
            console.BlockClicksClothesTable?.SetActive(busy);
        }
    }

    /// <summary>Runs the bar from the download's last share up to full.</summary>
    private static IEnumerator FillUp(float start)
    {
        yield return null;
        var rest = 1 - start;
        yield return null;
        for (var t = 0f; t < FillSeconds; t += Clock.Delta)
        {
            LoadingMediaConsoleComponent.TargetProgress = start + (t / FillSeconds * rest);
            yield return null;
            yield return null;
        }

        LoadingMediaConsoleComponent.TargetProgress = 1;
        yield return null;
    }

    private static void ShowResult(bool success, bool closesConsole, string text)
    {
        if (ConsoleResultPopup.Instance is { } popup)
        {
            popup.Status = success ? ConsoleResultPopup.Success : ConsoleResultPopup.Failure;
            popup.offMediaConsole = closesConsole;
            popup.message?.Text = text;
        }

        Table?.SetActivePopUp(true);
    }

    private IEnumerator Preview()
    {
        LoadingCircle?.SetActive(true);
        NameBundleContent = ClothesContent?.nameBundle;
        yield return null;
        if (IsGlasses)
        {
            yield return ChangeGlasses(ClothesContent?.nameBundle, number => UI_Clothes.SetGlasses(number - 1));
        }
        else
        {
            Avatar3D? body = null;
            yield return Routine.FromTask(_ => UI_Clothes.LoadingClothes(NameBundleKey), loaded => body = loaded);
            if (body.IfAlive() is { } outfit)
            {
                UI_Clothes.SetClothes(outfit);
                UI_Clothes.FrameFullLength();
            }
        }

        LoadingCircle?.SetActive(ClothesContent?.HorizontalCover is null);
    }

    private async Task RefreshCover()
    {
        var item = ClothesContent;
        try
        {
            await GameSystem.Data.DownloadImage(_destroyed, item, "horizontal");
            if (!this.IsAlive() || item != ClothesContent)
            {
                return;
            }

            NameClothesText?.Text = string.IsNullOrEmpty(item?.title) ? "Unknown..." : item.title;
        }
        catch (Exception error)
        {
            Log.Info($"[ClothesItemController] {error}");
        }
    }
}
