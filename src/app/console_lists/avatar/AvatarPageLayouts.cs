/*
 * Builds the avatar editor's control tree and stores each control in the fields of an
 * AvatarTableAdrScrollAsync, which holds the behaviour. Landscape and Portrait differ only in
 * arrangement: both call Parts for the head, the tab row and the stacked panels, then attach the
 * page to the root and record that root as its Table. The panel builders return scene objects that
 * start inactive, apart from the face stack, whose three inner panels are inactive instead.
 * Showing one is therefore left to the page.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The avatar editor pages of the room's console: the live head beside, or over, the sub-tabs and their panels.</summary>
internal static class AvatarPageLayouts
{
    public static AvatarTableAdrScrollAsync Landscape()
    {
        var page = new AvatarTableAdrScrollAsync();
        // Parts fills the page's control fields before With attaches the page to the root, so
        // anything the page does on being attached already finds them.
        var (head, tabs, panels) = Parts(page, 300);
        var root = Column(SectionText("Avatar"), Row(head, Column(tabs, panels.MinHeight(380)).Gap(12).Grow()).Gap(20).Align(Align.Start).Grow())
            .Named("Avatar").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(440).Hidden();
        root.With(page);
        page.Table = root.Owner;
        return page;
    }

    public static AvatarTableAdrScrollAsync Portrait(float minHeight)
    {
        var page = new AvatarTableAdrScrollAsync();
        var (head, tabs, panels) = Parts(page, 280);
        // The head is centred in a stack exactly as high as the head size passed to Parts, 280, so
        // change both numbers together.
        var root = Column(SectionText("Avatar"), Stack(head.At(Anchor.Center)).Height(280), tabs, panels.MinHeight(340))
            .Named("Avatar").Gap(12).MinHeight(minHeight).Hidden();
        root.With(page);
        page.Table = root.Owner;
        return page;
    }

    /// <summary>
    /// Creates the pieces shared by both arrangements and assigns the page's fields along the way.
    /// Call it once per page, since a second call would replace the fields with controls from
    /// another tree.
    /// </summary>
    private static (UiRect Head, UiRect Tabs, UiRect Panels) Parts(AvatarTableAdrScrollAsync page, float headSize)
    {
        page.img_Avatar2D = Picture(fit: ImageFit.Contain).Named("Avatar head");
        var stage = Frame(page.img_Avatar2D, headSize, headSize, follows: false);
        page.loader = LoadingCover(Metrics.CardRadius).Named("Avatar loader").At(Anchor.Fill).Hidden().Owner;
        // The loader comes after the stage in the stack and fills it, so it covers the head when
        // shown. The page keeps it as a scene object, hence the lookup of its UiRect for the
        // layout.
        var head = Stack(stage, page.loader.Require<UiRect>()).Size(headSize);

        (page.btn_tab_face, page.obj_facetype_select) = TabButton("Face", Icon.Avatar);
        (page.btn_tab_colorbody, page.obj_colorbody_select) = TabButton("Colour", Icon.Palette);
        (page.btn_tab_hair, page.obj_hair_select) = TabButton("Hair", Icon.Person);
        var tabs = Row(page.btn_tab_face, page.btn_tab_colorbody, page.btn_tab_hair).Named("Avatar tabs").Gap(8);
        // All five entries share one place, so two active panels would overlap; whoever opens a
        // tab has to deactivate the others.
        return (head, tabs, Stack(Face(page), Tone(page), BodyColour(page), Eyes(page), Hair(page)).Named("Avatar panels"));
    }

    /// <summary>
    /// Returns the button together with its underline, a bar 3 high on the bottom edge that starts
    /// hidden, so the page can mark the selected tab without searching the tree.
    /// </summary>
    private static (Button Button, SceneObject Mark) TabButton(string text, Icon icon)
    {
        var mark = Block(Palette.Accent, Box.Round).Named("Selected").Height(3).At(Anchor.BottomEdge).Hidden();
        var button = Tappable(text, Row(Symbol(icon, 20), StrongText(text)).Gap(8).Padding(14, 0), mark)
            .Height(Metrics.TouchSize).Background(Palette.Raised, Metrics.ControlRadius);
        // The trigger sits on the same object as the button, so the tab can also be reached by
        // gaze.
        button.Owner.Add<GazeTrigger>();
        return (button, mark.Owner);
    }

    private static SceneObject Face(AvatarTableAdrScrollAsync page)
    {
        page.btn_UploadPhoto = PrimaryButton("Use a photo", Icon.Camera);
        page.btn_Skip = SecondaryButton("Skip", Icon.Avatar).Named("Skip photo");
        // The popup is built before the face panel because that panel takes it as its last child;
        // it stays hidden until the page shows it.
        page.popup_selectphoto = Card(
                StrongText("Where is the photo?"),
                CaptionText("You can also drop a photo on the window."),
                Row(
                    page.btn_Camera = SecondaryButton("Camera", Icon.Camera).Grow(),
                    page.btn_Galery = SecondaryButton("From a file", Icon.Gallery).Grow()).Gap(12))
            .Gap(12).Named("Photo source").Hidden().Owner;
        page.panel_typeface = Hidden(FaceTypeLayout.Panel("Your face",
            "Make a 3D head from a photo of your face, or skip and keep a ready-made one.",
            Row(page.btn_UploadPhoto, page.btn_Skip).Gap(12), page.popup_selectphoto));
        page.panel_uploadphoto = Hidden(FaceTypeLayout.Panel("Making your head", "This takes a moment. Stay on this page meanwhile.",
            ProgressLine()));
        page.panel_customavatar = Hidden(FaceTypeLayout.Panel("Your 3D head", "Here it is. Keep it, or try another photo.",
            Row(page.btn_choosehair = PrimaryButton("Keep this head", Icon.Check),
                page.btn_recreateavatar = SecondaryButton("Try another photo", Icon.Refresh)).Gap(12)));
        // The three panels are steps of one flow: asking for a photo, waiting while the head is
        // made, and judging the result. Only the inner panels are deactivated, so the stack itself
        // can stay active while the page switches between them.
        return Stack(page.panel_typeface, page.panel_uploadphoto, page.panel_customavatar).Owner;
    }

    private static SceneObject Tone(AvatarTableAdrScrollAsync page)
    {
        // Order matters: the lighter texture is first and the darker second, matching the buttons,
        // where previous is labelled lighter and next darker. The picture starts on entry 0.
        page.sprites_colorface = [Texture.FromColor(Color.Hex(0xF1C7A5)), Texture.FromColor(Color.Hex(0x7A4B2E))];
        page.img_ColorFace = Picture(page.sprites_colorface[0], ImageFit.Cover).Named("Tone").Size(56).Radius(Box.Round);
        return page.panel_colorface = Hidden(FaceTypeLayout.Panel("Skin tone", "Choose the tone that the rest of your avatar starts from.",
            Row(
                    page.btn_ColorFace_Prev = RoundButton("Lighter tone", Icon.ChevronLeft),
                    page.img_ColorFace,
                    page.btn_ColorFace_Next = RoundButton("Darker tone", Icon.ChevronRight))
                .Gap(24).Centered(),
            page.btn_ColorFace_Ok = PrimaryButton("OK", Icon.Check).Named("Use this tone")));
    }

    private static SceneObject BodyColour(AvatarTableAdrScrollAsync page)
    {
        page.img_poloska = Picture(Texture.FromColor(Color.White)).Named("Body colour").Size(20).Radius(Box.Round);
        // Both ends share hue 0.1 and saturation 0.15 and differ only in value, from 1 down to
        // 0.4, so the depth track shows brightness alone.
        var (light, deep) = (Hsv.ToColor(0.1f, 0.15f, 1), Hsv.ToColor(0.1f, 0.15f, 0.4f));
        // The out argument hands back the lead label, because GetColorBody rewords it for the head
        // that is shown; until then it carries the text for a head that is not custom.
        return page.panel_colorbody = Hidden(FaceTypeLayout.Panel("Body colour", AvatarTryOn.SkinLead(isCustom: false), out page.txt_colorbodyLead,
            Titled("Hue", page.slider_hue = GradientSlider("Body hue", Hsv.ToColor(0.1f, 0.3f, 0.9f), Hsv.ToColor(0.17f, 0.3f, 0.9f)), page.img_poloska),
            Titled("Warmth", page.slider_saturation = GradientSlider("Body warmth", Color.Hex(0xF4EDE6), Hsv.ToColor(0.12f, 0.3f, 0.95f))),
            Titled("Depth", page.slider_value = GradientSlider("Body depth", light, deep)),
            page.btn_ColorBody_Ok = PrimaryButton("Save colour", Icon.Check)));
    }

    /// <summary>
    /// The iris track is drawn from the shared EyeColours list, while the page snaps that slider to
    /// a fixed choice when it reads it. The brightness track runs from white to a grey of 0x66,
    /// which is 102 of 255 or 40 percent.
    /// </summary>
    private static SceneObject Eyes(AvatarTableAdrScrollAsync page) =>
        page.panel_eyes = Hidden(FaceTypeLayout.Panel("Eyes", "Choose a colour for your eyes and how bright they look.",
            Titled("Colour", page.slider_eyes_color = GradientSlider("Iris", AvatarChoiceLayout.EyeColours)),
            Titled("Brightness", page.slider_eyes_value = GradientSlider("Iris brightness", Color.White, Color.Hex(0x666666))),
            page.btn_Eyes_Ok = PrimaryButton("Save eyes", Icon.Check)));

    private static SceneObject Hair(AvatarTableAdrScrollAsync page)
    {
        page.img_hair = Picture(fit: ImageFit.Cover).Named("Hairstyle").Size(72).Radius(Box.Round).Background(Palette.Raised, Box.Round);
        page.panel_choosehair = Column(
                Row(
                        page.btn_Hair_prev = RoundButton("Previous hairstyle", Icon.ChevronLeft),
                        page.img_hair,
                        page.btn_Hair_next = RoundButton("Next hairstyle", Icon.ChevronRight))
                    .Gap(24).Centered(),
                page.btn_colorhair = SecondaryButton("Hair colour", Icon.Palette))
            .Gap(16).Named("Hairstyles").Owner;
        // The first preset is more than a fixed choice: SetHairColorReset overwrites its colour
        // and swatch, so keep a button at index 0 that can be recoloured.
        page.colorsHairs = AvatarChoiceLayout.HairPresetButtons();
        // Seven stops run the hue backwards: step 0 gives 1, step 3 gives 0.5 and step 6 gives 0.
        // Both ends are therefore the same red, and dividing by 6f keeps the fractions that
        // integer division would drop.
        var rainbow = Enumerable.Range(0, 7).Select(step => Hsv.ToColor(1 - (step / 6f), 0.8f, 0.9f)).ToArray();
        page.pane_colorhair = Column(
                Wrap([.. page.colorsHairs.Select(preset => preset.Owner)]),
                Titled("Hue", page.slider_ColorHair_hue = GradientSlider("Hair hue", rainbow)),
                Titled("Richness", page.slider_ColorHair_saturation = GradientSlider("Hair richness", Color.Hex(0xBDBDBD), Color.Hex(0xB0452B))),
                Titled("Lightness", page.slider_ColorHair_value = GradientSlider("Hair lightness", Color.Black, Color.White)),
                page.btn_hairs = SecondaryButton("Hairstyles", Icon.Person))
            .Gap(16).Named("Hair colours").Hidden().Owner;
        // This pane shares a stack with the hairstyles, so it starts inactive and the styles are
        // what the hair panel shows first.
        page.pane_colorhair.SetActive(false);
        return page.panel_hair = Hidden(FaceTypeLayout.Panel("Hair", "Step through the styles, then give them a colour.",
            Stack(page.panel_choosehair, page.pane_colorhair), page.btn_ok = PrimaryButton("Save hair", Icon.Check)));
    }

    /// <summary>
    /// The DressingBar component gets its fill and percent label before it is attached to the row
    /// that holds them, so it lives and goes with that row.
    /// </summary>
    private static SceneObject ProgressLine()
    {
        var bar = new DressingBar { Fill = ProgressBar(), Percent = CaptionText("0%") };
        return Row(bar.Fill.Owner.Require<UiRect>().Grow(), bar.Percent).Gap(10).With(bar).Owner;
    }

    /// <summary>
    /// Returns the panel it deactivates, so a builder can create, hide and assign it in one
    /// expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject panel)
    {
        panel.SetActive(false);
        return panel;
    }
}
