using static Zuno.App.HudKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The HUD's pop-up menus: the sections of the console, and the lesser tools.</summary>
public static class HudMenusLayout
{
    public static IEnumerable<SceneObject> Build(GUI_ViewComponent v)
    {
        v.Venues = ActionButton("Venues", Icon.Venue);
        v.Dance = ActionButton("Dance", Icon.Dance);
        v.Relax = ActionButton("Relax", Icon.Yoga);
        v.Clothes = ActionButton("Clothes", Icon.Clothes);
        v.CloseSectionMenu = IconButton("Close sections", Icon.Close);
        var sections = MenuPanel("Sections", v.CloseSectionMenu, Grid(2, v.Venues, v.Dance, v.Relax, v.Clothes).Gap(6));
        v.SectionMenuObj = Place(sections).Owner;

        v.RotateBtn = ActionButton("Rotate", Icon.Rotate);
        v.ButtonHelp = ActionButton("Help", Icon.Help);
        v.HideIconsBtn = ActionButton("Hide icons", Icon.EyeOff);
        v.GlassesBtn = ActionButton("Glasses", Icon.Glasses);
        v.CloseExtraMenu = IconButton("Close more", Icon.Close);
        var grid = Grid(2, v.RotateBtn, v.ButtonHelp, v.HideIconsBtn, v.GlassesBtn).Gap(6);
        v.ExtraMenuGridLayoutGroup = grid;
        var extra = MenuPanel("More", v.CloseExtraMenu, grid);
        v.ExtraMenuObj = Place(extra).Owner;
        return [v.SectionMenuObj, v.ExtraMenuObj];
    }

    /// <summary>Menus open beside the buttons of the right edge, and start closed.</summary>
    private static UiRect Place(UiRect panel)
    {
        panel.Width(260).At(Anchor.Right, new Edges(Right: 92));
        panel.Owner.SetActive(false);
        return panel;
    }
}
