/*
 * Puts a wardrobe tile through its wear step on a small stage, in both the landscape and the
 * portrait controller. The rig field is created before the constructor body adds the hub, console
 * and popup, and Dispose takes it down after each case. The tests start a dressing with
 * ProcessChange, step the engine, and use the hub's ClothesEnableLoading flag to tell when the
 * dressing runs and when it has ended. They then look at the two click blockers, the popup text
 * and the stored preference.
 */
using Zuno.App.Tests.Avatars;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The wardrobe tiles' wear step: the glasses number rule, and what a stopped or failed dressing leaves behind.</summary>
public sealed class WardrobeTileTests : IDisposable
{
    private readonly AvatarRig rig = new();
    private readonly WorldUI hub;
    private readonly MediaConsoleLandscapeLeft console;
    private readonly ConsoleResultPopup popup;

    public WardrobeTileTests()
    {
        hub = Stage.Add(new SceneObject("Hub")).Add<WorldUI>();
        hub.States = hub.Owner.Add<WorldUIStates>();
        console = Stage.Add(new SceneObject("Console")).Add<MediaConsoleLandscapeLeft>();
        console.BlockClicksMenu = Stage.Add(new SceneObject("Block menu"));
        console.BlockClicksClothesTable = Stage.Add(new SceneObject("Block table"));
        console.BlockClicksMenu.SetActive(false);
        console.BlockClicksClothesTable.SetActive(false);
        popup = Stage.Add(new SceneObject("Popup")).Add(new ConsoleResultPopup { message = Stage.Add(new SceneObject("Text")).Add<Label>() });
        popup.Owner.SetActive(false);
        // Cleared so that a key left by an earlier dressing cannot upset the check that a failed
        // download stores none.
        Preferences.Delete(UI_Clothes.CurrentClothesPreference);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The number after the underscore counts from one and the slot from zero, so glasses_6 gives
    /// slot 5 while 0 and 7 fall outside the head's six. The word before the underscore is not
    /// checked: x_3 gives slot 2. A number too large for an int gives null like any other unusable
    /// key.
    /// </summary>
    [Theory]
    [InlineData("x_3", 2)]
    [InlineData("glasses_1", 0)]
    [InlineData("glasses_6", 5)]
    [InlineData("glasses_0", null)]
    [InlineData("glasses_7", null)]
    [InlineData("glasses_99999999999999", null)]
    [InlineData("glasses3", null)]
    [InlineData("glasses_x", null)]
    [InlineData("", null)]
    public void GlassesAreWornOnlyByANumberWhoseSlotTheHeadHas(string key, int? slot)
    {
        var head = UI_Head.CreateDefaultHead(TypeBody.White, isFemale: false, isChild: false)!;
        Assert.Equal(slot, ClothesTile.WearableGlassesSlot(key, head));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADressingThatStopsWithItsTileUnblocksTheConsole(bool portrait)
    {
        var tile = Tile(portrait, "Man/White/Man_Clothes_002.glb");
        tile.ProcessChange();
        // Both the loading flag and the menu blocker must be on first; otherwise the checks below
        // would hold without anything having been blocked.
        rig.Engine.StepUntil(() => hub.ClothesEnableLoading && console.BlockClicksMenu!.Active, seconds: 10);

        // Released by a swipe, or hidden with the console, while the outfit loads or the bar fills.
        tile.Owner.SetActive(false);
        rig.Engine.Step(2);
        Assert.False(hub.ClothesEnableLoading);
        Assert.False(console.BlockClicksMenu!.Active || console.BlockClicksClothesTable!.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedDownloadReportsNoChangeAndStoresNoKey(bool portrait)
    {
        var tile = Tile(portrait, "Man/White/Man_Clothes_404.glb");
        tile.ProcessChange();
        rig.Engine.StepUntil(() => hub.ClothesEnableLoading, seconds: 10);
        // The wait above proves that the dressing began. Without it this condition would be true
        // at once.
        rig.Engine.StepUntil(() => !hub.ClothesEnableLoading, seconds: 20);
        Assert.False(Preferences.Has(UI_Clothes.CurrentClothesPreference));
        Assert.NotEqual(ClothesTile.ClothesChangedMessage, popup.message!.Text);
        Assert.False(console.BlockClicksMenu!.Active);
    }

    private ClothesTile Tile(bool portrait, string key)
    {
        var owner = Stage.Add(new SceneObject("Tile"));
        ClothesTile tile = portrait ? owner.Add<P_ClothesItemController>() : owner.Add<ClothesItemController>();
        tile.ClothesContent = new ClothesContent { nameBundle = key, title = "Harbour Stripes", style = "Shirts" };
        return tile;
    }
}
