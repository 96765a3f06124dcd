/*
 * Builds six tabs per orientation, two for each wardrobe page, and moves each page's title into a
 * header row beside them. A button can have only one parent, so a destination such as the avatar
 * is built twice, once for the clothes page and once for the dances page. Landscape and Portrait
 * store the buttons and marks on their own tab controller, then Place rebuilds the top of each
 * page. Both look the three pages up in the dictionary, so the page layouts must have run before.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The row of tabs beside the title of the clothes, dances and avatar pages, which leads from each of them straight to
/// the other two, as a changing room's doors do.
/// </summary>
internal static class WardrobeTabsLayout
{
    public static void Landscape(IReadOnlyDictionary<GlobalPointTable, MediaConsoleTableAsync> pages, ControllerTabs tabs)
    {
        (tabs.ButtonAnimsInClothes, tabs.ButtonAnimsInClothesUI, tabs.AnimsInClothesSelected) = Tab(Dances, gaze: true);
        (tabs.ButtonAvatarInClothes, tabs.ButtonAvatarInClothesUI, tabs.AvatarInClothesSelected) = Tab(Avatar, gaze: true);
        (tabs.ButtonClothesInAnims, tabs.ButtonClothesInAnimsUI, tabs.ClothesAnimsSelected) = Tab(Clothes, gaze: true);
        (tabs.ButtonAvatarInAnims, tabs.ButtonAvatarInAnimsUI, tabs.AvatarInAnimsSelected) = Tab(Avatar, gaze: true);
        (tabs.ButtonClothesInAvatar, tabs.ButtonClothesInAvatarUI, tabs.ClothesAvatarSelected) = Tab(Clothes, gaze: true);
        (tabs.ButtonAnimsInAvatar, tabs.ButtonAnimsInAvatarUI, tabs.AnimsInAvatarSelected) = Tab(Dances, gaze: true);
        Place(pages[GlobalPointTable.ClothesTable], tabs.ButtonAnimsInClothesUI, tabs.ButtonAvatarInClothesUI);
        Place(pages[GlobalPointTable.AnimationTable], tabs.ButtonClothesInAnimsUI, tabs.ButtonAvatarInAnimsUI);
        Place(pages[GlobalPointTable.AvatarTable], tabs.ButtonClothesInAvatarUI, tabs.ButtonAnimsInAvatarUI);
    }

    /// <summary>
    /// Only buttons and marks are kept here: with gaze off, Tab returns null for the trigger, so
    /// the first value is dropped.
    /// </summary>
    public static void Portrait(IReadOnlyDictionary<GlobalPointTable, MediaConsoleTableAsync> pages, ControllerTabsPortrait tabs)
    {
        (_, tabs.ButtonAnimsInClothesUI, tabs.AnimsInClothesSelected) = Tab(Dances, gaze: false);
        (_, tabs.ButtonAvatarInClothesUI, tabs.AvatarInClothesSelected) = Tab(Avatar, gaze: false);
        (_, tabs.ButtonClothesInAnimsUI, tabs.ClothesInAnimsSelected) = Tab(Clothes, gaze: false);
        (_, tabs.ButtonAvatarInAnimsUI, tabs.AvatarInAnimsSelected) = Tab(Avatar, gaze: false);
        (_, tabs.ButtonClothesInAvatarUI, tabs.ClothesInAvatarSelected) = Tab(Clothes, gaze: false);
        (_, tabs.ButtonAnimsInAvatarUI, tabs.AnimsInAvatarSelected) = Tab(Dances, gaze: false);
        Place(pages[GlobalPointTable.ClothesTable], tabs.ButtonAnimsInClothesUI, tabs.ButtonAvatarInClothesUI);
        Place(pages[GlobalPointTable.AnimationTable], tabs.ButtonClothesInAnimsUI, tabs.ButtonAvatarInAnimsUI);
        Place(pages[GlobalPointTable.AvatarTable], tabs.ButtonClothesInAvatarUI, tabs.ButtonAnimsInAvatarUI);
    }

    private static readonly (string Text, Icon Icon) Clothes = ("Clothes", Icon.Clothes);
    private static readonly (string Text, Icon Icon) Dances = ("Dances", Icon.Dance);
    private static readonly (string Text, Icon Icon) Avatar = ("Avatar", Icon.Avatar);

    /// <summary>One tab: its name beside its icon, a line under it while its page is open, and in the headset a gaze trigger.</summary>
    private static (GazeTrigger? Gaze, Button Button, SceneObject Mark) Tab((string Text, Icon Icon) page, bool gaze)
    {
        // The mark starts hidden and is returned apart from the button, so that the tab controller
        // can show it without touching the button.
        var mark = Block(Palette.Accent, Box.Round).Named("Selected").Height(3).At(Anchor.BottomEdge).Hidden();
        var button = Tappable(page.Text, Row(Symbol(page.Icon, 18), StrongText(page.Text)).Gap(6).Padding(12, 0), mark)
            .Height(40).Background(Palette.Raised, Metrics.ControlRadius);
        return (gaze ? button.Owner.Add<GazeTrigger>() : null, button, mark.Owner);
    }

    /// <summary>Sets the page's title in a header with the two tabs at its end.</summary>
    private static void Place(MediaConsoleTableAsync page, params Button?[] tabs)
    {
        // The page's first child must be its title, and Place may run only once per page: a second
        // run would take the header itself for the title and wrap it again.
        var title = page.Table.Children[0];
        var header = Row([title, Spacer().Owner, .. tabs.Select(tab => tab?.Owner)]).Named("Wardrobe tabs").Gap(8);
        // AddChild puts the header last, so it is then moved to where the title stood: title, a, b
        // becomes a, b once the row has taken the title, then a, b, header, and at last header, a,
        // b.
        page.Table.AddChild(header.Owner);
        header.Owner.MoveToFirst();
    }
}
