/*
 * Checks how a glasses key is turned into a number and how the preview stage changes outfits.
 * `UI_Clothes` keeps the current body in static state, and its `ShowClothes` steps are run to
 * their end one after another, so each starts from the body that the last one left.
 */
namespace Zuno.App.Tests.Avatars;

/// <summary>The consoles' outfit preview.</summary>
public sealed class ClothesPreviewTests : IDisposable
{
    private readonly AvatarRig rig = new(graphics: true);

    /// <summary>
    /// The number is the part after the first underscore: "glasses_12_b7" gives 12 and "Glasses_03"
    /// gives 3. The three failures all give -1 and differ only in their log line.
    /// </summary>
    [Theory]
    [InlineData("Glasses_03", 3, null)]
    [InlineData("glasses_12_b7", 12, null)]
    [InlineData("glasses3", -1, "Glasses length in server is null...")]
    [InlineData("glasses_x", -1, "Glasses number not found...")]
    [InlineData("", -1, "Glasses in server is null...")]
    public void AGlassesKeyCarriesItsNumber(string key, int number, string? complaint)
    {
        Assert.Equal(number, UI_Clothes.LoadingGlasses(key));
        Assert.True(complaint is null || rig.Engine.LogEntries.Any(entry => entry.Message == complaint));
    }

    [Fact]
    public void TwoOutfitsInARowCarryTheSameHeadAndNoKeyGivesTheStockBody()
    {
        Avatar3DSettings.Parameters.SoftReset();
        var stage = Stage.Add(ClothesStage.Build());
        Stage.StartNow(stage);
        // The stock body is built over several frames, and its head is what the test waits for.
        rig.Engine.StepUntil(() => UI_Clothes.CurrentClothes?.Head is not null, seconds: 20);
        Assert.Equal("man_white_000", UI_Clothes.CurrentClothes!.Owner.Name);
        var head = UI_Clothes.CurrentClothes.Head!;

        rig.Engine.Complete(UI_Clothes.ShowClothes(ETypeClothes.clothes, "Man/White/Man_Clothes_006.glb"));
        rig.Engine.Complete(UI_Clothes.ShowClothes(ETypeClothes.clothes, "Man/White/Man_Clothes_002.glb"));
        rig.Engine.Complete(UI_Clothes.ShowClothes(ETypeClothes.glasses, "glasses_2"));

        var body = UI_Clothes.CurrentClothes!;
        // The head moves from body to body as the same object, while the container holds one body
        // at a time.
        Assert.Same(head, body.Head);
        Assert.Equal(("man_white_002", 1), (body.Owner.Name, UI_Clothes.Instance!.Container!.Children.Count));
        Assert.Equal("glasses_2", head.selectedGlasses!.Name);
        Assert.All(body.Owner.Tree(), part => Assert.Equal(RenderLayers.UI, part.Layer));
        rig.Engine.Advance(0.5f);
        rig.Engine.Capture();
        File.WriteAllBytes(Zuno.TestSupport.Screens.PathOf("avatar-clothes-preview"), UI_Clothes.Instance!.Render!.Target!.Snapshot().EncodePng());

        stage.SetActive(false);
        // Switching the stage off also empties its container.
        Assert.Empty(UI_Clothes.Instance!.Container!.Children);
    }

    public void Dispose() => rig.Dispose();
}
