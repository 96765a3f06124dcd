namespace Zuno.App;

// Which tables must be idle, and which page shown, for a swipe of this row to fire.
public sealed partial class ContainerPostersComponent
{
    private const int Portrait = 1;
    private const int Landscape = 3;

    private bool IsGateOpen(bool right)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return false;
        }

        bool Idle(MediaConsoleTableAsync? table) => table is null || !(right ? table.isCreatingRight : table.isCreatingLeft);
        bool On(PosterWindowState page) => hub.TargetWindow == Window.PostersTable && hub.State == page;
        bool Slots(PosterWindowState page, params GlobalPointTable[] slots) => On(page) && slots.All(slot => Idle(hub.GetTable(slot)));
        var orientation = GUI_ViewComponent.ScreenOrientationApp;
        var portrait = orientation == Portrait;
        if (orientation is not (Portrait or Landscape) && SelectedTab is PosterWindowTab.Discover or PosterWindowTab.Teleport
            or PosterWindowTab.Artists or PosterWindowTab.None or PosterWindowTab.LiveStreams)
        {
            return true;
        }

        return SelectedTab switch
        {
            PosterWindowTab.Search => On(PosterWindowState.Search) && Idle(MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync),
            PosterWindowTab.Discover when portrait => Slots(PosterWindowState.Discoverss, GlobalPointTable.ExplorePosters, GlobalPointTable.ExploreArtists, GlobalPointTable.ExploreBanner),
            PosterWindowTab.Discover => Slots(PosterWindowState.Discoverss, GlobalPointTable.ExplorePosters),
            PosterWindowTab.Teleport when portrait => Slots(PosterWindowState.Teleport, GlobalPointTable.VenuesTable, GlobalPointTable.VenuesBanner),
            PosterWindowTab.Teleport => Slots(PosterWindowState.Teleport, GlobalPointTable.VenuesTable),
            PosterWindowTab.Artists when portrait => Slots(PosterWindowState.Artists, GlobalPointTable.ArtistsPosters, GlobalPointTable.ArtistsArtists, GlobalPointTable.ArtistsBanner),
            PosterWindowTab.Artists => Slots(PosterWindowState.Artists, GlobalPointTable.ArtistsPosters),
            PosterWindowTab.None when portrait => Slots(PosterWindowState.Main, GlobalPointTable.MainTableArtists, GlobalPointTable.MainTableChannels, GlobalPointTable.MainTableVenues)
                && (CurrentPortraitFilter is not (PosterFilter.featured or PosterFilter.recent or PosterFilter.trending or PosterFilter.popular)
                    || Idle(hub.GetTable(GlobalPointTable.MainTablePosters, CurrentPortraitFilter))),
            PosterWindowTab.None => Slots(PosterWindowState.Main, GlobalPointTable.MainTableArtists, GlobalPointTable.MainTablePosters),
            PosterWindowTab.Channels => Slots(PosterWindowState.Channels, GlobalPointTable.ChannelsTable),
            PosterWindowTab.MyList => Slots(PosterWindowState.MyList, GlobalPointTable.MyListTable),
            PosterWindowTab.LiveStreams when portrait => Slots(PosterWindowState.LiveStreams, GlobalPointTable.LiveTable, GlobalPointTable.LiveBanner),
            PosterWindowTab.LiveStreams => Slots(PosterWindowState.LiveStreams, GlobalPointTable.LiveTable),
            PosterWindowTab.Clothes => Slots(PosterWindowState.Clothes, GlobalPointTable.ClothesTable),
            PosterWindowTab.Anims => Slots(PosterWindowState.Anims, GlobalPointTable.AnimationTable),
            // The main page's venue tiles open the places pop-up as well, and it pages there as it does on the venues page.
            PosterWindowTab.Locations => (On(PosterWindowState.Teleport) || On(PosterWindowState.Main))
                && Idle(hub.GetPopUp(GlobalPointPopUp.VenuesTablePopUp)),
            _ => true,
        };
    }
}
