using static Zuno.App.HudKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The HUD's pop-up menus: home (the app's own ways), talk and share, the sections of the console, and the lesser tools.
/// Each starts closed; its button opens it and its close button shuts it.
/// </summary>
public static class HudMenusLayout
{
    public static IEnumerable<SceneObject> Build(GUI_ViewComponent v)
    {
        v.ChangeModeBtn = ActionButton("Change mode", Icon.SwapMode);
        v.ButtonHelp = ActionButton("Help", Icon.Help);
        v.CloseHomeMenu = IconButton("Close home", Icon.Close);
        (var home, v.HomeMenuGridLayoutGroup, v.HomeMenuSourceImage) = BackedMenu("Home", v.CloseHomeMenu, v.ChangeModeBtn, v.ButtonHelp);
        (v.HomeMenuImageLangscape, v.HomeMenuImagePortrait) = (MenuBackdrops.Wide, MenuBackdrops.Tall);
        v.HomeMenuObj = Closed(home.At(Anchor.TopLeft)).Owner;

        v.chatBtn = ActionButton("Chat", Icon.Chat);
        v.TakeScreenshotBtn = ActionButton("Screenshot", Icon.Screenshot);
        v.CloseCommunicationMenu = IconButton("Close talk and share", Icon.Close);
        (var talk, v.GridLayoutGroupCommunicationMenu, v.CommunicationMenuSourceImage) =
            BackedMenu("Talk and share", v.CloseCommunicationMenu, v.chatBtn, v.TakeScreenshotBtn);
        (v.CommunicationMenuImageLangscape, v.CommunicationMenuImagePortrait) = (MenuBackdrops.Wide, MenuBackdrops.Tall);
        v.CommunicationMenuObj = Closed(talk.At(Anchor.TopRight)).Owner;

        v.Venues = ActionButton("Venues", Icon.Venue);
        v.Dance = ActionButton("Dance", Icon.Dance);
        v.Relax = ActionButton("Relax", Icon.Yoga);
        v.Clothes = ActionButton("Clothes", Icon.Clothes);
        v.CloseSectionMenu = IconButton("Close sections", Icon.Close);
        var sections = MenuPanel("Sections", v.CloseSectionMenu, Grid(2, v.Venues, v.Dance, v.Relax, v.Clothes).Gap(6));
        v.SectionMenuObj = BesideTheSide(sections).Owner;

        v.RotateBtn = ActionButton("Rotate", Icon.Rotate);
        v.HideIconsBtn = ActionButton("Hide icons", Icon.EyeOff);
        v.GlassesBtn = ActionButton("Glasses", Icon.Glasses);
        v.CloseExtraMenu = IconButton("Close more", Icon.Close);
        (var extra, v.ExtraMenuGridLayoutGroup, v.ExtraMenuSourceImage) = BackedMenu("More", v.CloseExtraMenu, v.RotateBtn, v.HideIconsBtn, v.GlassesBtn);
        (v.ExtraMenuImageLangscape, v.ExtraMenuImagePortrait) = (MenuBackdrops.Tall, MenuBackdrops.Wide);
        v.ExtraMenuObj = BesideTheSide(extra).Owner;
        return [v.HomeMenuObj, v.CommunicationMenuObj, v.SectionMenuObj, v.ExtraMenuObj];
    }

    /// <summary>A menu of two columns over a backdrop picture.</summary>
    private static (UiRect Panel, UiRect Grid, Image Backdrop) BackedMenu(string title, Button close, params SceneObject?[] entries)
    {
        var grid = Grid(2, entries).Gap(6);
        var panel = MenuPanel(title, close, grid);
        return (panel, grid, Background(panel));
    }

    /// <summary>The picture under a menu's entries, which the view swaps for the one of the window's shape.</summary>
    private static Image Background(UiRect panel)
    {
        var picture = Picture(null, ImageFit.Stretch).Named("Background").At(Anchor.Fill).PassThrough();
        picture.Radius = Metrics.CardRadius;
        panel.Owner.AddChild(picture.Owner);
        picture.Owner.MoveToFirst();
        return picture;
    }

    /// <summary>Menus of the side column open beside it.</summary>
    private static UiRect BesideTheSide(UiRect panel) => Closed(panel.Width(260).At(Anchor.Right, new Edges(Right: 92)));

    /// <summary>The home and talk menus take their size and place from the window's shape when they open.</summary>
    private static UiRect Closed(UiRect panel)
    {
        panel.Owner.SetActive(false);
        return panel;
    }
}
