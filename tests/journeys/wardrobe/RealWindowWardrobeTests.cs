/*
 * Plays one visit to the lounge through a real window, with the clicks made by the person object
 * and the waits and checks made by the app object. It starts with a change of clothes in portrait,
 * reshapes the window, and then starts a dance in landscape. The second half depends on the first
 * having closed the console, because it opens it again with the same button.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The wardrobe and the dances in a real window, with nothing but a mouse, in both shapes of the window.</summary>
public sealed class RealWindowWardrobeTests
{
    [Fact]
    public async Task APersonDressesUpInPortraitAndDancesInLandscape()
    {
        await using var window = await SignedInAtWindow.Start("alice_a");
        var (app, person) = (window.App, window.Person);
        await app.Do(PersonType.Store);
        await app.EnterAndLookAround(VenueList.Lounge);

        await person.Click("Console");
        await person.Click("Clothes");
        await app.SeeConsoleOn(PosterWindowState.Clothes);
        await app.SeeListLoaded(GlobalPointTable.ClothesTable);
        // Titles are read from the loaded list, so the test follows whatever the page offers; it
        // needs at least two tiles, as it picks the second.
        var titles = await app.ShownClothes();
        await person.Click(titles[1]);
        await person.Click("Apply clothes");
        await app.See("Avatar's clothes have been changed.");
        await app.Screenshot("window-portrait-clothes-changed");
        await person.Click("OK");
        await app.SeeConsoleClosed();

        await person.Reshape(1280, 720);
        // Both the window's orientation and the interface's own layout must have turned before the
        // next click, or it could aim at a button of the portrait layout.
        await app.Until(() => Window.CurrentOrientation == Orientation.Landscape && GUI_ViewComponent.IsLandscape, 10);
        await person.Click("Console");
        await person.Click("Dances");
        await app.SeeConsoleOn(PosterWindowState.Anims);
        await app.SeeListLoaded(GlobalPointTable.AnimationTable);
        await person.Click("Rusty Robot");
        // Waits for the choice to show its number in the list before playing it.
        await app.See("1");
        await app.Screenshot("window-landscape-dances");
        await person.Click("Play animations");
        await app.SeeConsoleClosed();
        await app.Until(() => Player.Avatar3D!.IsDance);
    }
}
