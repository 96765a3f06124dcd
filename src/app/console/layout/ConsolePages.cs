/*
 * Runs the layouts of ConsolePageTable.Rows for one orientation, then gathers the finished tables
 * into a flat list of scene objects for the caller to place. The layouts return nothing: they
 * leave their tables on the objects that ConsoleBuild carries, and the list is read back from
 * there, so the loop has to finish first. Landscape builds with posters and no tabs, Portrait with
 * tabs and no posters.
 */
using static Zuno.App.ConsoleKit;

namespace Zuno.App;

/// <summary>The tables of every page, for one orientation, built by each page's layout and registered with the hub.</summary>
internal static class ConsolePages
{
    public static List<SceneObject> Landscape(WorldUI hub, PostersMediaConsoleComponent posters)
    {
        var build = new ConsoleBuild(hub, posters, null);
        foreach (var row in ConsolePageTable.Rows)
        {
            row.LandscapeLayout?.Invoke(build);
        }

        hub.EmptyTable = StandInPage(new EmptyTableAdrScrollAsync(), "Artists", "", Icon.StarOutline);
        hub.VenuesPopUp = VenuePageLayouts.LandscapePlaces();
        // A table that already has a parent was nested in another by its layout and comes along
        // with it, so only parentless ones are taken from the slots. The search and people tables
        // are set by layouts in the loop; were either still null, this line would throw.
        return [.. hub.LandscapeTables.Values.Where(table => table.Table.Parent is null).Select(table => table.Table), hub.EmptyTable.Table,
            hub.VenuesPopUp.Table, posters.SearchTableAdrScrollAsync!.Table, hub.MultiplayerAsync!.Table];
    }

    public static List<SceneObject> Portrait(WorldUI hub, ControllerTabsPortrait tabs)
    {
        var build = new ConsoleBuild(hub, null, tabs);
        foreach (var row in ConsolePageTable.Rows)
        {
            row.PortraitLayout?.Invoke(build);
        }

        // The pop-up stays off the returned list, as ConsolePortraitLayout stacks it over the
        // whole console.
        hub.P_VenuesPopUp = VenuePageLayouts.PortraitPlaces();
        var tables = hub.PortraitTables;
        // The rows of every page lie in one column in the order that they read; each page shows only its own.
        MediaConsoleTableAsync?[] order =
        [
            tables[GlobalPointTable.VenuesBanner], hub.PortraitVenuesTableAdrScrollAsync, hub.PortraitMainTableFeaturedAdrScrollAsync,
            hub.PortraitMainTableVenuesAdrScrollAsync, hub.PortraitMainTablePopularAdrScrollAsync, tables[GlobalPointTable.MainTableChannels],
            hub.PortraitMainTableRecentAdrScrollAsync, hub.PortraitMainTableHotAdrScrollAsync, tables[GlobalPointTable.MainTableArtists],
            tables[GlobalPointTable.ExploreBanner], tables[GlobalPointTable.ExplorePosters], tables[GlobalPointTable.ExploreArtists],
            tables[GlobalPointTable.ArtistsBanner], tables[GlobalPointTable.ArtistsPosters], tables[GlobalPointTable.ArtistsArtists],
            tables[GlobalPointTable.LiveBanner], tables[GlobalPointTable.LiveTable], tables[GlobalPointTable.ChannelsTable],
            tables[GlobalPointTable.MyListTable], tables[GlobalPointTable.ClothesTable], tables[GlobalPointTable.AnimationTable],
            tables[GlobalPointTable.AvatarTable], tables[GlobalPointTable.HamburgTable],
        ];
        return [.. order.Select(table => table!.Table), hub.PortraitMultiplayerAsync!.Table];
    }
}
