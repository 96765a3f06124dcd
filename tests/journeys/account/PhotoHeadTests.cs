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

        await app.DropFile(photo);
        await app.See("Uploading starts in 5 sec");
        await app.Screenshot("photo-countdown", settleSeconds: 0.1f);
        await app.See("Uploading starts in 0 sec");
        Assert.False(await app.Read(() => File.Exists(Avatar3DSettings.PhotoFilePath)));
        await app.See("Your 3D face", seconds: 120);
        Assert.True(await app.Read(() => File.Exists(Avatar3DSettings.PhotoFilePath)));
        await app.Screenshot("photo-head");
        Assert.NotEmpty(await app.Read(() => Avatar3DSettings.Parameters.LikenessId ?? ""));

        await app.Click("Next");
        await app.See("Skin tone");
        await app.Click("Next");
        await app.See("Hairstyle");
        await app.Click("Next hairstyle");
        await app.Screenshot("photo-hair");
        await app.Click("Next");

        // Only hair that takes a colour has the colour screen.
        await app.Until(() => Pilot.Shows("Hair lightness") || Pilot.Shows("Not now"));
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
        Assert.Equal(1, await app.Read(() => Avatar3DSettings.Parameters.hair.Id));
    }
}
