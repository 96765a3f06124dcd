namespace Zuno.App;

// The live streams page's rows. Their page comes later; until then each says that nothing is here yet.

public sealed class LiveTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override void MarkReady(WorldUIStates states) => states.LiveTableEnable = true;
}

public sealed class P_LiveTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override void MarkReady(WorldUIStates states) => states.LiveTableEnable = true;
}

public sealed class P_BannerLivesAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override void MarkReady(WorldUIStates states) => states.liveBannerEnable = true;
}
