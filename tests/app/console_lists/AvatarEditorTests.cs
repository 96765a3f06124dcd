using System.Collections;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The room console's avatar editor: its save step whatever the server answers.</summary>
public sealed class AvatarEditorTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: false);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveEndsItsStepAndARefusedOneSaysSoWhileTheChangeStays(bool accepted)
    {
        var page = AvatarPageLayouts.Landscape();
        Stage.Add(page.Owner);
        page.Owner.SetActive(true);
        engine.Step(1);
        var completed = false;
        engine.Complete(Routine.AsTask(page.SendData(outcome => Answer(outcome, accepted), () => completed = true)));

        Assert.True(completed);
        Assert.False(page.loader.Active);
        Assert.Equal(!accepted, Ui.VisibleTexts().Any(text => text.PlainText == AvatarTableAdrScrollAsync.NotSavedMessage));
    }

    private static IEnumerator Answer(Action<bool> outcome, bool accepted)
    {
        yield return null;
        outcome(accepted);
    }
}
