/*
 * Binds each portrait row to one filter by setting CurrentFilterTable in the constructor, before a
 * load can read it. The base keys the loaded flag by that value and, outside landscape, requests
 * it, so two rows with the same filter would share a flag.
 */
namespace Zuno.App;

/// <summary>The portrait main page's poster rows: one per filter, each with its own flag.</summary>
public abstract class P_MainTablePosterAdrScrollAsync : MainTablePosterAdrScrollAsync;

public sealed class P_MainTablePoster_Featured_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    public P_MainTablePoster_Featured_AdrScrollAsync() => CurrentFilterTable = PosterFilter.featured;
}

public sealed class P_MainTablePoster_Recent_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    public P_MainTablePoster_Recent_AdrScrollAsync() => CurrentFilterTable = PosterFilter.recent;
}

public sealed class P_MainTablePoster_Popular_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    public P_MainTablePoster_Popular_AdrScrollAsync() => CurrentFilterTable = PosterFilter.popular;
}

public sealed class P_MainTablePoster_Hot_AdrScrollAsync : P_MainTablePosterAdrScrollAsync
{
    /// <summary>
    /// The hot row loads, and keeps its flag, under trending.
    /// </summary>
    public P_MainTablePoster_Hot_AdrScrollAsync() => CurrentFilterTable = PosterFilter.trending;
}
