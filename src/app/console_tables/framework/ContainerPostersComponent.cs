namespace Zuno.App;

/// <summary>
/// Watches a row's scroll view and fires a swipe when the person pulls the row past either end, but only while the console
/// shows the row's page and no table of the page is in the first moments of a step that way. Its content holds the tiles.
/// </summary>
public sealed partial class ContainerPostersComponent : Component
{
    /// <summary>A portrait row keeps page dots and reports the poster at its left edge.</summary>
    public bool PortraitStage;
    public MainTableScrollStats? MainTableScrollStats;

    /// <summary>On the portrait main page, the poster row whose steps the gate waits for.</summary>
    public PosterFilter CurrentPortraitFilter = PosterFilter.popular;
    public PosterWindowTab SelectedTab = PosterWindowTab.None;

    public SceneObject content = null!;
    public ScrollView? scrollRect;

    /// <summary>Below x a right swipe, above y a left one, on a vertical row.</summary>
    public Vector2 UpDownScroll = new(-0.08f, 1.02f);

    /// <summary>Above x a right swipe, below y a left one, on a horizontal row.</summary>
    public Vector2 LeftRightScroll = new(1.08f, -0.08f);

    public readonly ConsoleEvent SwipeLeftEvent = new();
    public readonly ConsoleEvent SwipeRightEvent = new();

    public event Action<PosterContent>? UpdateCenterPosterEvent;

    /// <summary>The pointer is held: a finger or button, or a turning wheel, which pulls as a held pointer does.</summary>
    private bool scroll;

    protected override void OnStart()
    {
        scrollRect ??= Owner.Get<ScrollView>();
        scrollRect?.Scrolled += OnScrolled;
    }

    protected override void OnUpdate()
    {
        scroll = Ui.IsPointerHeld;
        if (PortraitStage && MainTableScrollStats is { } dots)
        {
            if (!dots.Owner.Active)
            {
                dots.Owner.SetActive(true);
            }

            dots.UpdatePoints(content.Children.Count);
        }
    }

    private void OnScrolled(Vector2 position)
    {
        if ((position.X > LeftRightScroll.X || position.Y < UpDownScroll.X) && scroll)
        {
            Fire(SwipeRightEvent, right: true);
        }

        if ((position.X < LeftRightScroll.Y || position.Y > UpDownScroll.Y) && scroll)
        {
            Fire(SwipeLeftEvent, right: false);
        }

        if (PortraitStage && LeftmostVisible() is { } tile)
        {
            MainTableScrollStats?.UpdateSelectedPoint(tile.SiblingIndex + 1);
            if (tile.Get<PortraitItemControllerBase>()?.PosterContent is { } poster)
            {
                UpdateCenterPosterEvent?.Invoke(poster);
            }
        }
    }

    private void Fire(ConsoleEvent swipe, bool right)
    {
        var open = IsGateOpen(right);
        Log.Info($"[ContainerPostersComponent] {Owner.Name} OtherState: {open}|| Tab: {SelectedTab}|| ev:: True");
        if (open)
        {
            swipe.Invoke();
        }
    }

    /// <summary>The tile whose left edge is the leftmost of those that show in the view.</summary>
    private SceneObject? LeftmostVisible()
    {
        if (scrollRect is null)
        {
            Log.Error("ScrollView or its content is not assigned!");
            return null;
        }

        var view = scrollRect.Rect.WindowArea;
        SceneObject? leftmost = null;
        var leftmostEdge = float.PositiveInfinity;
        foreach (var child in content.Children)
        {
            var area = UiRect.Of(child).WindowArea;
            if (child.Active && area.Right > view.X && area.X < view.Right && area.X < leftmostEdge)
            {
                (leftmost, leftmostEdge) = (child, area.X);
            }
        }

        return leftmost;
    }
}
