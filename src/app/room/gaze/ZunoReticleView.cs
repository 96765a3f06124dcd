namespace Zuno.App;

/// <summary>The gaze reticle: a ring that fills while the gaze rests on a target, around the app's mark.</summary>
public sealed class ZunoReticleView : Component
{

    public Ring? _loadingImage;
    public UiGroup? _logoCanvasGroup;

    /// <summary>Fill per second.</summary>
    public float _speed = 1;

    public float _defspeed;

    public bool InProgress { get; private set; }

    public static ZunoReticleView? Instance => SceneInstance<ZunoReticleView>.Get(includeInactive: true);

    public void StartAnimation()
    {
        SetFill(0);
        InProgress = true;
    }

    public void StopAnimation()
    {
        InProgress = false;
        SetFill(0);
    }

    public void ResetAnimation() => SetFill(0);

    public void SetVisibleUI(bool show) => _logoCanvasGroup?.Alpha = show ? 1 : 0;

    protected override void OnCreated() => _defspeed = _speed;

    protected override void OnUpdate()
    {
        if (InProgress && _loadingImage is { } fill)
        {
            fill.Fill += Clock.Delta * _speed;
        }
    }

    private void SetFill(float amount) => _loadingImage?.Fill = amount;
}
