using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The panels of the face sub-tab: how to start, the photo being made into a head, the result, and the skin tone.</summary>
internal static class FaceTypeLayout
{
    public static UILogin_MyAvatar_FaceType Build()
    {
        var tab = new UILogin_MyAvatar_FaceType
        {
            sprites_BodyType = [Texture.FromColor(Color.Hex(0xF1C7A5)), Texture.FromColor(Color.Hex(0x7A4B2E))],
        };
        tab.tab_FaceType = Panel("Your face",
            "Make a 3D head from a photo of your face, or keep a ready-made one and choose its skin tone.",
            tab.btn_UploadPhoto = PrimaryButton("Use a photo", Icon.Camera),
            tab.btn_Skip = SecondaryButton("Keep a ready-made head", Icon.Avatar),
            tab.popup_SelectPhoto = Card(
                    StrongText("Where is the photo?"),
                    Row(
                        tab.btn_Camera = SecondaryButton("Camera", Icon.Camera).Grow(),
                        tab.btn_Galery = SecondaryButton("From a file", Icon.Gallery).Grow()).Gap(12))
                .Gap(12).Named("Photo source").Hidden().Owner);
        tab.tab_UploadPhoto = Panel("Making your head", "This takes a moment. Keep the lobby open meanwhile.");
        tab.tab_UploadPhotoDone = Panel("Your 3D head", "Here it is. Keep it and choose a skin tone, or try another photo.",
            tab.btn_ChooseHair = PrimaryButton("Keep this head", Icon.Check),
            tab.btn_RecreateAvatar = SecondaryButton("Try another photo", Icon.Refresh));
        tab.img_BodyType = Picture(tab.sprites_BodyType[0], ImageFit.Cover).Named("Tone").Size(56).Radius(Box.Round);
        tab.tab_BodyType = Panel("Skin tone", "Choose the tone that the rest of your avatar starts from.",
            Row(
                    tab.btn_BodyType_Prev = RoundButton("Previous tone", Icon.ChevronLeft).Shortcut(Key.Left),
                    tab.img_BodyType,
                    tab.btn_BodyType_Next = RoundButton("Next tone", Icon.ChevronRight).Shortcut(Key.Right))
                .Gap(24).Centered(),
            tab.btn_BodyType_Ok = PrimaryButton("Use this tone", Icon.Check));
        var panels = new[] { tab.tab_FaceType, tab.tab_UploadPhoto, tab.tab_UploadPhotoDone, tab.tab_BodyType };
        Array.ForEach(panels, panel => panel.SetActive(false));
        return Stack(panels).Named("Face").With(tab).Owner.Require<UILogin_MyAvatar_FaceType>();
    }

    /// <summary>A panel of a sub-tab: its title and lead over its controls.</summary>
    /// <remarks>The panel reaches into the page margin on the right, so that its scroll bar runs there and over no control.</remarks>
    public static SceneObject Panel(string title, string lead, params SceneObject?[] controls) => Panel(title, lead, out _, controls);

    /// <summary>A panel whose lead the caller words again as the panel's subject changes.</summary>
    public static SceneObject Panel(string title, string lead, out Label leadText, params SceneObject?[] controls) =>
        ScrollColumn([SectionText(title).Lines(2), leadText = BodyText(lead).Muted().Lines(4), .. controls]).Gap(16)
            .Padding(new Edges(Right: Metrics.PageMargin)).Margin(new Edges(Right: -Metrics.PageMargin)).Named(title).Owner;
}
