/*
 * Assembles the avatar page from its five sub-tabs, a segmented bar, the shared preview and a
 * loader. The sub-tabs are built first, because the preview then stores its views in the outfit
 * and animation tabs. Preview and controls are made once and handed to AvatarPageShape, which
 * moves them between an upright and a wide frame. The page component is attached at the end, when
 * its fields are filled.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The lobby's avatar tab: the live preview on one side, the sub-tab bar and the open sub-tab's controls on the other. A
/// narrow window stacks them, preview first.
/// </summary>
internal static class AvatarTabLayout
{
    public static SceneObject Build(UILogin_Keyboard keyboard)
    {
        var page = new UILogin_MediaConsole_MyAvatar();
        page.tab_Typeface = FaceTypeLayout.Build();
        page.tab_SkinColor = AvatarEditLayouts.SkinColor();
        page.tab_Hair = AvatarEditLayouts.Hair();
        page.tab_Clothes = WardrobeLayouts.Clothes(keyboard);
        page.tab_Animations = WardrobeLayouts.Animations(keyboard);
        var bar = Segmented(
            page.tgl_FaceType = Segment("Face"),
            page.tgl_SkinColor = Segment("Skin"),
            page.tgl_Hair = Segment("Hair"),
            page.tgl_Clothes = Segment("Outfits"),
            page.tgl_Animations = Segment("Moves"));
        SceneObject[] subTabs = [page.tab_Typeface, page.tab_SkinColor, page.tab_Hair, page.tab_Clothes, page.tab_Animations];
        // Nothing is open yet; a sub-tab shows only once something switches it on.
        Array.ForEach(subTabs, tab => tab.SetActive(false));
        page.loader = LoadingCover().Named("Avatar loader").Hidden();
        // Has to follow the building of tab_Clothes and tab_Animations, whose fields it writes.
        var preview = Preview(page).Grow().MaxHeight(300);
        var controls = Column(bar, Stack(subTabs).Grow()).Gap(12).Grow();
        // The upright frame starts with both parts and the wide one empty and hidden. The shape's
        // first Fit runs in any case, as it has no orientation stored yet, and moves the parts if
        // the window lies on its side.
        var shape = new AvatarPageShape
        {
            Preview = preview,
            Controls = controls,
            Upright = Column(preview.Owner, controls.Owner).Gap(16).Align(Align.Stretch).Padding(new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 16)),
            Wide = Row().Gap(Metrics.PageMargin).Align(Align.Stretch).Padding(new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 16)).Hidden(),
        };
        return Stack(shape.Upright, shape.Wide, page.loader)
            .Named("Avatar").With(page).With(new UILogin_MediaConsole_EditAvatar()).With(shape).Owner;
    }

    // The head and the outfit share one frame; the page shows one of them at a time.
    private static UiRect Preview(UILogin_MediaConsole_MyAvatar page)
    {
        page.img_Avatar2D = HeadStage.HeadView().Named("Head preview");
        page.obj_Avatar2D = page.img_Avatar2D;
        var outfit = ClothesStage.ClothesView().Named("Outfit preview");
        // Both sub-tabs draw on the same outfit view, so a change one makes to it shows in the
        // other.
        page.tab_Clothes.img_Prew = outfit;
        page.tab_Animations.img_Prew = outfit;
        // The label is created here and also placed inside the loading cover, so text set through
        // this component appears there.
        var progress = new LoadingMediaConsoleComponent { Text = BodyText().Muted().Centered() };
        page.tab_Clothes.LoadingCircle = LoadingCover(Metrics.CardRadius, progress.Text).With(progress).Hidden().Owner;
        // The head is left visible, so it is what the preview shows first.
        page.obj_Clothes3D = outfit.Hidden();
        return Stack(page.obj_Avatar2D, page.obj_Clothes3D, page.tab_Clothes.LoadingCircle)
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline).MinHeight(280);
    }
}
