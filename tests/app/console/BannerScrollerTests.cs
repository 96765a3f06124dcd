/*
 * Checks the banner's timing by moving the test engine's clock and reading the row's scroll
 * position, which runs from 0 at the first item to 1 at the last.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App.Tests;

/// <summary>A banner that turns itself once all its items are in, one item every few seconds, and starts over after the last.</summary>
public sealed class BannerScrollerTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheBannerWaitsForAllItsItemsThenStepsOneAtATimeAndStartsOver()
    {
        var row = ScrollRow([.. Enumerable.Range(0, 4).Select(_ => Item())]).Width(400).Height(120);
        Stage.Add(OverlayCanvas("Banner", 0, Stack(row.Owner).Owner).Owner);
        // Five items are expected and the row holds four, so four seconds pass below without a
        // move.
        row.Owner.Add(new BannerScroller { CountPosters = 5 });
        engine.Step();

        engine.Advance(4);
        Assert.Equal(0, row.X, tolerance: 0.001);

        row.Content.AddChild(Item());
        List<float> seen = [];
        engine.Advance(0.6f);
        // Five items make four steps of 0.25, so the fifth reading is the return to 0.
        for (var step = 0; step < 5; step++)
        {
            seen.Add(MathF.Round(row.X, 3));
            engine.Advance(2);
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 0], seen);

        // Time has passed since the last reading, so this shows that switching the banner on again
        // puts it back at the first item.
        row.Owner.SetActive(false);
        row.Owner.SetActive(true);
        Assert.Equal(0, row.X, tolerance: 0.001);
    }

    private static SceneObject Item() => Stack().Size(300, 100).Owner;
}
