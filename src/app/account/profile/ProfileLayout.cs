/*
 * Lays out the profile page and the popup that confirms an account's deletion. Build creates the
 * view first, because the page expression and its helpers store the controls in the view's fields
 * as they place them; the controller is made last and receives the filled view.
 * ControllerProfile.Init subscribes to the buttons and writes the id and the balances, so a
 * control that is left out here would be null there.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the profile screen and of its delete popup.</summary>
internal static class ProfileLayout
{
    /// <summary>
    /// Shared by both pictures, their stack and the header around them, so that they start at the
    /// same size.
    /// </summary>
    private const float PictureSize = 168;

    public static SceneObject Build()
    {
        var view = new ContentProfileView();
        var page = Page("", null,
                Row(TitleText("Profile").Grow(), view._settingsButton = IconButton("Play mode", Icon.Settings)),
                AvatarHeader(view),
                view._dizeroIdText = TitleText().Centered().Lines(1),
                Row(
                    view._female = GenderButton("Female", Icon.Female),
                    view._male = GenderButton("Male", Icon.Male)),
                Balances(view),
                Spacer(),
                view._backButton = PrimaryButton("Go to a venue", Icon.Venue).Shortcut(Key.Escape),
                Row(
                    view._logoutButton = SecondaryButton("Log out", Icon.LogOut).Grow(),
                    view._deleteButton = DangerButton("Delete account", Icon.Delete).Grow()))
            .With(view);
        // The view belongs to the page and the controller to the stack around it, so
        // ChangeModeRoutine can hide and show the page through the view alone.
        return Stack(page).Named("Profile").ShownBy(new ControllerProfile { _contentProfileView = view });
    }

    /// <summary>
    /// The close button and "Keep it" both just hide the popup; "Delete" starts the server request.
    /// </summary>
    public static SceneObject DeletePopup()
    {
        var popup = new ControllerDeletePopup();
        return Popup(
                popup.closeButton = CloseButton(),
                PopupIcon(Icon.Delete, Palette.Bad),
                PopupTitle("Delete your account?"),
                PopupText("Your avatar, friends and balances go with it. This can't be undone."),
                ButtonRow(popup.noButton = SecondaryButton("Keep it"), popup.deleteButton = DangerButton("Delete")))
            .ShownBy(popup);
    }

    // The two pictures lie on top of each other; the view shows the one of the user's gender.
    private static UiRect AvatarHeader(ContentProfileView view)
    {
        var pictures = Stack(
                view._avatarImageWoman = AvatarPicture(PictureSize).Named("Woman"),
                view._avatarImageMan = AvatarPicture(PictureSize).Named("Man"))
            .Size(PictureSize);
        // SetAvatar sets the aspect on this stack, not on a single picture, so it holds for
        // whichever gender is shown. A picture of 600 by 800 gives 0.75.
        view._ratioFitter = pictures;
        var edit = view._editAvatarButton = PrimaryRoundButton("Edit avatar", Icon.Edit, 48).At(Anchor.BottomRight);
        // The edit button lies in the outer stack, beside the pictures' own, so the aspect is
        // never set on its parent.
        return Stack(pictures, edit).Size(PictureSize).AlignSelf(Align.Center).Margin(new Edges(Top: 8));
    }

    /// <summary>
    /// The amounts start without text; SetUpBalanceInfo fills them at Init and at each showing,
    /// with 0 when there is no current user.
    /// </summary>
    private static UiRect Balances(ContentProfileView view) =>
        Card(
            Row(SmallText("Balances").Muted().Grow(), view._balanceButton = LinkButton("Open wallet")).Height(32),
            Row(Amount(Icon.Coin, view._txtZunoBalance = StrongText()), Amount(Icon.Gem, view._txtEthBalance = StrongText())))
        .Gap(8);

    /// <summary>A balance: its coin and its amount.</summary>
    internal static UiRect Amount(Icon icon, Label text) =>
        Row(Symbol(icon, 22).Tint(Palette.Gold), text.Grow()).Gap(10).Grow().Height(40);

    // Both looks are children, named as the profile screens expect, and the screen shows one of them.
    internal static Button GenderButton(string text, Icon icon) =>
        Tappable(
                text,
                Block(Palette.Accent.WithAlpha(0.22f), Metrics.ControlRadius).Named("Selected").Border(Palette.Accent),
                Block(Palette.Raised, Metrics.ControlRadius).Named("UnSelected").Border(Palette.Hairline),
                Row(Symbol(icon, 20), StrongText(text)).Gap(8).Centered())
            .Height(Metrics.ControlHeight).Grow();
}
