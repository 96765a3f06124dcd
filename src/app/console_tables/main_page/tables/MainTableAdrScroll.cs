/*
 * Feeds a row of featured artists one record at a time: a coroutine asks the server, and the
 * record and the total are then read back from GameSystem.Data. The two flags sit in a part of the
 * engine host and not in the row, so rows under one host share them.
 */
namespace Zuno.App;

/// <summary>The frame-stepped twin of the featured artists row; nothing makes one.</summary>
public sealed class MainTableAdrScroll : OneByOneTableAbstr<ArtistsContent>
{
    private static bool enableTable { get => Flags.EnableTable; set => Flags.EnableTable = value; }
    private static bool changeText { get => Flags.ChangeText; set => Flags.ChangeText = value; }

    private static TableFlags<MainTableAdrScroll> Flags => EngineHost.Part<TableFlags<MainTableAdrScroll>>();

    public List<ArtistsContent> TableArtists => Records;

    protected override PosterWindowState PageState => PosterWindowState.Main;

    protected override bool EnableTable { get => enableTable; set => enableTable = value; }

    protected override bool ChangeText { get => changeText; set => changeText = value; }

    /// <summary>
    /// Without a WorldUI the category goes out as null, and the request is still made.
    /// </summary>
    protected override System.Collections.IEnumerator Request(int number) => GameSystem.ServerCommunication.GetArtistsData(
        null, ArtistsFilter.featured, number, 1, WorldUI.Instance?.MainTableLowCategory, SearchText, true);

    /// <summary>
    /// The filter must match the one in Request and FetchTotal, or record and total would come from
    /// different lists.
    /// </summary>
    protected override ArtistsContent? Fetched() => GameSystem.Data.GetSwipeArtist(ArtistsFilter.featured, ItemTypeWindow.Base);

    protected override int FetchTotal() => GameSystem.Data.GetTotalArtists(ArtistsFilter.featured, ItemTypeWindow.Base);

    protected override void Fill(SceneObject block, ArtistsContent record, int number) => block.Get<StarPosterItemController>()?.Fill(record, number);

    protected override void SetInteractable(SceneObject block, bool interactable) =>
        block.Get<StarPosterItemController>()?.PosterUI?.Interactable = interactable;
}
