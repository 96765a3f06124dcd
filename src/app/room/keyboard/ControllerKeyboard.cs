namespace Zuno.App;

/// <summary>A keyboard of gaze buttons with its text block; it tells its listeners whenever one of its keys was pressed.</summary>
public sealed class ControllerKeyboard : GameViewControllerBase
{
    public Label? textBlock;

    private List<ViewTriggerKeyboardButton> keys = [];

    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    public event Action? OnTextUpdated;

    /// <summary>Whether the keyboard shows; the floating player menu stays away meanwhile.</summary>
    public bool IsOpened => Owner.ActiveInScene;

    public string InputText => textBlock?.Text ?? "";

    /// <summary>Collects the keys below; run again, it tells of each key still once.</summary>
    public override void Init()
    {
        keys.ForEach(key => key.OnClickEvent -= OnClickHandler);
        keys = Owner.GetAllBelow<ViewTriggerKeyboardButton>(includeInactive: true);
        keys.ForEach(key => key.OnClickEvent += OnClickHandler);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>Empties the text block without telling anyone.</summary>
    public void Reset() => textBlock?.Text = "";

    protected override void OnEnabled() => OnEnableEvent?.Invoke();

    protected override void OnDisabled() => OnDisableEvent?.Invoke();

    private void OnClickHandler() => OnTextUpdated?.Invoke();
}
