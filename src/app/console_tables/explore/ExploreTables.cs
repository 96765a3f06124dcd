namespace Zuno.App;

// The explore page's rows. Their page comes later; until then each says that nothing is here yet.

public sealed class DiscoveryTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Discoverss;

    protected override void MarkReady(WorldUIStates states) => states.ExplorerTableEnable = true;
}

public sealed class P_DiscoveryTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Discoverss;

    protected override void MarkReady(WorldUIStates states) => states.ExplorerTableEnable = true;
}

/// <summary>The portrait banner of the explore page, and a second one on the artists page.</summary>
public sealed class P_BannerExplorerAdrScrollAsync : PlaceholderTableAsync
{
    public PosterWindowState Page = PosterWindowState.Discoverss;

    protected override PosterWindowState PageState => Page;

    protected override void MarkReady(WorldUIStates states)
    {
        if (Page == PosterWindowState.Artists)
        {
            states.ArtistsBannerEnable = true;
        }
        else
        {
            states.ExploreBannerEnable = true;
        }
    }
}
