using System.Collections;

namespace Zuno.App;

/// <summary>A view that is clicked by resting the pointer on it, once for each time that the pointer enters.</summary>
public abstract class VRInteractableViewTrigerBase : ViewControllerBase
{
    protected float _timeOnClick = 1.5f;

    private Collider? _collider;
    private PointerEvents _eventTriger = null!;
    private float _timer;
    private Action? OnClick;

    public bool InFocus { get; private set; }

    /// <summary>Switches the trigger and its collider, not this component.</summary>
    public new bool Enabled
    {
        get => _eventTriger.Enabled;
        set
        {
            if (!value && InFocus)
            {
                PointerExit();
            }

            _eventTriger.Enabled = value;
            _collider?.Enabled = value;
        }
    }

    public override void Init()
    {
        _collider = Owner.Get<Collider>();
        _eventTriger = Owner.GetOrAdd<PointerEvents>();
        _eventTriger.Entered += PointerEnter;
        _eventTriger.Exited += PointerExit;
    }

    public override IEnumerator Dispose()
    {
        PointerExit();
        OnClick = null;
        yield return base.Dispose();
    }

    public void AddOnClickListener(Action listener) => OnClick += listener;

    public void RemoveOnClickListener(Action listener) => OnClick -= listener;

    private void PointerEnter()
    {
        InFocus = true;
        _timer = _timeOnClick;
        GameSystem.Events.AddListener<OnUpdate>(Tick);
    }

    private void PointerExit()
    {
        InFocus = false;
        GameSystem.Events.RemoveListener<OnUpdate>(Tick);
    }

    private void Tick()
    {
        if (Enabled && _timer > 0)
        {
            _timer -= Clock.Delta;
            return;
        }

        // Before the click, so that a listener which fails is not called again in every frame.
        GameSystem.Events.RemoveListener<OnUpdate>(Tick);
        if (Enabled)
        {
            OnClick?.Invoke();
        }
    }
}
