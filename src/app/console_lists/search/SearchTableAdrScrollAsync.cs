namespace Zuno.App;

/// <summary>The landscape search page. It comes later; until then it says that nothing is here yet.</summary>
public sealed class SearchTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Search;

    protected override void MarkReady(WorldUIStates states) => states.SearchTableEnable = true;
}
