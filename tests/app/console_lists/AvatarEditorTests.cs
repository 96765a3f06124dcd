using System.Collections;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The room console's avatar editor: its save step whatever the server answers, the panel of each step, and its tone arrows.</summary>
public sealed class AvatarEditorTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: false);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveEndsItsStepAndARefusedOneSaysSoWhileTheChangeStays(bool accepted)
    {
        var page = Page();
        var completed = false;
        engine.Complete(Routine.AsTask(page.SendData(outcome => Answer(outcome, accepted), () => completed = true)));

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
        engine.Step(3);
        page.OpenTab(tab);
        engine.Step(3);

        (string Name, SceneObject Panel)[] panels =
        [
            ("face", page.panel_typeface), ("tone", page.panel_colorface), ("body", page.panel_colorbody), ("eyes", page.panel_eyes),
            ("hairstyle", page.panel_choosehair), ("hair colour", page.pane_colorhair),
        ];
        Assert.Equal(shown, string.Join(", ", panels.Where(panel => panel.Panel.Active).Select(panel => panel.Name)));
    }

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

    /// <summary>The landscape page, shown and past its first frame.</summary>
    private AvatarTableAdrScrollAsync Page()
    {
        var page = AvatarPageLayouts.Landscape();
        Stage.Add(page.Owner);
        page.Owner.SetActive(true);
        engine.Step(1);
        return page;
    }

    private static IEnumerator Answer(Action<bool> outcome, bool accepted)
    {
        yield return null;
        outcome(accepted);
    }
}
