using System.Collections;

namespace Zuno.App;

/// <summary>The dots under a banner, one per page, and the banner's turning of its pages by itself.</summary>
public sealed class UILogin_MediaConsole_Banner : Component
{
    private const float GlideSeconds = 0.5f;

    /// <summary>
    /// The glide moves in even steps this often, whatever the frame rate: each step is a new picture of the whole banner, and
    /// at this pace the movement still reads as smooth while it costs half the pictures of one at sixty a second.
    /// </summary>
    private const float GlideStepSeconds = 1f / 30;

    public ScrollView scroll = null!;
    public SceneObject parent_switchers = null!;
    public SceneObject template_Page = null!;
    public Color off_Page;
    public Color on_Page;
    public int page_now;
    public bool AutoScroll = true;
    public float TimeOutScroll = 5;
    public float timerOutScroll;
    public Routine? autoScroll_routine;

    public int TotalPages => parent_switchers.Children.Count;

    public void AddPage()
    {
        template_Page.Copy(parent_switchers).SetActive(true);
        SwitchPage(0);
        if (TotalPages == 1 && autoScroll_routine is null && Owner.ActiveInScene)
        {
            autoScroll_routine = StartRoutine(AutoScrollPage());
        }
    }

    public void RemovePage()
    {
        if (TotalPages > 0)
        {
            parent_switchers.Children[^1].Destroy();
        }
    }

    public void SwitchPage(int step)
    {
        if (page_now < 0 || page_now >= TotalPages)
        {
            return;
        }

        Dot(page_now).Color = off_Page;
        page_now = Math.Clamp(page_now + step, 0, TotalPages - 1);
        Dot(page_now).Color = on_Page;
        timerOutScroll = TimeOutScroll;
    }

    public void Scrolling(Vector2 position)
    {
        var pages = TotalPages;
        if (pages < 2)
        {
            return;
        }

        var (share, x) = (1f / (pages - 1), position.X);
        var next = page_now;
        if (page_now < pages - 1 && x > (share * page_now) + (share / 2))
        {
            next = page_now + 1;
        }
        else if (page_now > 0 && x < (share * page_now) - (share / 2))
        {
            next = page_now - 1;
        }

        if (next != page_now)
        {
            SwitchPage(next - page_now);
        }
    }

    public IEnumerator AutoScrollPage()
    {
        while (AutoScroll)
        {
            while (timerOutScroll > 0)
            {
                timerOutScroll -= Clock.Delta;
                yield return null;
            }

            var pages = TotalPages;
            var share = pages > 1 ? 1f / (pages - 1) : 0;
            var (start, target) = (scroll.X, page_now >= pages - 1 ? 0 : share * (page_now + 1));
            if (pages < 2 || scroll.IsMoving)
            {
                timerOutScroll = TimeOutScroll;
                continue;
            }

            for (var elapsed = 0f; elapsed < GlideSeconds;)
            {
                elapsed += Clock.Delta;

                // A step that the sum of the frames' times passes only by its rounding is not yet due.
                var stepped = MathF.Ceiling((elapsed / GlideStepSeconds) - 0.001f) * GlideStepSeconds;
                var position = start + (Math.Clamp(stepped / GlideSeconds, 0, 1) * (target - start));
                if (position != scroll.X)
                {
                    scroll.X = position;
                }

                yield return null;
            }
        }
    }

    protected override void OnCreated() => scroll.Scrolled += Scrolling;

    protected override void OnEnabled()
    {
        if (TotalPages > 0)
        {
            timerOutScroll = TimeOutScroll;
            autoScroll_routine = StartRoutine(AutoScrollPage());
        }
    }

    protected override void OnDisabled()
    {
        autoScroll_routine?.Stop();
        autoScroll_routine = null;
    }

    private Visual Dot(int index) => parent_switchers.Children[index].Require<Visual>();
}
