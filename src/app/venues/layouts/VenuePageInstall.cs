namespace Zuno.App;

/// <summary>
/// Puts the venue browser's pages into the console's venue slots, in the places that the console's layout keeps for them,
/// and gives the stand-ins that held the places back.
/// </summary>
internal static class VenuePageInstall
{
    private const string PortraitConsole = "Portrait console";

    /// <summary>Waits until the console's layout has filled its slots, and then takes the venue ones. Safe to repeat.</summary>
    public static void WhenBuilt(WorldUI hub)
    {
        if (GameSystem.Instance is null)
        {
            return;
        }

        GameSystem.StartMainRoutine(Waiting(hub));
    }

    public static void Install(WorldUI hub)
    {
        var landscape = hub.LandscapeTables;
        var portrait = hub.PortraitTables;
        if (landscape.GetValueOrDefault(GlobalPointTable.VenuesTable) is VenuesTableAdrScrollAsync)
        {
            return;
        }

        Take(landscape, GlobalPointTable.VenuesTable, VenuePageLayouts.LandscapeVenues());
        hub.VenuesPopUp = InPlaceOf(hub.VenuesPopUp, VenuePageLayouts.LandscapePlaces());
        Take(portrait, GlobalPointTable.VenuesBanner, VenuePageLayouts.PortraitBanner());
        Take(portrait, GlobalPointTable.VenuesTable, VenuePageLayouts.PortraitVenues());
        var more = portrait.GetValueOrDefault(GlobalPointTable.MainTableVenues)?.Table.GetAllBelow<Button>(includeInactive: true)
            .FirstOrDefault(button => button.Owner.Name.StartsWith("See all", StringComparison.Ordinal));
        Take(portrait, GlobalPointTable.MainTableVenues, VenuePageLayouts.MainPageVenues(more));

        // The portrait pages lie in one scrolling column; the pop-up lies over the whole console instead.
        var places = VenuePageLayouts.PortraitPlaces();
        var console = Ancestor(hub.P_VenuesPopUp?.Table, PortraitConsole);
        hub.P_VenuesPopUp = InPlaceOf(hub.P_VenuesPopUp, places);
        if (console is not null)
        {
            places.Table.SetParent(console);
        }
    }

    private static System.Collections.IEnumerator Waiting(WorldUI hub)
    {
        yield return Wait.Until(() => !hub.IsAlive() || (hub.LandscapeTables.Count > 0 && hub.PortraitTables.Count > 0), 10);
        if (hub.IsAlive() && hub.LandscapeTables.Count > 0)
        {
            Install(hub);
        }
    }

    private static void Take(Dictionary<GlobalPointTable, MediaConsoleTableAsync> slots, GlobalPointTable slot, MediaConsoleTableAsync table) =>
        slots[slot] = InPlaceOf(slots.GetValueOrDefault(slot), table);

    private static T InPlaceOf<T>(MediaConsoleTableAsync? standIn, T table)
        where T : MediaConsoleTableAsync
    {
        if (standIn?.Table is { Parent: { } parent } place)
        {
            var (index, isShown) = (place.SiblingIndex, place.Active);
            parent.AddChild(table.Table);
            table.Table.SiblingIndex = index;
            table.Table.SetActive(isShown);
            place.Destroy();
        }

        return table;
    }

    private static SceneObject? Ancestor(SceneObject? member, string name)
    {
        for (var at = member?.Parent; at is not null; at = at.Parent)
        {
            if (at.Name == name)
            {
                return at;
            }
        }

        return null;
    }
}
