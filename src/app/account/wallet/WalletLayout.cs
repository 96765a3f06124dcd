/*
 * Builds three scenes in the same way: controls are created inside the layout call and assigned to
 * fields in passing, then ShownBy ties the scene to its controller. The wallet and balance screens
 * keep their controls in a view, which With attaches and the controller also receives. The save
 * result has no view, so its controller holds the controls itself. A control left unassigned here
 * stays null in code that uses it without a check.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the wallet screen, its save result and the balance screen.</summary>
internal static class WalletLayout
{
    /// <summary>
    /// The side of the white card. The picture is 24 smaller, 208, and the difference is the white
    /// margin around the code.
    /// </summary>
    private const float CodeSize = 232;

    public static SceneObject Wallet()
    {
        var view = new ContentQR_codeView();
        // The assignments run while the arguments are evaluated, so the view is complete before
        // With and ShownBy receive it. The BNB row fills the fields named for ETH, which is where
        // the controller puts the BNB values.
        return Page("Wallet", view._backButton = BackButton(),
                AccountKit.Lead("Send ZUNO to this address, or let others scan the code."),
                Code(view),
                Titled("Address", Row(
                    view._txtWalletAddress = BodyText().Lines(2).Grow(),
                    view._copyButton = IconButton("Copy address", Icon.Copy))
                    .Padding(new Edges(Left: 16, Right: 4)).MinHeight(Metrics.ControlHeight)
                    .Background(Palette.Surface, Metrics.ControlRadius).Border(Palette.Hairline)),
                Card(
                    Balance("ZUNO", Icon.Coin, view._txtZunoBalance = StrongText(), view._txtZunoBalanceDollar = CaptionText()),
                    Divider(),
                    Balance("BNB", Icon.Gem, view._txtEthBalance = StrongText(), view._txtEthBalanceDollar = CaptionText()))
                .Gap(12),
                Spacer(),
                view._saveCodeButton = SecondaryButton("Save code to pictures", Icon.Download))
            .With(view)
            .ShownBy(new ControllerQR_code { _contentQR_codeView = view });
    }

    public static SceneObject SaveResult()
    {
        // Both messages must be set before the popup is first enabled, since it then copies one of
        // them into textSuccess.
        var popup = new ControllerQRCodePopup
        {
            OkSave = "The code is in your pictures.",
            NoteSave = "The code couldn't be saved. Please try again.",
        };
        return Popup(
                popup._closeButton = CloseButton(),
                PopupIcon(Icon.Download),
                PopupTitle("Wallet code"),
                popup.textSuccess = PopupText(),
                ButtonRow(popup._okButton = PrimaryButton("OK")))
            .ShownBy(popup);
    }

    public static SceneObject Balance()
    {
        var view = new ContentBalanceView();
        // The labels need no captions, because the view's setters put "ZUNO: ", "ETH: " and
        // "ADDRESS: " before the values.
        return Page("Balance", null,
                Card(
                    view._txtZunoBalance = StrongText(),
                    view._txtEthBalance = StrongText(),
                    view._txtWalletAddress = BodyText().Muted().Lines(2))
                .Gap(12))
            .With(view)
            .ShownBy(new ControllerBalance { _contentBalanceView = view });
    }

    // A code needs its quiet zone on white to be read, so it lies on a white card whatever the theme.
    private static UiRect Code(ContentQR_codeView view) =>
        Stack(view._qrImage = Picture().Named("Wallet code").Size(CodeSize - 24))
            .Size(CodeSize).Background(Color.White, Metrics.CardRadius).AlignSelf(Align.Center);

    /// <summary>
    /// One currency's row in the wallet card. The caller creates both labels, so it can keep them
    /// in the view's fields while this method only arranges them.
    /// </summary>
    private static UiRect Balance(string currency, Icon icon, Label amount, Label dollars) =>
        Row(
            Symbol(icon, 22).Tint(Palette.Gold),
            TwoLines(SmallText(currency).Muted(), amount),
            dollars.Lines(1))
        .Gap(12).Height(48);
}
