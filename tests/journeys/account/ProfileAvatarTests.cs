/*
 * Walks through remaking the avatar from the profile with a ready-made face, once with a working
 * save and once with a failing one. Both tests take the same steps, face and tone, skin colour,
 * then eye colour, and the save goes out on the last Next.
 */
namespace Zuno.Journeys;

public sealed class ProfileAvatarTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheProfileRemakesTheAvatarWithAStockHeadAndSavesItOnce(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync });
        // The count runs from the start of the services and may hold earlier saves, so only the
        // difference is compared.
        var savesBefore = app.Services.Count("/mobile/user/avatar");
        await app.GoToProfile();
        await app.Click("Edit avatar");
        await app.See("Make your avatar");
        await app.Click("Skip, use a ready-made face");
        await app.Click("Next tone");
        await app.Click("Next");
        await app.See("Skin colour");
        await app.Click("Next");
        await app.See("Eye colour");
        await app.ClickAt("Iris", 0.9f);
        await app.Click("Next");
        await app.See("Dizero alice_a");
        await app.Screenshot("profile-after-edit");

        Assert.Equal(savesBefore + 1, app.Services.Count("/mobile/user/avatar"));
        Assert.Equal(TypeBody.Black, await app.Read(() => Avatar3DSettings.Parameters.TypeBody));
        Assert.Equal(5, await app.Read(() => Avatar3DSettings.Parameters.eye.Id));
        Assert.True(await app.Read(() => Stage.Find<ContentProfileView>()!._avatarImageWoman.Texture != null));
    }

    [Fact]
    public async Task AFailedFinalSaveKeepsTheChoiceTellsTheUserAndCanBeRetried()
    {
        await using var app = await Journey.StartSignedIn();
        await app.GoToProfile();
        await app.Click("Edit avatar");
        await app.Click("Skip, use a ready-made face");
        await app.Click("Next tone");
        await app.Click("Next");
        await app.Click("Next", near: "Skin colour");
        await app.See("Eye colour");
        // Set just before the last Next, so that the steps leading here run against working
        // services.
        app.Services.Answer("/mobile/user/avatar", 503, "");
        await app.Click("Next");
        await app.See("Avatar not saved");
        await app.Screenshot("avatar-not-saved");
        await app.Click("OK");
        await app.See("Eye colour");
        // The tone picked two steps earlier must outlive the failed save, or the retry would send
        // something else.
        Assert.Equal(TypeBody.Black, await app.Read(() => Avatar3DSettings.Parameters.TypeBody));

        // The 503 would answer the retry too if it weren't lifted first.
        app.Services.Mend();
        await app.Click("Next");
        await app.See("Dizero alice_a");
    }
}
