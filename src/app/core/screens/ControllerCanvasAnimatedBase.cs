namespace Zuno.App;

/// <summary>
/// A full screen or a popup, on an object with a <see cref="TweenerBase"/> and usually a <see cref="UiGroup"/>. Each one's
/// <c>Init</c> calls this one's, connects its view, and ends with <see cref="HideImmediately"/>.
/// </summary>
public abstract partial class ControllerCanvasAnimatedBase : GameViewControllerBase
{
    private UiGroup? _group;
    private TweenerBase _tweener = null!;

    /// <summary>What a screen hands to <see cref="ControllerBackground"/> when it is enabled.</summary>
    public Texture? _backgroundSprite { get; set; }

    public override void Init()
    {
        SetAnchor(Vector2.Zero, Vector2.One);
        _tweener = Owner.Require<TweenerBase>();
        _group = Owner.Get<UiGroup>();

        // A double click on a button presses it once, and the second click never presses what the next screen has there.
        _group?.RefusesSecondClick = true;
    }

    public virtual void SetInteractable(bool isInteractable)
    {
        _group?.BlocksPointer = isInteractable;
        _group?.Interactable = isInteractable;
        _group?.AdmitsFocus = isInteractable;
    }

    /// <summary>Returns the view to its default look. Called at the start of every hide.</summary>
    public abstract void SetDefault();

    public void SetAnchor(Vector2 min, Vector2 max) => (rectTransform.AnchorMin, rectTransform.AnchorMax) = (min, max);

    public void HideImmediately()
    {
        Log.Info("[ControllerCanvasAnimatedBase] HideImmediately");
        Withdraw();
        SetInteractable(false);
        Disable();
    }

    /// <summary>Starts the show animation and lets input in. It does not activate the object.</summary>
    public void ShowImmediatly()
    {
        _tweener.SetActive(true);
        SetInteractable(true);
    }

    public string GetCurrentAnchorDebug()
    {
        var (min, max) = (rectTransform.AnchorMin, rectTransform.AnchorMax);
        return $"min[{min.X}, {min.Y}] max[{max.X}, {max.Y}] ";
    }
}
