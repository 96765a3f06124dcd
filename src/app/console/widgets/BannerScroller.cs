using System.Collections;

namespace Zuno.App;

/// <summary>
/// A banner that turns itself: once all its items are in, it glides one item along every few seconds and starts over after
/// the last. It rests while hidden, and starts from the first item when shown again.
/// </summary>
public sealed class BannerScroller : Component
{
    private const float StepSeconds = 0.5f;

    /// <summary>The banner's row; the scroll view on this object when unset.</summary>
    public ScrollView? ScrollView;

    /// <summary>The pause between two steps, in seconds.</summary>
    public float TimeOut = 2;

    /// <summary>How many items the banner waits for before it turns.</summary>
    public int CountPosters = 5;

    private bool stop;
    private bool isScrolling;
    private float currentPosition;
    private float scrollAmount;
    private Routine? autoScroll;
    private Routine? step;

    protected override void OnEnabled()
    {
        ScrollView ??= Owner.Get<ScrollView>();
        stop = false;
        autoScroll = StartRoutine(AutoScroll());
    }

    protected override void OnDisabled()
    {
        stop = true;
        isScrolling = false;
        autoScroll?.Stop();
        step?.Stop();
        (autoScroll, step) = (null, null);
        currentPosition = 0;
        ScrollView?.X = 0;
    }

    private IEnumerator AutoScroll()
    {
        yield return Wait.Seconds(1);
        while (!stop)
        {
            if (ScrollView?.Content.Children.Count(child => child.Active) != CountPosters || CountPosters < 2)
            {
                yield return null;
                continue;
            }

            scrollAmount = 1f / (CountPosters - 1);
            if (!isScrolling)
            {
                step = StartRoutine(Step());
                yield return null;
            }

            yield return Wait.Seconds(TimeOut);
        }
    }

    /// <summary>One item along, or back to the first after the last.</summary>
    private IEnumerator Step()
    {
        isScrolling = true;
        currentPosition = MathF.Abs(currentPosition - 1) < 1e-6f ? 0 : Math.Clamp(currentPosition + scrollAmount, 0, 1);
        var from = ScrollView!.X;
        for (var elapsed = 0f; elapsed < StepSeconds && !stop; elapsed += Clock.Delta)
        {
            ScrollView.X = float.Lerp(from, currentPosition, elapsed / StepSeconds);
            yield return null;
        }

        ScrollView.X = currentPosition;
        isScrolling = false;
        step = null;
    }
}
