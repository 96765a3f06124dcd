namespace Zuno.App;

// The artists page's rows. Their page comes later; until then each says that nothing is here yet.

public sealed class ArtistsTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Artists;

    protected override void MarkReady(WorldUIStates states) => states.ArtistTableEnable = true;
}

public sealed class P_ArtistsTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Artists;

    protected override void MarkReady(WorldUIStates states) => states.ArtistTableEnable = true;
}
