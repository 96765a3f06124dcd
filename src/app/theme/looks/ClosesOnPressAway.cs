namespace Zuno.App.Theme;

/// <summary>Sits on a drop-down: a press anywhere but on its button or its open menu closes the menu, as a person expects.</summary>
public sealed class ClosesOnPressAway : Component
{
    public SceneObject Menu = null!;

    /// <summary>Raised when a press beside the menu has closed it, for an owner that holds things back while it is open.</summary>
    public event Action? Closed;

    protected override void OnUpdate()
    {
        if (!Menu.Active || !Pointer.WentDown())
        {
            return;
        }

        var at = Pointer.Position;
        if (!UiRect.Of(Owner).WindowArea.Contains(at) && !UiRect.Of(Menu).WindowArea.Contains(at))
        {
            Menu.SetActive(false);
            Closed?.Invoke();
        }
    }
}
