namespace Zuno.App;

/// <summary>What the room's question pop-ups share: the message, the action that OK runs, and the events as they show and hide.</summary>
public abstract class RoomPopup : Component
{
    public Label? Message;

    /// <summary>Kept until the next question replaces it.</summary>
    public Action? OkAction;

    public event Action? EnableEvent;
    public event Action? DisableEvent;

    public void Hide()
    {
        Owner.SetActive(false);
        DisableEvent?.Invoke();
    }

    /// <summary>Shows the pop-up with its message and OK action, when given.</summary>
    protected void Open(string? message = null, Action? okAction = null)
    {
        if (message is not null)
        {
            Message?.Text = message;
            OkAction = okAction;
        }

        Owner.SetActive(true);
        EnableEvent?.Invoke();
    }
}
