using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The layouts of the avatar choice screens: the live head over the upper half, the controls under it, and one button that
/// goes on. The profile scene lays out its own variants with the same layouts.
/// </summary>
internal static class AvatarChoiceLayout
{
    /// <summary>The name of a preset's colour disc, which the hair colour screen repaints.</summary>
    public const string SwatchName = "Swatch";

    /// <summary>The hair colours on offer besides the hair's own, which is always the first.</summary>
    private static readonly Color[] HairPresets =
    [
        Color.Hex(0x1C1A1A), Color.Hex(0x4A2E1F), Color.Hex(0x8A4B2A), Color.Hex(0xA3372B),
        Color.Hex(0xD9B26F), Color.Hex(0xE8E1D4), Color.Hex(0xE35D9C), Color.Hex(0x4E7BE0),
    ];

    /// <summary>
    /// What the hair colour screen's swatches, three sliders and button take, with the sheet's padding; a short window
    /// gives the sheet about half of itself.
    /// </summary>
    private const float ControlsHeight = 496;

    public static readonly Color[] EyeColours =
        [Color.Hex(0x5A3A22), Color.Hex(0x8A6A3A), Color.Hex(0x5E8A4A), Color.Hex(0x4A86B8), Color.Hex(0x7D8B99), Color.Hex(0x3B3B46)];

    public static SceneObject UploadDone(ControllerUploadPhotoDone screen)
    {
        var view = screen._contentUploadPhotoDoneView = new ContentUploadPhotoDoneView();
        return Screen("Your 3D face", view, "Here it is. Next, choose a skin tone and a hairstyle.").ShownBy(screen);
    }

    public static SceneObject FaceType(ControllerChooseFaceType screen)
    {
        var view = screen._chooseFaceTypeView = new ChooseFaceTypeView
        {
            _whiteSkinAvatar = Texture.FromColor(Color.Hex(0xF1C7A5)),
            _blackSkinAvatar = Texture.FromColor(Color.Hex(0x7A4B2E)),
        };
        view._faceTypeImage = Picture(view._whiteSkinAvatar, ImageFit.Cover).Named("Tone").Size(56).Radius(Box.Round);
        return Screen("Skin tone", view, "Choose the tone that the rest of your avatar starts from.",
                Row(
                    view._prevFaceButton = RoundButton("Previous tone", Icon.ChevronLeft).Shortcut(Key.Left),
                    view._faceTypeImage,
                    view._nextFaceButton = RoundButton("Next tone", Icon.ChevronRight).Shortcut(Key.Right))
                .Gap(24).Centered())
            .ShownBy(screen);
    }

    public static SceneObject SkinColor(ControllerChooseSkinColor screen)
    {
        var view = screen._chooseSkinColorView = new ChooseSkinColorView();
        view.line = Picture(Texture.FromColor(Color.White)).Named("Pure hue").Size(20).Radius(Box.Round);
        var (light, deep) = (Hsv.ToColor(0.1f, 0.15f, 1), Hsv.ToColor(0.1f, 0.15f, 0.4f));
        return Screen("Skin colour", view, null,
                Titled("Hue", view._hueSlider = GradientSlider("Skin hue", Hsv.ToColor(0.1f, 0.3f, 0.9f), Hsv.ToColor(0.17f, 0.3f, 0.9f)), view.line),
                Titled("Warmth", view._saturationSlider = GradientSlider("Skin warmth", Color.Hex(0xF4EDE6), Hsv.ToColor(0.12f, 0.3f, 0.95f))),
                Titled("Depth", view._valueSlider = GradientSlider("Skin depth", light, deep)))
            .ShownBy(screen);
    }

    public static SceneObject Hair(ControllerChooseHair screen)
    {
        var view = screen._chooseHairView = new ChooseHairView();
        return Screen("Hairstyle", view, "Step through the styles and keep the one you like.",
                Row(
                    view._prevHairButton = RoundButton("Previous hairstyle", Icon.ChevronLeft).Shortcut(Key.Left),
                    view._hairImage = Picture(fit: ImageFit.Cover).Named("Hairstyle").Size(72).Radius(Box.Round)
                        .Background(Palette.Raised, Box.Round),
                    view._nextHairButton = RoundButton("Next hairstyle", Icon.ChevronRight).Shortcut(Key.Right))
                .Gap(24).Centered())
            .ShownBy(screen);
    }

    public static SceneObject HairColor(ControllerChooseHairColor screen)
    {
        var view = screen._chooseHairColorView = new ChooseHairColorView();
        view._presetColorButtons = HairPresetButtons();
        view.PreviewImg = Picture(Texture.FromColor(Color.White)).Named("Chosen colour").Size(20).Radius(Box.Round);
        var rainbow = Enumerable.Range(0, 7).Select(step => Hsv.ToColor(1 - (step / 6f), 0.8f, 0.9f)).ToArray();
        return Screen("Hair colour", view, null,
                Wrap([.. view._presetColorButtons.Select(preset => preset.Owner)]).Centered(),
                Titled("Hue", view._hueSlider = GradientSlider("Hair hue", rainbow), view.PreviewImg),
                Titled("Richness", view._saturationSlider = GradientSlider("Hair richness", Color.Hex(0xBDBDBD), Color.Hex(0xB0452B))),
                Titled("Lightness", view._valueSlider = GradientSlider("Hair lightness", Color.Black, Color.White)))
            .ShownBy(screen);
    }

    public static SceneObject EyeColor(ControllerChooseEyeColor screen)
    {
        var view = screen._chooseEyeColorView = new ChooseEyeColorView();
        return Screen("Eye colour", view, null,
                Titled("Colour", view._colorSlider = GradientSlider("Iris", EyeColours)),
                Titled("Brightness", view._valueSlider = GradientSlider("Iris brightness", Color.White, Color.Hex(0x666666))))
            .ShownBy(screen);
    }

    // Every screen gives its controls the room of the tallest set, the hair colour's, so the head has one framing from screen
    // to screen. The controls lie on a sheet whose top edge meets the foot of the head picture, where the neck ends; fewer
    // controls stand in the middle of the room above the button.
    private static UiRect Screen(string title, AvatarChoiceView view, string? lead, params SceneObject?[] controls)
    {
        var sheet = FootSheet([
                Spacer(),
                lead is null ? null : AccountKit.Lead(lead).Centered(),
                .. controls,
                Spacer(),
                view._okButton = PrimaryButton("Next", Icon.ChevronRight)])
            .Named("Controls");
        return Column(
                TopBar(view._backButton = BackButton(), SectionText(title).Grow()),
                Stack(view._avatarImage = HeadStage.HeadView().Named("Head")).Grow(),
                sheet.With(new HeightShare { Widget = sheet, Share = 0.52f, Most = ControlsHeight }))
            .Gap(0).Named(title)
            .With(view);
    }

    /// <summary>The hair colour swatches: the hair's own colour first, then the presets.</summary>
    public static HairPresetColorButton[] HairPresetButtons() =>
        [Preset("Own colour", Color.White), .. HairPresets.Select((colour, index) => Preset($"Colour {index + 1}", colour))];

    private static HairPresetColorButton Preset(string name, Color colour)
    {
        var ring = SwatchRing().Named("Selected");
        var disc = Disc(colour, 36).Named(SwatchName).Border(Color.White.WithAlpha(0.16f), 1).At(Anchor.Center);
        var button = Tappable(name, disc, ring).Radius(Box.Round).Size(48);
        return button.Owner.Add(new HairPresetColorButton { presetColor = colour, SelectObj = ring.Owner });
    }
}
