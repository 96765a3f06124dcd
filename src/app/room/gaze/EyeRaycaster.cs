namespace Zuno.App;

/// <summary>
/// In the headset view, the pointer of the world-space panels: it dwells on the first control under the middle of the view
/// and then clicks it, or keeps dragging it. The player menu's movement buttons take a shorter dwell, and picking one holds
/// the player's own walking until the look leaves every panel.
/// </summary>
public sealed class EyeRaycaster : Component
{
    private const float MovementReticleSpeed = 1.5f;

    public float m_loadingTime = 1.5f;
    public float speedZunoReticleView = MovementReticleSpeed;
    public ZunoReticleView? pointer;

    private float def_m_loadingTime;
    private bool selectWalkStopBool;
    /// <summary>What the UI answers when asked what lies along a ray, nearest first.</summary>
    private Func<Ray, List<UiHit>>? m_eventSystem;
    private PointerEvent m_pointerEvent;
    private Control? m_currentSelectable;
    private Control? m_clickHandler;
    private Control? m_dragHandler;
    private Control? m_excluded;
    private UiHit m_currentRaycastResult;
    private float m_elapsedTime;

    /// <summary>Dwell progress, from 0 to past 1.</summary>
    public event Action<float>? m_onLoad;

    public static EyeRaycaster? Instance => SceneInstance<EyeRaycaster>.Get(includeInactive: true);

    /// <summary>A movement button was picked since the look last left every panel; walking waits meanwhile.</summary>
    public bool SelectingMovementButtons { get; private set; }

    /// <summary>The reticle speed for movement buttons, which also shortens the dwell while one is being picked.</summary>
    public float speedEyeReycaster
    {
        get
        {
            var reticleDefault = Reticle?._defspeed is > 0 and var speed ? speed : 1;
            m_loadingTime = selectWalkStopBool ? def_m_loadingTime / (speedZunoReticleView / reticleDefault) : def_m_loadingTime;
            return speedZunoReticleView;
        }
    }

    private ZunoReticleView? Reticle => pointer = pointer.IfAlive() ?? ZunoReticleView.Instance;

    private static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    public void SetAcitvePointer(bool value)
    {
        Log.Info($"[EyeRaycaster] SetAcitvePointer {value}");
        Reticle?.Owner.SetActive(value);
    }

    protected override void OnCreated()
    {
        def_m_loadingTime = m_loadingTime;
        if (!IsVR)
        {
            SetAcitvePointer(false);
        }

        if (RuntimeVRLoader.Instance is { } loader)
        {
            loader.VR_Disable += LeaveHeadset;
            loader.VR_Enable += EnterHeadset;
        }
    }

    protected override void OnStart()
    {
        m_eventSystem = Ui.HitsAlong;
        m_pointerEvent = new PointerEvent(EyeCentre);
        Reticle?.ResetAnimation();
    }

    /// <summary>The middle of one eye's picture, in pixels of the window.</summary>
    private static Vector2 EyeCentre => StereoView.AreaOf(Eye.Left).Size is var eye ? new Vector2(MathF.Floor(eye.X / 2), MathF.Floor(eye.Y / 2)) : default;

    protected override void OnDestroyed()
    {
        if (RuntimeVRLoader.Instance is { } loader)
        {
            loader.VR_Disable -= LeaveHeadset;
            loader.VR_Enable -= EnterHeadset;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsVR || m_eventSystem is null || VRCamera.Instance?.Camera?.CenterRay is not { } ray)
        {
            return;
        }

        m_pointerEvent = new PointerEvent(EyeCentre, ray);
        var hits = m_eventSystem(ray);
        if (hits.Count > 0)
        {
            Pick(hits);
        }
        else if (m_currentSelectable is not null || m_excluded is not null)
        {
            Release();
        }

        Dwell();
    }

    /// <summary>The first hit with a control is the one; a control just clicked waits until the look moves on.</summary>
    private void Pick(List<UiHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Control is not { IsInteractable: true } control)
            {
                continue;
            }

            // The keyboard's keys answer to the keyboard's own pointer alone, so that one look presses a key once.
            if (GazeRaycaster.Takes(control.Owner))
            {
                if (m_currentSelectable is not null)
                {
                    Release();
                }

                return;
            }

            if (control != m_excluded && control != m_currentSelectable)
            {
                if (PlayerMenu.Instance?.CheckButtons(control.Owner) == true)
                {
                    selectWalkStopBool = true;
                    SelectingMovementButtons = true;
                    Reticle?._speed = speedEyeReycaster;
                }

                selectWalkStopBool = false;
                Reticle?.StartAnimation();
                Select(control, null);
                m_currentRaycastResult = hit;
            }

            return;
        }
    }

    /// <summary>The look has left every panel: everything is as before, and a control clicked may be clicked again.</summary>
    private void Release()
    {
        Reticle?._speed = Reticle._defspeed;
        m_loadingTime = def_m_loadingTime;
        SelectingMovementButtons = false;
        Reticle?.StopAnimation();
        Select(null, null);
    }

    private void Dwell()
    {
        if (m_currentSelectable is not { } control)
        {
            return;
        }

        m_elapsedTime += Clock.Delta;
        m_onLoad?.Invoke(m_elapsedTime / m_loadingTime);
        if (m_elapsedTime <= m_loadingTime)
        {
            return;
        }

        if (m_clickHandler is { } clicked)
        {
            Log.Info($"[EyeRaycaster] Click {control.Owner.Name} after {m_elapsedTime:0.00} s");
            clicked.PointerClick(m_pointerEvent);
            Select(null, control);
        }
        else if (m_dragHandler is { } dragged)
        {
            // The drag goes where the ray that picked the control met it.
            m_pointerEvent = m_pointerEvent with { Ray = m_currentRaycastResult.Pointer.Ray };
            dragged.PointerDrag(m_pointerEvent);
        }
    }

    private void Select(Control? control, Control? exclude)
    {
        m_excluded = exclude;
        m_currentSelectable?.PointerExit();
        m_currentSelectable = control;
        control?.PointerEnter();
        m_clickHandler = control is Button or Toggle ? control : null;
        m_dragHandler = control?.TakesDrag(Axis.Horizontal) == true || control?.TakesDrag(Axis.Vertical) == true ? control : null;
        m_elapsedTime = 0;
        m_onLoad?.Invoke(0);
    }

    private void EnterHeadset() => SetAcitvePointer(true);

    /// <summary>Leaving the headset also lets the player walk again, whatever the look last picked.</summary>
    private void LeaveHeadset()
    {
        SetAcitvePointer(false);
        SelectingMovementButtons = false;
        selectWalkStopBool = false;
        m_loadingTime = def_m_loadingTime;
        Select(null, null);
    }
}
