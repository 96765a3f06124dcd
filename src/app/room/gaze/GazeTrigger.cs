namespace Zuno.App;

/// <summary>Something that the gaze pointer can rest on, and that clicks after the dwell time.</summary>
public sealed class GazeTrigger : Component
{
    public event Action? EnterRequest;

    public event Action? ExitRequest;

    public event Action? ClickRequest;

    public event Action? ResetRequest;

    public event Action? OnEnter;

    public event Action? OnExit;

    public event Action? OnClick;

    /// <summary>From an accepted enter to the next exit.</summary>
    public bool InFocus { get; private set; }

    /// <summary>After each click the dwell starts over, so that a steady gaze clicks again and again.</summary>
    public bool RestartOnClick { get; set; }

    /// <summary>A disabled trigger is never selected, and ignores enters and clicks.</summary>
    internal bool IsLive => Enabled && Owner.ActiveInScene;

    public void AddOnClickListener(Action action) => OnClick += action;

    public void RemoveAllListeners() => OnClick = null;

    /// <summary>Kept for callers that prepare their buttons; a trigger needs nothing more.</summary>
    public void Init()
    {
    }

    /// <summary>Drops the selection without an exit, so that the next look enters again.</summary>
    public void ResetGaze()
    {
        if (GazeSettings.SelectedLastFrame == this)
        {
            GazeSettings.SelectedLastFrame = null;
        }
    }

    internal void RaiseEnter() => EnterRequest?.Invoke();

    internal void RaiseExit() => ExitRequest?.Invoke();

    internal void RaiseClick() => ClickRequest?.Invoke();

    internal void RaiseReset() => ResetRequest?.Invoke();

    /// <summary>Runs the click's listeners from code, also while the trigger's object is hidden, as a teleport point is.</summary>
    public void RaiseOnClick() => OnClick?.Invoke();

    /// <summary>Raises the click as a tap or a mouse press does, through the same requests as the gaze.</summary>
    public void Click() => RaiseClick();

    /// <summary>True while the click that runs comes from a finger or the mouse rather than from a look's dwell.</summary>
    public bool Pressed { get; private set; }

    /// <summary>
    /// A finger's tap or a mouse press on the trigger: a click, told apart from a look's by <see cref="Pressed"/>. The dwell of
    /// a look that rests on the same place ends, so that it does not click a second time.
    /// </summary>
    public void Press()
    {
        Pressed = true;
        try
        {
            RaiseClick();
        }
        finally
        {
            Pressed = false;
        }

        ControllerGaze.Instance?.CancelDwell();
    }

    protected override void OnCreated()
    {
        EnterRequest += Enter;
        ExitRequest += Exit;
        ClickRequest += Clicked;
        ResetRequest += ResetGaze;
    }

    /// <summary>A dwell that already runs goes on, but its click finds the trigger disabled.</summary>
    protected override void OnDisabled()
    {
        if (InFocus)
        {
            InFocus = false;
            ResetGaze();
        }
    }

    private void Enter()
    {
        if (IsLive)
        {
            InFocus = true;
            OnEnter?.Invoke();
        }
    }

    private void Exit()
    {
        InFocus = false;
        OnExit?.Invoke();
    }

    private void Clicked()
    {
        if (!IsLive)
        {
            return;
        }

        OnClick?.Invoke();
        if (RestartOnClick)
        {
            ResetGaze();
        }
    }
}
