/*
 * Supplies the artist-specific steps that its base class calls: which page it belongs to, how a
 * record is requested and read back, and how a tile is filled and locked. A request hands no
 * record back itself; Fetched and FetchTotal read from GameSystem.Data under the same main filter.
 * The hub supplies filter and category, and a missing hub counts as featured.
 */
namespace Zuno.App;

/// <summary>The frame-stepped twin of the artists page's row, for the page's filters; nothing makes one.</summary>
public sealed class ArtistsTableAdrScroll : OneByOneTableAbstr<ArtistsContent>
{
    /// <summary>
    /// Static in form only: both flags live in the TableFlags part that the engine host keeps for
    /// this table type.
    /// </summary>
    private static bool enableTable { get => Flags.EnableTable; set => Flags.EnableTable = value; }
    private static bool changeText { get => Flags.ChangeText; set => Flags.ChangeText = value; }

    private static TableFlags<ArtistsTableAdrScroll> Flags => EngineHost.Part<TableFlags<ArtistsTableAdrScroll>>();

    public List<ArtistsContent> TablePosters => Records;

    protected override PosterWindowState PageState => PosterWindowState.Artists;

    protected override bool EnableTable { get => enableTable; set => enableTable = value; }

    protected override bool ChangeText { get => changeText; set => changeText = value; }

    protected override string LoadLine =>
        $"[ArtistsTableAdrScroll] dimension[360/2d]={WorldUI.Instance?.DiscoveryDimension}, category={WorldUI.Instance?.DiscoveryCategoryDownFilter}";

    private static ArtistsFilter MainFilter => WorldUI.Instance?.ArtistMainfilter ?? ArtistsFilter.featured;

    /// <summary>
    /// Must use the same MainFilter as Fetched and FetchTotal, since that filter selects which
    /// stored result they read.
    /// </summary>
    protected override System.Collections.IEnumerator Request(int number) => GameSystem.ServerCommunication.GetAllArtistsData(
        null, MainFilter, number, 1, WorldUI.Instance?.ArtistCategory, SearchText);

    protected override ArtistsContent? Fetched() => GameSystem.Data.GetSwipeTbArtist(MainFilter);

    protected override int FetchTotal() => GameSystem.Data.GetTotalArtistsTb(MainFilter);

    protected override void Fill(SceneObject block, ArtistsContent record, int number) => block.Get<ArtistItemController>()?.Fill(record, number);

    protected override void SetInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<ArtistItemController>() is { } tile)
        {
            tile.PosterBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }
}
