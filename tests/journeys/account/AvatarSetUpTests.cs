/*
 * Walks the avatar set-up that follows a sign-up when the person skips the photo for a ready-made
 * face. One journey steps the skin tone by keyboard and then checks the layout in a wide window.
 * The other goes through tone, skin and eyes to the lobby, then restarts the app twice to see that
 * the saved choices come back and that the avatar was sent once.
 */
namespace Zuno.Journeys;

public sealed class AvatarSetUpTests
{
    [Fact]
    public async Task TheArrowKeysStepTheSkinToneAsItsArrowsDo()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { Multiplayer = null });
        await app.SignUp("tonechooser");
        await app.Click("Skip, use a ready-made face");
        // A key press names no control to wait for, so the arrow button must be reachable before
        // the first key.
        await app.Until(() => Stage.Find<ControllerChooseFaceType>()?._chooseFaceTypeView._nextFaceButton.IsReachable == true);

        // The second Left goes from White to Black, so the step wraps round instead of stopping at
        // the end.
        foreach (var (key, tone) in ((Key, TypeBody)[])[(Key.Right, TypeBody.Black), (Key.Left, TypeBody.White), (Key.Left, TypeBody.Black)])
        {
            await app.Press(key);
            Assert.Equal(tone, await app.Read(() => Stage.Find<ControllerChooseFaceType>()!.IndexTypeBody));
        }

        // A wide window gives the controls' sheet less of its height, and the head keeps room above it.
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Screenshot("avatar-tone-landscape");
        Assert.True(await app.CanClick("Next"));
        Assert.True((await app.AreaOf("Head")).Height > 280);
    }

    /// <summary>
    /// The chain must hold both with asynchronous loading and a reply time of zero, and with
    /// synchronous loading and 0.4 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.4f)]
    public async Task ASignUpWithAStockHeadSavesTheAvatarOnceAndTheNextStartGoesStraightOn(bool loadAsync, float replySeconds)
    {
        await using var app = await Journey.StartSignedOut(new AppSetup { LoadAsync = loadAsync, ReplySeconds = replySeconds, Multiplayer = null });
        await app.SignUp("newcomer");
        await app.Screenshot("avatar-photo");
        await app.Click("Skip, use a ready-made face");
        await app.See("Skin tone");
        await app.Click("Next tone");
        await app.Screenshot("avatar-tone");
        await app.Click("Next");
        await app.See("Skin colour");
        await app.ClickAt("Skin depth", 0.7f);
        await app.Screenshot("avatar-skin");
        await app.Click("Next");
        await app.See("Eye colour");
        await app.ClickAt("Iris", 0.6f);
        await app.Screenshot("avatar-eyes");
        await app.Click("Next");
        await app.ChoosePlayMode(multiplayer: false);
        await app.SeeLobby();

        Assert.Equal(1, app.Services.Count("/mobile/user/avatar"));

        // A sign-up keeps no login. A login that keeps one finds the saved avatar, and the next start goes straight on.
        await app.Restart();
        await app.SubmitLoginFromWelcome("newcomer", AccountSteps.Password);
        await app.SeeLobby();
        Assert.Equal(TypeBody.Black, await app.Read(() => Avatar3DSettings.Parameters.TypeBody));
        // An eye still at id 0, or a body still plain white, would mean that the click on its
        // slider was not saved.
        Assert.NotEqual(0, await app.Read(() => Avatar3DSettings.Parameters.eye.Id));
        Assert.NotEqual(Color.White, await app.Read(() => Avatar3DSettings.Parameters.ColorBody));
        await app.Restart();
        await app.SeeLobby();
        // The count runs on over both restarts, so a second save by the login or by the stored
        // start would make it 2.
        Assert.Equal(1, app.Services.Count("/mobile/user/avatar"));
    }
}
