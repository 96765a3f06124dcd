/*
 * Loads and shows artists through the paging base class, which calls the overrides here.
 * TakeWatchedFilters compares the hub's filter and category with the last ones taken and puts up
 * the loading status, FetchAsync asks the server with the hub's current values, and setting Ready
 * replaces the status with a count or the empty message.
 */
namespace Zuno.App;

/// <summary>The artists page's row of artists, for the main filter and category of its bar and the keyboard's search.</summary>
public class ArtistsTableAdrScrollAsync : ReplyWindowTableAsync<ArtistsContent>
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles: that it loads, or that nothing matched.</summary>
    public ListStatus? Status;

    /// <summary>
    /// These starting values differ from the fallback of featured, so without a hub the first check
    /// already reports a change.
    /// </summary>
    public string OldCategory = "";
    public ArtistsFilter OldArtistsFilter = ArtistsFilter.all;

    protected override PosterWindowState PageState => PosterWindowState.Artists;

    /// <summary>
    /// The flag lives in States, so it reads false without one. Tiles must be in _tableBlocks
    /// before this is set to true, or the empty message appears; setting false leaves the status
    /// alone.
    /// </summary>
    protected override bool Ready
    {
        get => States?.ArtistTableEnable ?? false;
        set
        {
            States?.ArtistTableEnable = value;
            if (value && _tableBlocks.Count > 0)
            {
                Status?.ShowCount(_tableBlocks.Count);
            }
            else if (value)
            {
                Status?.ShowEmpty();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => PupUp?.SetActive(isActive);

    public override void SetActiveLoadingCircle(bool isActive) => LoadingCircle?.SetActive(isActive);

    protected override bool TakeWatchedFilters()
    {
        var (filter, category) = (Hub?.ArtistMainfilter ?? ArtistsFilter.featured, Hub?.ArtistCategory ?? "");
        var changed = filter != OldArtistsFilter || category != OldCategory;
        (OldArtistsFilter, OldCategory) = (filter, category);
        Log.Info($"{Tag} Current={category}");
        // Shown even when the filters are unchanged; in this class only setting Ready to true
        // replaces it.
        Status?.ShowLoading();
        return changed;
    }

    protected override async Task<PagedResponse<ArtistsContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType) =>
        await GameSystem.ServerCommunication.GetArtistsDataAsync(
            Hub?.ArtistMainfilter ?? ArtistsFilter.featured, page, count, Hub?.ArtistCategory, search, true, scrollType, ItemTypeWindow.Base);

    protected override void SetupInfoElement(SceneObject block, ArtistsContent record, int index) =>
        block.Get<ArtistItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<ArtistItemController>() is { } tile)
        {
            tile.PosterBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }
}

/// <summary>The artists page's row of artists in portrait.</summary>
public sealed class P_ArtistsTableAdrScrollAsync : ArtistsTableAdrScrollAsync;
