/*
 * Covers the profile screen and what is reached from it: the wallet code, signing out, deleting
 * the account, the play mode and the gender. The tests drive the app by its visible texts, then
 * read its state directly for what the screen doesn't show, such as stored preferences, tokens and
 * files. The wallet is checked from the outside: Decode reads the code from a screenshot, so a
 * code that is drawn but unreadable fails as well.
 */
using ZXing;
using ZXing.Common;

namespace Zuno.Journeys;

public sealed class ProfileTests
{
    [Fact]
    public async Task TheProfileShowsTheUserAndAWalletCodeOfTheirAddress()
    {
        // The code's address is kept at sign-in, so this user signs in as a person does.
        await using var app = await Journey.StartSignedOut();
        var alice = await app.Services.CreateAccount("alice_a");
        // The wallet address is derived from the account's id, so it can be worked out here
        // without asking the app.
        var address = $"zuno-local-{alice.Id}";
        await app.LogIn(alice);
        await app.ChoosePlayMode(multiplayer: true);
        await app.SeeLobby();
        await app.GoToProfile();
        await app.See("Dizero alice_a");
        await app.See("ZUNO: 0.00");
        await app.See("ETH: 0.00");
        // Two nulls would compare equal, so the picture must also exist.
        Assert.True(await app.Read(() => Stage.Find<ContentProfileView>()!._avatarImageWoman.Texture == Avatar3DSettings.Avatar2D && Avatar3DSettings.Avatar2D != null));
        await app.Screenshot("profile");

        await app.Click("Open wallet");
        await app.See(address);
        await app.See("$ 0.00");
        // The code's image can come later than the address text, and a screenshot taken before it
        // would hold nothing to decode.
        await app.Until(() => Stage.Find<ContentQR_codeView>()!.QRImage != null);
        Assert.Equal(address, Decode(await app.Screenshot("wallet")));

        await app.Click("Copy address");
        Assert.Equal(address, await app.Read(() => Clipboard.Text));
        await app.Click("Save code to pictures");
        await app.See("The code is in your pictures.");
        await app.Screenshot("wallet-saved");
        Assert.Single(await app.Read(() => Directory.GetFiles(Gallery.Folder, "*.png", SearchOption.AllDirectories)));
        await app.Click("OK");
        await app.See(address);
        await app.Click("Back");
        await app.See("Dizero alice_a");
    }

    [Fact]
    public async Task SigningOutAndInAsAnotherShowsNothingOfTheFirst()
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = false, ReplySeconds = 0.5f });
        var bob = await app.Services.CreateAccount("bob_bb", gender: "male");
        await app.GoToProfile();
        // Makes sure there is a file to remove; otherwise the wait after logging out would prove
        // nothing about it.
        Assert.True(await app.Read(() => File.Exists(Avatar3DSettings.AvatarFilePath)));
        await app.Click("Log out");
        // Both the file and the picture in memory must go, as either could show the first user's
        // face to the next one.
        await app.Until(() => !File.Exists(Avatar3DSettings.AvatarFilePath) && Avatar3DSettings.Avatar2D is null);

        await app.LogIn(bob);
        await app.ChoosePlayMode(multiplayer: false);
        await app.SeeLobby();
        await app.GoToProfile();
        await app.See("Dizero bob_bb");
        await app.Click("Open wallet");
        await app.See($"zuno-local-{bob.Id}");
        await app.Until(() => Stage.Find<ContentQR_codeView>()!.QRImage != null);
        Assert.Equal($"zuno-local-{bob.Id}", Decode(await app.Screenshot("wallet-of-another")));
        // Looks through the texts on screen for any part of the first user's name, whichever label
        // it might be left in.
        Assert.DoesNotContain(await app.Texts(), text => text.Contains("alice", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ARefusedDeletionKeepsTheUserSignedInAndADeletedAccountCannotSignIn()
    {
        await using var app = await Journey.StartSignedIn();
        await app.GoToProfile();
        app.Services.Answer("user/deleteUser", 500, "");
        await app.ExpectError("DeleteUserRequest Response is null");
        await app.Click("Delete account");
        await app.Screenshot("delete-account");
        await app.Click("Delete");
        await app.See("Internal Server Error");
        await app.Click("OK");
        await app.See("Dizero alice_a");
        // The refresh token must survive a refused deletion, since the user is still signed in.
        Assert.True(await app.Read(() => ToolsGetter.Tokens.IsRefreshTokenExist));

        app.Services.Mend();
        await app.Click("Delete account");
        await app.Click("Delete");
        // The same credentials that worked before are refused now, which shows that the account is
        // gone from the services and not just signed out here.
        await app.LogIn(app.Account);
        await app.See("Wrong user name or password");
        Assert.False(await app.Read(() => PlayMode.IsChosen));
    }

    [Fact]
    public async Task TheSettingsAskThePlayModeAndStayOnTheProfile()
    {
        // Starts with multiplayer on, so the single mode read at the end must come from the choice
        // made here.
        await using var app = await Journey.StartSignedIn(new AppSetup { Multiplayer = true });
        await app.GoToProfile();
        await app.Click("Play mode");
        await app.ChoosePlayMode(multiplayer: false);
        await app.See("Dizero alice_a");
        Assert.False(await app.Read(() => MultiplayerSettings.Instance.useMultiplayer));
        Assert.Equal(PlayMode.Single, await app.Read(() => Preferences.GetInt(PlayMode.Key)));
    }

    [Fact]
    public async Task EitherGenderButtonSwitchesToTheOtherGender()
    {
        await using var app = await Journey.StartSignedIn();
        await app.GoToProfile();
        await app.Click("Female");
        await app.Until(() => !PlayerSettings.IsFemale);
        Assert.True(await app.Read(() => Stage.Find<ContentProfileView>()!._male.Owner.Descendant("Selected")!.Active));
        // The same button is clicked again while Male is selected, and it still switches: female
        // to male, then male to female, one PUT each, 2 in all.
        await app.Click("Female");
        await app.Until(() => PlayerSettings.IsFemale);
        Assert.Equal(2, app.Services.Count("PUT /mobile/user"));
    }

    private static string Decode(Texture screen)
    {
        var source = new RGBLuminanceSource(screen.ReadPixels(), screen.Width, screen.Height, RGBLuminanceSource.BitmapFormat.RGBA32);
        var reader = new MultiFormatReader { Hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true } };
        // The reader gives null when it finds no code; the text put in its place makes a failed
        // comparison say so.
        return reader.decode(new BinaryBitmap(new HybridBinarizer(source)))?.Text ?? "no code found";
    }
}
