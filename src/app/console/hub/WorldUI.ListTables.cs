namespace Zuno.App;

// The list pages' tables that other code knows by name; each is the table of its slot, so a slot and its name agree.
public sealed partial class WorldUI
{
    /// <summary>The landscape live page's table.</summary>
    public MediaConsoleTableAsync? LivesTableAdrScrollAsync
    {
        get => LandscapeTables.GetValueOrDefault(GlobalPointTable.LiveTable);
        set => SetSlot(LandscapeTables, GlobalPointTable.LiveTable, value);
    }

    /// <summary>The portrait dances page's table; its landscape twin is the table of the same slot there.</summary>
    public MediaConsoleTableAsync? PortraitAnimationsTableAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.AnimationTable);
        set => SetSlot(PortraitTables, GlobalPointTable.AnimationTable, value);
    }

    private static void SetSlot(Dictionary<GlobalPointTable, MediaConsoleTableAsync> tables, GlobalPointTable slot, MediaConsoleTableAsync? table)
    {
        if (table is null)
        {
            tables.Remove(slot);
        }
        else
        {
            tables[slot] = table;
        }
    }
}
