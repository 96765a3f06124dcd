namespace Zuno.App;

// The portrait banners of the explore and artists pages. Their rows come later; until then each says that nothing is here yet.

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
