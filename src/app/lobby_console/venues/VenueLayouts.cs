using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The page of a venue's places.</summary>
internal static class VenueLayouts
{
    public static UILogin_Venue_Locations Locations()
    {
        var page = new UILogin_Venue_Locations { loader = Spinner().Owner };
        page.template_Item = TileLayouts.Location();
        page.template_Item.Owner.SetActive(false);
        // One place to a line in a portrait window; side by side in a wide one, rather than one picture filling it.
        var places = Grid(1).Tap(grid => page.parent_Content = grid.Owner);
        places.With(new GridColumns { Grid = places.Owner.Require<GridLayout>(), LeastTileWidth = 400 });
        var root = Column(
            TopBar(page.btn_Close = BackButton(), TwoLines(page.txt_TitleVenue = SectionText(), CaptionText("Choose a place to start"))),
            ScrollColumn(page.loader, places, page.template_Item).Padding(new Edges(Metrics.PageMargin, 4, Metrics.PageMargin, 40)))
            .Gap(0);
        return Backdrop(root).Named("Places").Enters(0, -12).With(page).Hidden().Owner.Require<UILogin_Venue_Locations>();
    }
}
