namespace Zuno.App;

/// <summary>One filter button of a drop-down: its touch button and its gaze trigger run one click action.</summary>
public sealed class FilterComponent : Component
{
    public SceneObject? SelectObject;
    public SceneObject? TargetClickObject;
    public GazeTrigger? GazeClick;
    public Button? BtnClick;

    /// <summary>The object's name, by which the bars choose the button to mark.</summary>
    public string Name = "";

    private Action? _click;

    /// <summary>Stores the click action and binds it; while enabled, it binds it once more.</summary>
    public void AddListenerLogic(Action action)
    {
        _click = action;
        Bind();
    }

    /// <summary>Finds the selection mark "Img_BG" and the clickable area "Img_Target" among its children.</summary>
    public void UpdateData()
    {
        Name = Owner.Name;
        foreach (var child in Owner.Children)
        {
            if (child.Name == "Img_BG")
            {
                SelectObject = child;
            }
            else if (child.Name == "Img_Target")
            {
                TargetClickObject = child;
            }
        }

        if (TargetClickObject is not null)
        {
            GazeClick = Owner.Get<GazeTrigger>();
            BtnClick = TargetClickObject.Get<Button>();
        }
    }

    public void ClickInvoke() => BtnClick?.Click();

    protected override void OnCreated() => UpdateData();

    protected override void OnEnabled()
    {
        Unbind();
        Bind();
    }

    protected override void OnDisabled() => Unbind();

    private void Unbind()
    {
        BtnClick?.ClearListeners();
        GazeClick?.RemoveAllListeners();
    }

    private void Bind()
    {
        if (_click is { } click)
        {
            BtnClick?.Clicked += click;
            GazeClick?.AddOnClickListener(click);
        }
    }
}
