/*
 * Runs a real banner of three pages in a test engine and records the scroll position frame by
 * frame. The test builds the scene, waits for the timed page turn to begin, samples until the next
 * page is reached, and then checks the size and spacing of the moves.
 */
namespace Zuno.App.Tests;

/// <summary>The lobby's banner turns its pages by itself, in a glide of even steps at a pace of its own.</summary>
public sealed class BannerGlideTests
{
    [Fact]
    public void AGlideMovesInEvenStepsTwoFramesApartAndEndsOnTheNextPage()
    {
        using var engine = new TestEngine();
        var pages = new SceneObject("Pages", [.. Enumerable.Range(0, 3).Select(_ => Page())]);
        pages.Add<UiRect>();
        pages.Add(new RowLayout());
        var frame = new SceneObject("Banner", pages).Add(new UiRect { Width = 500, Height = 300 });
        var view = frame.Owner.Add(new ScrollView { Axis = Axis.Horizontal, Content = pages, Paged = true });
        var dots = new SceneObject("Dots", [.. Enumerable.Range(0, 3).Select(_ => Dot())]);
        var banner = new UILogin_MediaConsole_Banner { scroll = view, parent_switchers = dots, template_Page = Dot(), TimeOutScroll = 1 };
        Stage.Add(new SceneObject("Canvas", frame.Owner, dots).Add(new UiCanvas()).Owner).Add(banner);

        // Stops on the first frame that has moved, so the first sample is already step 1 of the
        // glide.
        engine.StepUntil(() => view.X > 0, seconds: 3);
        List<float> positions = [view.X];
        // With three pages the position runs from 0 to 1, so the second page sits at 0.5. The cap
        // of 60 samples ends the loop if the glide stalls.
        while (positions[^1] < 0.5f && positions.Count < 60)
        {
            engine.Step();
            positions.Add(view.X);
        }

        // Keeps just the samples where the position changed, each with its frame index. Sample 0
        // has no predecessor and counts as a change.
        var changes = positions.Select((x, index) => (x, index)).Where(step => step.index == 0 || step.x != positions[step.index - 1]).ToList();
        Assert.Equal(15, changes.Count);
        Assert.Equal(0.5f, positions[^1]);
        Assert.All(changes.Skip(1), change => Assert.Equal(2, change.index - changes[changes.IndexOf(change) - 1].index));
        // Each step is 0.5 / 15, about 0.0333, so the third change should stand near 0.1.
        Assert.All(changes, change => Assert.Equal(0.5f / 15 * (changes.IndexOf(change) + 1), change.x, tolerance: 0.0005f));
    }

    private static SceneObject Page() => new SceneObject("Page").Add(new UiRect { Width = 500, Height = 300 }).Owner;

    private static SceneObject Dot() => new SceneObject("Dot").Add(new Box()).Owner;
}
