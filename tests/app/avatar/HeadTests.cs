/*
 * Checks a single head directly, mostly the white stock head from `StockHead`, without a server.
 * Hair, eyes and glasses are set by number, and the tests look at the objects and materials that
 * result, including for numbers outside the lists. One test goes through a whole avatar to see
 * that saved skin and eyes reach the head, and another feeds voice levels to the jaw.
 */
namespace Zuno.App.Tests.Avatars;

/// <summary>A head's hairstyles, eyes and glasses, with the numbers that profiles and peers may send.</summary>
public sealed class HeadTests : IDisposable
{
    private readonly AvatarRig rig = new();

    [Theory]
    [InlineData(99)]
    [InlineData(-3)]
    public void AHairstyleOrGlassesNumberOutsideTheListGivesTheDefault(int number)
    {
        var head = StockHead(isFemale: true);

        head.SetHairAndColor(new HairParameters { Id = number, color = Color.Black }, isFemale: true);
        // Glasses 2 are put on between two uses of the bad number, so the last call has something
        // to act on. After 99 no glasses are worn, whereas after -3 some still are; the hair falls
        // back to the default style in both cases.
        head.PutOnGlasses(number);
        head.PutOnGlasses(2);
        head.PutOnGlasses(number);

        Assert.Equal(Hairs.Collection(isFemale: true)[Hairs.GetHairDefaultId(isFemale: true, isChild: false)].name, head.Hair!.Owner.Name);
        Assert.Equal(number < 0, head.WearingGlassesNow);
    }

    [Fact]
    public void TheSavedHairstyleReplacesTheWornOneWhileAPreviewKeepsEarlierOnes()
    {
        var head = StockHead(isFemale: false);

        head.SetHairAndColor(new HairParameters { Id = 1, color = Color.Hex(0x7C5CFF) }, isFemale: false);
        head.SetHairAndColor(new HairParameters { Id = 2, color = Color.Hex(0x7C5CFF) }, isFemale: false);
        // Hidden styles are counted too, so this shows that the first style is gone and not merely
        // switched off.
        Assert.Single(head.Owner.GetAllBelow<Hair>(includeInactive: true));
        Assert.Equal(Color.Hex(0x7C5CFF), head.Hair!.Materials[^1].Emission);

        var worn = head.Hair;
        // A preview keeps what it has loaded: style 3 adds a second object, and going back to 2
        // finds the first again. The count is therefore 2, and not 3.
        head.SetHair(3, isFemale: false);
        head.SetHair(2, isFemale: false);
        Assert.Equal(2, head.Owner.GetAllBelow<Hair>(includeInactive: true).Count);
        Assert.Same(worn, head.Hair);
    }

    [Fact]
    public void GlassesOfAStockHeadAreItsOwnAndAHeadWithoutAnyBorrowsACopy()
    {
        var stock = StockHead(isFemale: false);
        stock.PutOnGlasses(3);
        var own = stock.selectedGlasses!;
        Assert.True(own.Active);
        stock.OnOffGlasses();
        // A stock head's glasses belong to its model, so taking them off hides them and putting
        // them on again shows the same object.
        Assert.False(own.Active || own.IsDestroyed);
        stock.OnOffGlasses();
        Assert.Same(own, stock.selectedGlasses);

        var bare = Stage.Add(new SceneObject("Bare")).Add<Head>();
        // With no glasses chosen yet, the switch has nothing to put on.
        bare.OnOffGlasses();
        Assert.False(bare.WearingGlassesNow);
        bare.PutOnGlasses(3);
        var copy = bare.selectedGlasses!;
        // The number counts from 0 and the names from 1, so number 3 is "glasses_4". The copy
        // hangs on the head itself and is destroyed when taken off, unlike a stock head's own
        // pair.
        Assert.Equal(("glasses_4", bare.Owner), (copy.Name, copy.Parent));
        bare.TakeOffGlasses();
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void EyesTakeTheirTextureAndBrightnessAndAnUnknownTextureIsCleared()
    {
        var head = StockHead(isFemale: true);

        head.SetEyes(new EyeParameters { Id = 2, Color_V = 0.4f });
        // The brightness fills all three colour components, so 0.4 gives the grey (0.4, 0.4, 0.4).
        Assert.All(head.eyesRenderer, eye => Assert.Equal((new Color(0.4f, 0.4f, 0.4f), Avatar3DSettings.GetEyeTextureById(2)), (eye.Material.Color, eye.Material.Texture)));
        // `Assert.All` passes on an empty list, so this line makes sure that there were eyes to
        // check.
        Assert.NotEmpty(head.eyesRenderer);

        // The table has no index 40, and the eyes end with no texture instead of keeping the one
        // from before.
        head.SetEyesTexture(40);
        Assert.All(head.eyesRenderer, eye => Assert.Null(eye.Material.Texture));
    }

    [Fact]
    public void AStockHeadOnAnOutfitWearsTheSavedSkinAndEyes()
    {
        var avatar = Stage.Add(new SceneObject("Visitor")).Add<Avatar3DController>();
        avatar.UserId = "visitor";
        var skin = new Color(0.9f, 0.7f, 0.6f);
        // The parameters are set before the outfit is put on, because the head and the body take
        // their skin and eyes from them while being built.
        avatar.avatar3DParameters = new Avatar3DParameters { body = new() { typeBody = TypeBody.White, color = skin }, eye = new() { Id = 4, Color_V = 0.75f } };

        rig.Run(avatar.SetClothes("Man/White/Man_Clothes_004.glb"));

        var head = avatar.avatar3D!.Head!;
        Assert.Equal(skin, head.SkinnedMeshRenderer!.Material.Color);
        Assert.Equal(skin, avatar.avatar3D.BodyRenderer!.Material.Color);
        Assert.All(head.eyesRenderer, eye => Assert.Same(Avatar3DSettings.GetEyeTextureById(4), eye.Material.Texture));
    }

    [Fact]
    public void TheJawFollowsTheVoiceUpToItsWidest()
    {
        var talk = StockHead(isFemale: false).likenessComponents.HeadTalk;
        var openings = new List<float>();
        // The quiet level 0.0015 leaves the jaw shut, 0.1 opens it to 0.17, and 1 reaches the
        // widest opening, 0.6. An engine step follows each level before the opening is read.
        foreach (var level in (float[])[0.0015f, 0.1f, 1f])
        {
            talk.Talk(level);
            rig.Engine.Step();
            openings.Add(talk.Opening);
        }

        talk.StopTalk();
        Assert.Equal([0, 0.17f, 0.6f], openings.Select(opening => MathF.Round(opening, 3)));
        // `StopTalk` closes the jaw at once, without another step.
        Assert.Equal(0, talk.Opening);
        Assert.Equal(HeadTalk.JawClip, talk.Anim!.Current!.Clip.Name);
    }

    /// <summary>
    /// The numbers do not rise with the value: 0.414 gives texture 2, yet the larger 0.5 gives 1,
    /// as 0.242 does. A simple rounding into equal ranges would not pass.
    /// </summary>
    [Theory]
    [InlineData(0.07f, 0)]
    [InlineData(0.242f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.414f, 2)]
    [InlineData(0.93f, 5)]
    public void TheEyeControlsValuesNameTheirTextures(float value, int id) => Assert.Equal(id, UI_Head.GetEyeIdByValue(value));

    public void Dispose() => rig.Dispose();

    private static Head StockHead(bool isFemale) => UI_Head.CreateDefaultHead(TypeBody.White, isFemale, isChild: false)!;
}
