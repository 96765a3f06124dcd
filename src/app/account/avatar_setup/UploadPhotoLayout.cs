/*
 * Builds the photo screen and the popups of the avatar set-up, and wires each to its controller.
 * The control fields are filled by assignments inside the layout expressions, so building a layout
 * also gives the view or popup the references that its Init subscribes to. Screen fills the view
 * of a controller it is given, while the popup methods create their own controllers. ShownBy ties
 * each finished layout to its controller.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the photo screen and of the popups around the avatar set-up.</summary>
internal static class UploadPhotoLayout
{
    /// <summary>
    /// Side of the square that holds both genders' frames, the silhouette and the badges, so a
    /// change of gender does not move the rest of the page.
    /// </summary>
    private const float PhotoSize = 264;

    public static SceneObject Screen(ControllerUploadPhoto screen)
    {
        // The view is given to the screen and kept here too, because the expressions below fill
        // its fields. A control added to the view needs its assignment in this tree, or its field
        // stays null when Init or Show uses it.
        var view = screen._contentUploadView = new ContentUploadView();
        var page = Page("Make your avatar", view._backButton = BackButton(),
                // The lead goes during the countdown; its line stays, so that the photo does not jump.
                Stack(view.HeaderTxt = StrongText("Start with a photo of your face")).MinHeight(24),
                view._text = BodyText(ContentUploadView.DEFAULT_TEXT).Muted(),
                Photo(view),
                view.TimerTxt = StrongText().Centered().Tint(Palette.AccentLight),
                view._preloaderGO = Spinner(36).AlignSelf(Align.Center).Owner,
                // The gender that the avatar has now, beside the way to the other one.
                Row(view.GenderTxt = SmallText().Muted().Lines(1), view._switchGender = LinkButton("Switch the avatar's gender"))
                    .Gap(0).AlignSelf(Align.Center),
                Spacer(),
                view._createMy3DAvatarButton = PrimaryButton("Add a photo of your face", Icon.Camera),
                view._removePhotoButton = SecondaryButton("Remove photo", Icon.Delete),
                view._skipButton = GhostButton("Skip, use a ready-made face"))
            .With(view);

        // During the countdown the arrow takes the photo back, as "Remove photo" does, where the way out stood.
        view._countdownBackButton = BackButton();
        // Can be done only after the page is built, since the back button has no parent to share
        // before that.
        view._backButton.Owner.Parent!.AddChild(view._countdownBackButton.Owner);
        // Takes the first arrow's index among its siblings, so the second stands in the same spot
        // instead of at the end. ContentUploadView.Show never turns on both at once.
        view._countdownBackButton.Owner.SiblingIndex = view._backButton.Owner.SiblingIndex;
        return Stack(page).Named("Make your avatar").ShownBy(screen);
    }

    public static SceneObject SourcePopup(ControllerUploadPhoto screen)
    {
        // The popup handles neither source itself: its buttons call the given screen, so this must
        // be the photo screen of the same scene.
        var popup = new ControllerUploadPhotoPopup { _controllerUploadPhoto = screen };
        return Popup(
                popup._closeButton = CloseButton(),
                PopupIcon(Icon.Camera),
                popup.header = PopupTitle("Add a photo"),
                PopupText("A clear, well-lit photo of your face, looking straight ahead."),
                ButtonRow(
                    popup._takePhotoFromCameraButton = SecondaryButton("Camera", Icon.Camera),
                    popup._takePhotoFromGalleryButton = PrimaryButton("Gallery", Icon.Gallery)))
            .ShownBy(popup);
    }

    public static SceneObject ConditionsPopup()
    {
        // What the OK button does is not set here. The photo screen passes in the picker to open
        // each time it shows the tips.
        var popup = new ControllerPopupPhotoConditions();
        return Popup(
                PopupIcon(Icon.Info),
                PopupTitle("Photo tips"),
                Column(
                    Tip("Face the camera, eyes open, mouth closed."),
                    Tip("Soft, even light; no strong shadows."),
                    Tip("No glasses, hat or hair over the face."))
                .Gap(8).AlignSelf(Align.Center),
                popup._doNotShowThisWindowToggle = AccountKit.SwitchRow("Don't show this again"),
                ButtonRow(popup._okButton = PrimaryButton("Choose a photo")))
            .ShownBy(popup);
    }

    public static SceneObject StoredHeadPopup()
    {
        // Made before the popup because it is used twice: as the one entry of _avatarImage, which
        // the popup's Image property reads and writes, and as a part of the layout.
        var photo = Picture(fit: ImageFit.Cover).Named("Stored photo").Size(144).Radius(Metrics.CardRadius).AlignSelf(Align.Center);
        var popup = new ControllerAvatarPopup { _avatarImage = [photo] };
        return Popup(
                PopupTitle("Is this you?"),
                PopupText("You made a head from this photo before. Use it again?"),
                photo,
                ButtonRow(popup._noButton = SecondaryButton("Make a new one"), popup._yesButton = PrimaryButton("Use it")))
            .ShownBy(popup);
    }

    public static SceneObject SharePopup()
    {
        var popup = new ControllerSharePopup();
        // The close button and "Not now" are separate controls that the controller treats alike,
        // and both store the switch. The switch is optional to the controller, so a layout without
        // it would still work.
        return Popup(
                popup._closeButton = CloseButton(),
                popup._avatarImage = AvatarPicture(120).AlignSelf(Align.Center),
                PopupTitle("Looking good!"),
                PopupText("Show your new avatar to your friends?"),
                popup._doNotShowThisWindowToggle = AccountKit.SwitchRow("Don't ask again"),
                ButtonRow(popup._noButton = SecondaryButton("Not now"), popup._yesButton = PrimaryButton("Share", Icon.Share)))
            .ShownBy(popup);
    }

    // One photo frame per gender, over a silhouette that shows until a photo is set; a camera badge invites one.
    private static UiRect Photo(ContentUploadView view) =>
        Stack(
                Block(Palette.Surface, Metrics.SheetRadius, Symbol(Icon.Person, 132).Tint(Palette.Faint).At(Anchor.Center))
                    .Border(Palette.Hairline),
                view._photoImageWoman = PhotoFrame("Photo of her"),
                view._photoImageMan = PhotoFrame("Photo of him"),
                view._photoSwitchImageWoman = Badge(),
                view._photoSwitchImageMan = Badge())
            .Size(PhotoSize).AlignSelf(Align.Center).Margin(new Edges(Top: 8));

    private static Image PhotoFrame(string name) => Picture(fit: ImageFit.Cover).Named(name).Radius(Metrics.SheetRadius);

    /// <summary>
    /// Gives the scene object rather than the disc, because the view only turns the badges on and
    /// off. Both badges sit in the same corner of the photo, and HideSwitchImages hides the pair
    /// once a photo is set.
    /// </summary>
    private static SceneObject Badge() =>
        Disc(Palette.Accent, 44, Symbol(Icon.Camera, 22).At(Anchor.Center)).At(Anchor.BottomRight, 14).Owner;

    /// <summary>
    /// The text grows to fill the row beside the tick.
    /// </summary>
    private static UiRect Tip(string text) => Row(Symbol(Icon.Check, 18).Tint(Palette.Good), BodyText(text).Muted().Grow());
}
