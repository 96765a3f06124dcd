namespace Zuno.App;

// The main page's rows. Their pages come later; until then each says that nothing is here yet.

/// <summary>An artists row: the main page's, and in portrait those of the explore and artists pages.</summary>
public sealed class MainTableAdrScrollAsync : PlaceholderTableAsync
{
    public PosterWindowState Page = PosterWindowState.Main;

    protected override PosterWindowState PageState => Page;

    protected override void MarkReady(WorldUIStates states) => states.MainTableArtistsEnable = true;
}

/// <summary>The landscape main page's poster row.</summary>
public sealed class MainTablePosterAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Main;

    protected override void MarkReady(WorldUIStates states) => states.MainTablePostersEnable(true, PosterFilter.popular);
}

/// <summary>The portrait main page's poster rows, one per filter.</summary>
public abstract class P_MainTablePosterAdrScrollAsync : PlaceholderTableAsync
{
    protected abstract PosterFilter Filter { get; }

    protected override PosterWindowState PageState => PosterWindowState.Main;

    protected override void MarkReady(WorldUIStates states) => states.MainTablePostersEnable(true, Filter);
}

public sealed class P_MainTablePoster_Featured_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    protected override PosterFilter Filter => PosterFilter.featured;
}

public sealed class P_MainTablePoster_Recent_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    protected override PosterFilter Filter => PosterFilter.recent;
}

public sealed class P_MainTablePoster_Popular_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    protected override PosterFilter Filter => PosterFilter.popular;
}

public sealed class P_MainTablePoster_Hot_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    protected override PosterFilter Filter => PosterFilter.trending;
}
