namespace Zuno.App;

/// <summary>A gaze button used as a paging arrow. Its states switch only whether the trigger reacts, never its look.</summary>
public sealed class ViewControllerArrowButton : Component
{
    public GazeTrigger _button = null!;

    public void Init() => _button.Init();

    public void AddButtonClickListener(Action action) => _button.AddOnClickListener(action);

    public void SetArrowState(ArrowState state)
    {
        switch (state)
        {
            case ArrowState.ENABLE:
                EnableArrow();
                break;
            case ArrowState.DISABLE:
                DisableArrow();
                break;
            case ArrowState.DEACTIVE:
                DeactiveArrow();
                break;
        }
    }

    /// <summary>The opacity is accepted for the callers' sake; the arrow keeps its look.</summary>
    public void SetArrow(bool enable, float opacity) => _button.Enabled = enable;

    public void EnableArrow() => _button.Enabled = true;

    public void DisableArrow() => _button.Enabled = false;

    public void DeactiveArrow() => _button.Enabled = false;
}
