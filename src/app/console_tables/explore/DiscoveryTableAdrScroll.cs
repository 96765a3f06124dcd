/*
 * Supplies the explore-specific parts of a table that loads one poster per request; the loading
 * order itself belongs to the base class. Request asks the server for one record by its number,
 * and Fetched and FetchTotal then read the stored answer. All three go through MainFilter, so they
 * must keep using the same filter. Fill and SetInteractable act on the tile made for the record.
 */
namespace Zuno.App;

/// <summary>The frame-stepped twin of the explore page's row, for the explore filters; nothing makes one.</summary>
public sealed class DiscoveryTableAdrScroll : OneByOneTableAbstr<PosterContent>
{
    /// <summary>
    /// The static pair and its overrides below forward to one TableFlags part looked up by this
    /// class, so the values belong to the class and not to an instance.
    /// </summary>
    private static bool enableTable { get => Flags.EnableTable; set => Flags.EnableTable = value; }
    private static bool changeText { get => Flags.ChangeText; set => Flags.ChangeText = value; }

    private static TableFlags<DiscoveryTableAdrScroll> Flags => EngineHost.Part<TableFlags<DiscoveryTableAdrScroll>>();

    public List<PosterContent> TablePosters => Records;

    protected override PosterWindowState PageState => PosterWindowState.Discoverss;

    protected override bool EnableTable { get => enableTable; set => enableTable = value; }

    protected override bool ChangeText { get => changeText; set => changeText = value; }

    protected override string LoadLine => "[DiscoveryTableAdrScroll] dimension[360/2d]=" + WorldUI.Instance?.DiscoveryDimension
        + ", category=" + WorldUI.Instance?.DiscoveryCategoryDownFilter.GetDescription();

    /// <summary>
    /// Without a console hub the filter falls back to featured, so a request can still be formed.
    /// </summary>
    private static PosterFilter MainFilter => WorldUI.Instance?.DiscoveryMainfilter ?? PosterFilter.featured;

    /// <summary>
    /// The record number and the 1 after it ask for a single poster, which Fetched then picks up.
    /// </summary>
    protected override System.Collections.IEnumerator Request(int number) => GameSystem.ServerCommunication.GetAllPostersData(
        null, TypePosterEnum.Content, MainFilter, number, 1, WorldUI.Instance?.DiscoveryDimension,
        WorldUI.Instance?.DiscoveryCategoryDownFilter.GetDescription(), SearchText, true);

    protected override PosterContent? Fetched() => GameSystem.Data.GetSwipePoster(MainFilter);

    protected override int FetchTotal() => GameSystem.Data.GetTotalMainMenu(MainFilter);

    protected override void Fill(SceneObject block, PosterContent record, int number) => block.Get<PosterItemController>()?.Fill(record, number);

    protected override void SetInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<PosterItemController>() is { } tile)
        {
            tile.WatchBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }
}
