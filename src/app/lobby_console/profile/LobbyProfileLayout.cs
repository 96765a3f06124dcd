/*
 * Builds the hidden profile page, storing each control in a LobbyProfile field in the same
 * expression that places it, so that all of them are set before With attaches the component, whose
 * handlers use them without null checks.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the person's own page in the lobby.</summary>
internal static class LobbyProfileLayout
{
    private const float PictureSize = 144;

    public static LobbyProfile Build()
    {
        var page = new LobbyProfile();
        page.img_Avatar2D = LobbyKit.OwnAvatarPicture(PictureSize);
        // Shares a stack of the picture's size with the picture below, so this anchor puts the
        // button on the picture's corner.
        page.btn_EditAvatar = PrimaryRoundButton("Edit avatar", Icon.Edit, 44).At(Anchor.BottomRight);
        var body = Page("Your profile", page.btn_Back = BackButton(),
            Stack(page.img_Avatar2D, page.btn_EditAvatar).Size(PictureSize).AlignSelf(Align.Center),
            page.txt_UserName = SectionText().Centered().Lines(1),
            Titled("Gender", Row(
                page.btn_Female = ProfileLayout.GenderButton("Female", Icon.Female),
                page.btn_Male = ProfileLayout.GenderButton("Male", Icon.Male))),
            Titled("Wallet", Card(
                Row(ProfileLayout.Amount(Icon.Coin, page.txt_ZunoBalance = StrongText()), ProfileLayout.Amount(Icon.Gem, page.txt_EthBalance = StrongText())),
                Divider(),
                Row(
                    page.txt_WalletAddress = CaptionText().Lines(2).Grow(),
                    page.btn_CopyAddress = IconButton("Copy address", Icon.Copy)).Gap(8)).Gap(12)),
            Spacer(),
            page.btn_Logout = SecondaryButton("Log out", Icon.LogOut));
        // Starts hidden and without the person's data; LobbyProfile.Show activates the page and
        // fills in name, balances, address and gender on each opening.
        return Backdrop(body).Named("Your profile").Enters(0, -12).Hidden().With(page).Owner.Require<LobbyProfile>();
    }
}
