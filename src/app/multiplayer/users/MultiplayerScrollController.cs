namespace Zuno.App;

/// <summary>
/// The users table's swipe detector: a pull past the top asks for the row above, a drag that brings the view near its foot
/// asks for the row below. Only while a pointer is held, so that a glide after letting go loads nothing.
/// </summary>
public sealed class MultiplayerScrollController : Component
{
    /// <summary>Beyond the top of the range: only an elastic pull reaches it.</summary>
    public const float UpThreshold = 1.08f;

    /// <summary>Inside the range: within 8 % of the foot.</summary>
    public const float DownThreshold = 0.08f;

    public readonly ConsoleEvent SwipeUpEvent = new();
    public readonly ConsoleEvent SwipeDownEvent = new();

    private ScrollView? _scroll;
    private bool _held;

    /// <summary>Which swipes a position raises while the pointer is held, and the table's creating flags are down.</summary>
    public static (bool Up, bool Down) SwipesAt(float y, bool held, MultiplayerController? table) =>
        (y >= UpThreshold && held && table?.isCreatingBlockUp != true, y <= DownThreshold && held && table?.isCreatingBlockDown != true);

    protected override void OnStart()
    {
        _scroll = Owner.Get<ScrollView>();
        _scroll?.Scrolled += OnScrolled;
    }

    protected override void OnUpdate() => _held = Ui.IsPointerHeld;

    private void OnScrolled(Vector2 position)
    {
        var (up, down) = SwipesAt(position.Y, _held, WorldUI.Instance?.GetMultiplayerTable());
        if (up)
        {
            SwipeUpEvent.Invoke();
        }

        if (down)
        {
            SwipeDownEvent.Invoke();
        }
    }
}
