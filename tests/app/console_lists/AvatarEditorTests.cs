/*
 * Opens the landscape avatar page on a rig that holds the avatar pack, and checks what its save,
 * tabs, arrows and colour presets do. Page stages and shows a fresh page for each test. The test
 * then sets the starting values on the page's own parameters, clicks a button or opens a tab, and
 * reads the parameters or the visible parts back. The save never reaches a server: a small routine
 * stands in for the request and reports the outcome.
 */
using System.Collections;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The room console's avatar editor: its save step whatever the server answers, the panel of each step, its tone and hairstyle arrows, and its hair colours.</summary>
public sealed class AvatarEditorTests : IDisposable
{
    // The avatar pack holds the hairstyles that the arrows step through.
    private readonly Avatars.AvatarRig rig = new();

    private TestEngine Engine => rig.Engine;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveEndsItsStepAndARefusedOneSaysSoWhileTheChangeStays(bool accepted)
    {
        var page = Page();
        var completed = false;
        // The first argument makes the request routine and gets the callback for its outcome; the
        // second is called when the step is over. Complete steps the engine until the whole
        // routine has ended.
        Engine.Complete(Routine.AsTask(page.SendData(outcome => Answer(outcome, accepted), () => completed = true)));

        // These two hold for both outcomes: the step ends and the loader goes away. Only the
        // message tells a refused save from an accepted one.
        Assert.True(completed);
        Assert.False(page.loader.Active);
        Assert.Equal(!accepted, Ui.VisibleTexts().Any(text => text.PlainText == AvatarTableAdrScrollAsync.NotSavedMessage));
    }

    [Theory]
    [InlineData(AvatarTab.FaceType, "face")]
    [InlineData(AvatarTab.ColorFace, "tone")]
    [InlineData(AvatarTab.ColorBody, "body")]
    [InlineData(AvatarTab.Eyes, "eyes")]
    [InlineData(AvatarTab.Hair, "hairstyle")]
    [InlineData(AvatarTab.ColorHair, "hair colour")]
    public void EachStepShowsItsOwnPanelAndNoOther(AvatarTab tab, string shown)
    {
        var page = Page();
        Engine.Step(3);
        page.OpenTab(tab);
        Engine.Step(3);

        (string Name, SceneObject Panel)[] panels =
        [
            ("face", page.panel_typeface), ("tone", page.panel_colorface), ("body", page.panel_colorbody), ("eyes", page.panel_eyes),
            ("hairstyle", page.panel_choosehair), ("hair colour", page.pane_colorhair),
        ];
        // Joining the names of the active panels checks both halves at once: two open panels would
        // read "face, tone" and none would read as empty, and neither equals the expected name.
        Assert.Equal(shown, string.Join(", ", panels.Where(panel => panel.Panel.Active).Select(panel => panel.Name)));
    }

    /// <summary>
    /// White is the first tone and Black the last, so a step past either end must leave the tone as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(TypeBody.White, -1, TypeBody.White)]
    [InlineData(TypeBody.White, 1, TypeBody.Black)]
    [InlineData(TypeBody.Black, 1, TypeBody.Black)]
    [InlineData(TypeBody.Black, -1, TypeBody.White)]
    public void TheToneArrowsStepThroughTheTonesAndStopAtEitherEnd(TypeBody from, int step, TypeBody to)
    {
        var page = Page();
        page.bodyParameters.typeBody = from;

        (step > 0 ? page.btn_ColorFace_Next : page.btn_ColorFace_Prev).Click();

        Assert.Equal(to, page.bodyParameters.typeBody);
    }

    [Theory]
    [InlineData(TypeFace.Default, "Slide to find your shade.")]
    [InlineData(TypeFace.Custom, "Your face keeps the skin of its photo.")]
    public void TheBodyColourStepSpeaksOfTheHandOnlyForAHeadFromAPhoto(TypeFace face, string lead)
    {
        var page = Page();
        // Set before the tab is opened, so that the text is chosen for this kind of head.
        page.typeFace = face;
        page.OpenTab(AvatarTab.ColorBody);
        Engine.Step(3);

        // Compares just the opening sentence, so the wording after it may change without breaking
        // the test.
        Assert.StartsWith(lead, page.txt_colorbodyLead.Text, StringComparison.Ordinal);
    }

    // A negative place counts from the last hairstyle: -1 is the last.
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(-2, 1, -1)]
    [InlineData(-1, 1, -1)]
    [InlineData(-1, -1, -2)]
    public void TheHairstyleArrowsStepOneStyleAndStopAtTheFirstAndTheLast(int from, int step, int to)
    {
        var page = Page();
        // The catalogue depends on the player's sex setting, so the count is read here and not
        // written into the cases.
        var count = Hairs.Collection(PlayerSettings.IsFemale).Count;
        Assert.True(count > 2, "the catalogue holds a few hairstyles");
        // With 10 styles, -2 becomes place 8 and a step forward must give 9, which is -1; from 9 a
        // further step stays at 9.
        page.hairParameters.Id = from < 0 ? count + from : from;

        (step > 0 ? page.btn_Hair_next : page.btn_Hair_prev).Click();

        Assert.Equal(to < 0 ? count + to : to, page.hairParameters.Id);
    }

    [Fact]
    public void APresetColourIsTheOnlyOneMarkedAndTheResetMarksTheFirstInTheHairsOwnColour()
    {
        var page = Page();
        Assert.True(page.colorsHairs.Length > 2, "the page shows a few preset colours");
        // Gives the places of the marked presets, joined by commas, so a second mark would show up
        // as "0,2" and fail the comparison.
        string Marked() => string.Join(",", page.colorsHairs.Select((preset, place) => (preset, place)).Where(pair => pair.preset.SelectObj!.Active).Select(pair => pair.place));
        // Turns the three slider values back into a colour, which lets the sliders be compared
        // with a preset.
        Color Sliders() => AvatarLook.HairColour(page.slider_ColorHair_hue.Value, page.slider_ColorHair_saturation.Value, page.slider_ColorHair_value.Value);

        var chosen = page.colorsHairs[2];
        chosen.button!.Click();
        Assert.Equal("2", Marked());
        AssertClose(chosen.presetColor, page.hairParameters.color);
        // The colour has been through hue, saturation and value and back, so it is compared with a
        // tolerance and not exactly.
        AssertClose(chosen.presetColor, Sliders());

        var own = new Color(0.5f, 0.25f, 0.125f);
        page.SetHairColorReset(own);
        Assert.Equal("0", Marked());
        // The reset stores the given colour in the first preset unchanged, so here an exact
        // comparison holds.
        Assert.Equal(own, page.colorsHairs[0].presetColor);
        AssertClose(own, Sliders());
    }

    /// <summary>The landscape page, shown and past its first frame.</summary>
    private AvatarTableAdrScrollAsync Page()
    {
        var page = AvatarPageLayouts.Landscape();
        Stage.Add(page.Owner);
        page.Owner.SetActive(true);
        // One step takes the page past its first frame, so its buttons and fields are ready when a
        // test uses them.
        Engine.Step(1);
        return page;
    }

    private static void AssertClose(Color expected, Color actual)
    {
        // Each channel is compared to two decimals; alpha is left out.
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
    }

    private static IEnumerator Answer(Action<bool> outcome, bool accepted)
    {
        // The outcome comes a frame later, as a reply would, so the save has to wait for it and
        // cannot rely on an immediate call.
        yield return null;
        outcome(accepted);
    }
}
