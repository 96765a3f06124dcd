/*
 * Builds the skin and hair sub-tabs of the avatar page. Each method creates the tab component
 * first, stores every control in its fields while composing the panels, and attaches the component
 * to the finished tree last, so its fields are filled by then. Panels that share a place are
 * stacked with one of them hidden, and switching between them is left to the tab component.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The skin, eyes and hair sub-tabs: gradient sliders and swatches that change the live head as they move.</summary>
internal static class AvatarEditLayouts
{
    public static UILogin_MyAvatar_SkinColor SkinColor()
    {
        var tab = new UILogin_MyAvatar_SkinColor();
        // Made ahead of the panel because the hue row below places it beside its slider.
        tab.img_Poloska = Picture(Texture.FromColor(Color.White)).Named("Skin colour").Size(20).Radius(Box.Round);
        // Same hue and saturation at both ends; only the value falls, from 1 to 0.4, so the depth
        // slider runs from light to dark.
        var (light, deep) = (Hsv.ToColor(0.1f, 0.15f, 1), Hsv.ToColor(0.1f, 0.15f, 0.4f));
        // The lead comes back through txt_Lead so that the tab can word it again later.
        tab.tab_SkinColor = FaceTypeLayout.Panel("Skin colour", AvatarTryOn.SkinLead(isCustom: false), out tab.txt_Lead,
            Titled("Hue", tab.slider_SkinColor_hue = GradientSlider("Skin hue", Hsv.ToColor(0.1f, 0.3f, 0.9f), Hsv.ToColor(0.17f, 0.3f, 0.9f)), tab.img_Poloska),
            Titled("Warmth", tab.slider_SkinColor_saturation = GradientSlider("Skin warmth", Color.Hex(0xF4EDE6), Hsv.ToColor(0.12f, 0.3f, 0.95f))),
            Titled("Depth", tab.slider_SkinColor_value = GradientSlider("Skin depth", light, deep)),
            tab.btn_SkinColor_Ok = PrimaryButton("Save skin", Icon.Check));
        tab.tab_Eyes = FaceTypeLayout.Panel("Eyes", "Choose a colour for your eyes and how bright they look.",
            Titled("Colour", tab.slider_Eyes_color = GradientSlider("Iris", AvatarChoiceLayout.EyeColours)),
            Titled("Brightness", tab.slider_Eyes_value = GradientSlider("Iris brightness", Color.White, Color.Hex(0x666666))),
            tab.btn_Eyes_Ok = PrimaryButton("Save eyes", Icon.Check));
        // Both panels lie in one stack, so the eyes start hidden and the skin colour shows first.
        tab.tab_Eyes.SetActive(false);
        return Stack(tab.tab_SkinColor, tab.tab_Eyes).Named("Skin").With(tab).Owner.Require<UILogin_MyAvatar_SkinColor>();
    }

    public static UILogin_MyAvatar_Hair Hair()
    {
        var tab = new UILogin_MyAvatar_Hair();
        var panels = Segmented(tab.tgl_Hairs = Segment("Style"), tab.tgl_ColorHair = Segment("Colour"));
        // Must agree with the panels below, where the styles start visible and the colours hidden.
        tab.tgl_Hairs.On();
        tab.tab_Hairs = Column(
                Row(
                        tab.btn_Hair_prev = RoundButton("Previous hairstyle", Icon.ChevronLeft).Shortcut(Key.Left),
                        tab.img_Hair = Picture(fit: ImageFit.Cover).Named("Hairstyle").Size(96).Radius(Box.Round)
                            .Background(Palette.Raised, Box.Round),
                        tab.btn_Hair_next = RoundButton("Next hairstyle", Icon.ChevronRight).Shortcut(Key.Right))
                    .Gap(24).Centered())
            .Gap(16).Named("Hairstyles").Owner;
        // The presets are kept on the tab and their owners laid out in the colour panel, so both
        // refer to the same buttons.
        tab.colorsHairs = AvatarChoiceLayout.HairPresetButtons();
        // Seven stops with the hue running backwards from 1 to 0: step 3 gives 0.5, and both ends
        // are red because hue wraps round. The 6f keeps the division fractional; whole numbers
        // would give 0 for steps 0 to 5.
        var rainbow = Enumerable.Range(0, 7).Select(step => Hsv.ToColor(1 - (step / 6f), 0.8f, 0.9f)).ToArray();
        tab.tab_HairColor = Column(
                Wrap([.. tab.colorsHairs.Select(preset => preset.Owner)]),
                Titled("Hue", tab.slider_HairColor_hue = GradientSlider("Hair hue", rainbow)),
                Titled("Richness", tab.slider_HairColor_saturation = GradientSlider("Hair richness", Color.Hex(0xBDBDBD), Color.Hex(0xB0452B))),
                Titled("Lightness", tab.slider_HairColor_value = GradientSlider("Hair lightness", Color.Black, Color.White)))
            .Gap(16).Named("Hair colours").Hidden().Owner;
        // One save button serves both panels, since it stands outside their stack.
        var body = FaceTypeLayout.Panel("Hair", "Step through the styles, then give them a colour.",
            panels, Stack(tab.tab_Hairs, tab.tab_HairColor), tab.btn_Ok = PrimaryButton("Save hair", Icon.Check));
        return Stack(body).Named("Hair").With(tab).Owner.Require<UILogin_MyAvatar_Hair>();
    }
}
