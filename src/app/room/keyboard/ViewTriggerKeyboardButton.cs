namespace Zuno.App;

/// <summary>A key of a gaze keyboard: a look's click runs its button, and the key lights while the look rests on it.</summary>
public sealed class ViewTriggerKeyboardButton : Component
{
    public GazeTrigger GazeButton = null!;
    public Color highlightColor = KeyboardGazeLayout.KeyHighlight;

    private Button? button;
    private Visual? image;
    private Color defaultColor;

    /// <summary>Raised after the button's own click.</summary>
    public event Action? OnClickEvent;

    public void SetHighLightActive(bool on)
    {
        if (on)
        {
            ActivateHighLight();
        }
        else
        {
            DeactivatectivateHighLight();
        }
    }

    public void ActivateHighLight() => image?.Color = highlightColor;

    public void DeactivatectivateHighLight() => image?.Color = defaultColor;

    protected override void OnCreated()
    {
        (button, image) = (Owner.Get<Button>(), Owner.Get<Visual>());
        defaultColor = image?.Color ?? Color.White;
        GazeButton.OnClick += () =>
        {
            if (button is not null)
            {
                button.Click();
                OnClickEvent?.Invoke();
            }
        };
        GazeButton.OnEnter += ActivateHighLight;
        GazeButton.OnExit += DeactivatectivateHighLight;
    }
}
