namespace Zuno.App.Tests.Venues;

/// <summary>A room's console hub with the venue pages alone, over a made-up catalogue; the user stands in venue "v{current}".</summary>
public abstract class VenueConsole : ClientTest
{
    internal VenueConsole(int venues, int current, int places = 0)
    {
        Catalogue = new VenueCatalogue(venues, places);
        Server.Script = Catalogue.Script;
        RuntimeGameSettings.Instance.roomsIDs =
            [.. Enumerable.Range(1, venues).Select(number => new RuntimeGameSettings.Room { internalId = VenueCatalogue.Id(number), externalId = $"Room_{number}" })];
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape;
        GameSystem.Scenes_v2.CurentRoomInternalId = VenueCatalogue.Id(current);
        Player.instance = Stage.Add(new SceneObject("Player").With(new Avatar3DController())).Add<Player>();
        var text = Kit.BodyText("");
        var keyboard = new SceneObject("Keyboard").With(new KeyboardVisibility());
        keyboard.SetActive(false);
        Keyboard = new KeyboardComponent { Text = text };
        var manager = new KeyboardManager { keys = new SceneObject("Keys"), Keyboard = keyboard, Component = Keyboard };
        var console = new SceneObject("Console", keyboard, manager.keys, text.Owner)
            .With(new WorldUIStates()).With(Keyboard).With(manager).With(new WorldUI());
        Hub = Stage.Add(console).Require<WorldUI>();
        (Hub.KeyboardLandscape, Hub.KeyboardPortrait) = (manager, manager);
        (Hub.TargetWindow, Hub.State, Hub.Tab) = (Zuno.App.Window.PostersTable, PosterWindowState.Teleport, PosterWindowTab.Teleport);
    }

    internal VenueCatalogue Catalogue { get; }

    protected WorldUI Hub { get; }

    /// <summary>The text of the console's keyboard, which is every request's search.</summary>
    protected KeyboardComponent Keyboard { get; }

    /// <summary>Puts a table on a shown page of the console, in the slot it serves.</summary>
    protected T Show<T>(T table, GlobalPointTable slot)
        where T : MediaConsoleTableAsync
    {
        Hub.LandscapeTables[slot] = table;
        Hub.PortraitTables[slot] = table;
        Stage.Add(table.Table);
        table.Table.SetActive(true);
        Engine.Step();
        return table;
    }

    /// <summary>Turns the headset view on, as the loader would.</summary>
    protected void EnterHeadsetView()
    {
        _ = RuntimeVRLoader.Instance;
        Engine.Step();
        StereoView.Enabled = true;
    }

    /// <summary>Asks the table to load, as the console does when its page opens, and lets the replies come.</summary>
    protected void Load(MediaConsoleTableAsync table)
    {
        table.CheckDataEvent.Invoke();
        Engine.Advance(1);
    }

    protected void SwipeRight(MediaConsoleTableAsync table)
    {
        table.containerPostersComponent!.SwipeRightEvent.Invoke();
        Engine.Advance(1);
    }

    protected void SwipeLeft(MediaConsoleTableAsync table)
    {
        table.containerPostersComponent!.SwipeLeftEvent.Invoke();
        Engine.Advance(1);
    }

    /// <summary>The numbers of the venues that the tiles show, in order, as "3 1 2".</summary>
    protected static string Shown(MediaConsoleTableAsync table) => string.Join(' ', table.Blocks.Select(block =>
        block.Get<VenueTile>()?.DoorContent?.roomId?.TrimStart('v') ?? block.Get<LocationTile>()?.Location?.name?.Replace("Place ", "p") ?? "?"));
}
