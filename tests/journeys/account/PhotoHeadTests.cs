/*
 * Follows a painted selfie from a dropped file to a finished avatar, then to a second device. A
 * faceless picture goes first, to show that a refusal leaves the screen usable. The stored photo's
 * size tells when the new one replaces it, and the hairstyle index noted on the way is compared
 * with the saved avatar at the end. The second app shares the first one's services but not its
 * files, so its head has to come back through the account.
 */
using Zuno.Content.Avatars;

namespace Zuno.Journeys;

public sealed class PhotoHeadTests
{
    [Fact]
    public async Task APhotoBecomesAHeadAfterTheCountdownAndTheChainSavesTheAvatarOnce()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup());
        await app.SignUp("photofan");
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Selfie.Paint(seed: 5, female: true));
        var blank = Path.Combine(app.ProfileFolder, "blank.png");
        // A picture of one flat colour, so there is no face to find.
        await File.WriteAllBytesAsync(blank, Texture.FromColor(Palette.Accent).EncodePng());

        // A picture without a face is refused by the head service, and the screen waits for another.
        await app.DropFile(blank);
        await app.ExpectError("[ControllerUploadPhoto]");
        await app.See("Likeness Server Error", seconds: 120);
        await app.Screenshot("photo-refused");
        await app.Click("OK");
        await app.See("Add a photo of your face");

        // The size of the refused picture, which is still the stored one. It must stay so until
        // the countdown reaches 0, and differ once the head is there; this works because the two
        // pictures encode to different sizes.
        var refused = await app.Read(() => File.ReadAllBytes(Avatar3DSettings.PhotoFilePath).Length);
        await app.DropFile(photo);
        await app.See("Uploading starts in 5 sec");
        await app.Screenshot("photo-countdown", settleSeconds: 0.1f);
        await app.See("Uploading starts in 0 sec");
        Assert.Equal(refused, await app.Read(() => File.ReadAllBytes(Avatar3DSettings.PhotoFilePath).Length));
        await app.See("Your 3D face", seconds: 120);
        Assert.NotEqual(refused, await app.Read(() => File.ReadAllBytes(Avatar3DSettings.PhotoFilePath).Length));
        await app.Screenshot("photo-head");
        // A missing id becomes an empty text, which fails here.
        Assert.NotEmpty(await app.Read(() => Avatar3DSettings.Parameters.LikenessId ?? ""));

        await app.Click("Next");
        await app.See("Skin tone");
        await app.Screenshot("photo-tone");
        await app.Click("Next");
        await app.See("Hairstyle");
        // The starting hairstyle is not assumed, so the checks count from it: the button gives +1,
        // Right +2 and Left +1 again, then the last Right +2.
        var first = await app.Read(() => Stage.Find<ControllerChooseHair>()!.IndexHair);
        await app.Click("Next hairstyle");
        await app.Press(Key.Right);
        await app.Press(Key.Left);
        Assert.Equal(first + 1, await app.Read(() => Stage.Find<ControllerChooseHair>()!.IndexHair));
        await app.Press(Key.Right);
        Assert.Equal(first + 2, await app.Read(() => Stage.Find<ControllerChooseHair>()!.IndexHair));
        await app.Screenshot("photo-hair");
        await app.Click("Next");

        // Only hair that takes a colour has the colour screen.
        await app.Until(() => Pilot.Shows("Hair lightness") || Pilot.Shows("Not now"));
        // The wait above ended with one of the two screens showing, so a single look decides the
        // branch.
        if (await app.Shows("Hair lightness"))
        {
            await app.Click("Colour 3");
            await app.Screenshot("photo-hair-colour");
            await app.Click("Next");
        }

        await app.Click("Not now");
        await app.See("Skin colour");
        await app.Screenshot("photo-skin");
        await app.Click("Next");
        await app.ChoosePlayMode(multiplayer: true);
        await app.SeeLobby();
        Assert.Equal(1, app.Services.Count("/mobile/user/avatar"));
        Assert.Equal(TypeFace.Custom, await app.Read(() => Avatar3DSettings.Parameters.TypeFace));
        // The last hairstyle stepped to, not the first one offered, must be the one saved.
        Assert.Equal(first + 2, await app.Read(() => Avatar3DSettings.Parameters.hair.Id));

        // On another device the same account is offered its head, by its photo, and gets it back.
        await using var other = await Journey.StartSignedOut(app.Services);
        await other.SubmitLoginFromWelcome("photofan", AccountSteps.Password);
        await other.See("Is this you?");
        await other.Screenshot("photo-offered");
        await other.Click("Use it");
        await other.ChoosePlayMode(multiplayer: true);
        await other.SeeLobby();
        // The head's file now exists in the second app's own folder.
        Assert.True(await other.Read(() => File.Exists(Avatar3DSettings.FilePathMyHead)));
        // Still 1: taking the offered head back does not save the avatar again.
        Assert.Equal(1, app.Services.Count("/mobile/user/avatar"));
    }
}
