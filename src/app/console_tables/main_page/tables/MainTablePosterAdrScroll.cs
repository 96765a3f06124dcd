/*
 * Feeds a row of featured posters one record at a time, narrowed by the dimension and category
 * that WorldUI holds. Request asks the server, and Fetched and FetchTotal read the outcome from
 * GameSystem.Data, so they depend on a request having run first. The flags belong to the engine
 * host and not to the row, so they outlast a single instance.
 */
namespace Zuno.App;

/// <summary>The frame-stepped twin of the main page's posters row, fixed to the Zuno picks; nothing makes one.</summary>
public sealed class MainTablePosterAdrScroll : OneByOneTableAbstr<PosterContent>
{
    private static bool enableTable { get => Flags.EnableTable; set => Flags.EnableTable = value; }
    private static bool changeText { get => Flags.ChangeText; set => Flags.ChangeText = value; }

    private static TableFlags<MainTablePosterAdrScroll> Flags => EngineHost.Part<TableFlags<MainTablePosterAdrScroll>>();

    public List<PosterContent> TablePosters => Records;

    protected override PosterWindowState PageState => PosterWindowState.Main;

    protected override bool EnableTable { get => enableTable; set => enableTable = value; }

    protected override bool ChangeText { get => changeText; set => changeText = value; }

    protected override string LoadLine =>
        "[MainTablePosterAdrScroll] dimension[360/2d]=" + WorldUI.Instance?.MainTableDimension + ", category=" + WorldUI.Instance?.MainTableLowCategory;

    /// <summary>
    /// Dimension and category are read anew at each call, so a change on WorldUI between two calls
    /// reaches the next record.
    /// </summary>
    protected override System.Collections.IEnumerator Request(int number) => GameSystem.ServerCommunication.GetAllPostersData(
        null, TypePosterEnum.Content, PosterFilter.featured, number, 1, WorldUI.Instance?.MainTableDimension, WorldUI.Instance?.MainTableLowCategory,
        SearchText, true);

    /// <summary>
    /// Request, this read and the total name the same filter; change all three together.
    /// </summary>
    protected override PosterContent? Fetched() => GameSystem.Data.GetSwipePoster(PosterFilter.featured);

    protected override int FetchTotal() => GameSystem.Data.GetTotalMainMenu(PosterFilter.featured);

    protected override void Fill(SceneObject block, PosterContent record, int number) => block.Get<PosterItemController>()?.Fill(record, number);

    /// <summary>
    /// Only the watch and like buttons follow the flag; the tile's share button keeps its state. A
    /// block without a tile is skipped.
    /// </summary>
    protected override void SetInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<PosterItemController>() is { } tile)
        {
            tile.WatchBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }
}
