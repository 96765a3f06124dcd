namespace Zuno.App;

/// <summary>
/// A row of video tiles: the main page's and the explore page's. It fills each tile from its own reply, shows what it has
/// instead of tiles while it loads or when nothing matched, and makes the tiles' watch and like buttons rest or react.
/// </summary>
public abstract class PosterRowTableAsync : ReplyWindowTableAsync<PosterContent>
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles: that it loads, or that nothing matched.</summary>
    public ListStatus? Status;

    public string OldCategory = "";
    public string OldDimension = "";
    public PosterFilter OldPosterFilter;

    public override void SetActivePopUp(bool isActive) => SetShown(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => SetShown(LoadingCircle, isActive);

    /// <summary>Shows the row's look for the end of a load: nothing over the tiles, or that none matched.</summary>
    protected void ShowStatus()
    {
        if (_tableBlocks.Count > 0)
        {
            Status?.ShowCount(_tableBlocks.Count);
        }
        else
        {
            Status?.ShowEmpty();
        }
    }

    /// <summary>Stores the filters of this load, and answers whether any had changed.</summary>
    protected bool TakeFilters(PosterFilter filter, string category, string dimension, bool watchesFilter = true)
    {
        var changed = OldCategory != category || OldDimension != dimension || (watchesFilter && OldPosterFilter != filter);
        (OldCategory, OldDimension, OldPosterFilter) = (category, dimension, filter);
        Log.Info($"{Tag} Current={category}, Dimension={dimension}");
        Status?.ShowLoading();
        return changed;
    }

    protected static Task<GetAllPostersVideosFromServerResponse?> Fetch(
        PosterFilter filter, string category, string dimension, int count, int page, string search, PostresScrollType scrollType) =>
        GameSystem.ServerCommunication.GetPostersDataAsync(
            TypePosterEnum.Content, filter, page, count, dimension, category, search, true, scrollType);

    protected override void SetupInfoElement(SceneObject block, PosterContent record, int index)
    {
        Log.Info($"{Tag} {block.Name} SetupInfoElement::{record._id} || {record.horizontalCover}");
        block.Get<PosterItemController>()?.Fill(record, index);
    }

    protected override void SetTileInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<PosterItemController>() is { } tile)
        {
            tile.WatchBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }

    private static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }
}
