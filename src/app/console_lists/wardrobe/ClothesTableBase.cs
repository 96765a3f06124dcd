namespace Zuno.App;

/// <summary>
/// What the landscape and portrait wardrobe pages share: one row of outfits or glasses that suit the user's figure and
/// skin, narrowed by the kind filter and the search, and the apply button that dresses the user in the selected tile.
/// </summary>
public abstract class ClothesTableBase : ListPageTable<ClothesContent>
{
    public Button? ApplyClothesBtn;
    public ClothesViewFilter OldViewFilter = ClothesViewFilter.None;

    protected override PosterWindowState PageState => PosterWindowState.Clothes;

    protected override bool PageFlag
    {
        get => States?.ClothesTableEnable == true;
        set => States?.ClothesTableEnable = value;
    }

    /// <summary>The access filter that the page sends.</summary>
    protected abstract ClothesFilter AccessFilter { get; }

    /// <summary>The tile the selection holds, when it still lives in the row.</summary>
    protected abstract ClothesTile? TakeSelection();

    /// <summary>Makes the selection empty, as every showing of the page does.</summary>
    protected abstract void ResetSelection();

    /// <summary>Dresses the user in the selected tile, once: the selection is emptied whatever it held.</summary>
    public void ChangeApplyClothesFunc()
    {
        if (TakeSelection() is not { } tile)
        {
            return;
        }

        tile.Image_Select?.Owner.SetActive(false);
        tile.RaiseChangeClothes();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ApplyClothesBtn?.Clicked += ChangeApplyClothesFunc;
        Hub?.ClothesEnableLoading = false;
        Ready = false;
    }

    protected override void OnEnabled()
    {
        ResetSelection();
        base.OnEnabled();
        ShowPreview(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ShowPreview(false);
    }

    protected override bool FailLoad()
    {
        base.FailLoad();
        return VREnabledLocal == IsVR && Ready && SearchText.Length == 0 && !changeText;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var hub = Hub;
        var view = hub?.ClothesLeftFilter ?? ClothesViewFilter.None;
        Log.Info($"{Tag} Current={AccessFilter}, View={view}");
        var reply = await GameSystem.ServerCommunication.GetAllClothesDataAsync(
            page, count, AccessFilter, view, search, false, ClothesAccess.Free, true, scrollType);
        NotePage(scrollType, reply);

        return reply?.data is { Length: > 0 };
    }

    protected override List<ClothesContent> WindowList() => GameSystem.Data.GetAllSwipeClothes();

    protected override int WindowTotal() => GameSystem.Data.GetTotalClothes();

    protected override bool TakeWatchedFilters()
    {
        var view = Hub?.ClothesLeftFilter ?? ClothesViewFilter.None;
        var changed = view != OldViewFilter;
        OldViewFilter = view;
        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, ClothesContent record, int index) =>
        block.Get<ClothesTile>()?.Fill(record, index, enters: true);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<ClothesTile>()?.PosterBtnUI?.Interactable = interactable;

    /// <summary>The avatar preview shows while the page does; hiding it discards the previewed body.</summary>
    private static void ShowPreview(bool shown)
    {
        if (UI_Clothes.Instance is { } preview && preview.Owner.Active != shown)
        {
            preview.Owner.SetActive(shown);
        }
    }
}
