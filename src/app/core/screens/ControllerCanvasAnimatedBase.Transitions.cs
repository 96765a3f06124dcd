using System.Collections;

namespace Zuno.App;

// Transitions are not queued: they run alongside each other. A reply can come sooner than a popup fades in, so the current
// screen and popup are recorded when their transition begins, and a step that a later request has overtaken is left out.
public abstract partial class ControllerCanvasAnimatedBase
{
    private static ControllerCanvasAnimatedBase? _curentScreenCanvas { get => Held._curentScreenCanvas; set => Held._curentScreenCanvas = value; }
    private static ControllerCanvasAnimatedBase? _curentPopupCanvas { get => Held._curentPopupCanvas; set => Held._curentPopupCanvas = value; }

    /// <summary>The current popup, unless it has been asked to go since.</summary>
    private static ControllerCanvasAnimatedBase? _wantedPopup { get => Held._wantedPopup; set => Held._wantedPopup = value; }

    private static int _screenRequests { get => Held._screenRequests; set => Held._screenRequests = value; }
    private static int _popupRequests { get => Held._popupRequests; set => Held._popupRequests = value; }

    /// <summary>The control of the screen that had the keys when a popup came over it, to have them back when it goes.</summary>
    private static Control? _focusUnderPopup { get => Held._focusUnderPopup; set => Held._focusUnderPopup = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public ControllerCanvasAnimatedBase? _curentScreenCanvas { get; set; }

        public ControllerCanvasAnimatedBase? _curentPopupCanvas { get; set; }

        public ControllerCanvasAnimatedBase? _wantedPopup { get; set; }

        public int _screenRequests { get; set; }

        public int _popupRequests { get; set; }

        public Control? _focusUnderPopup { get; set; }
    }

    private const float FocusWaitSeconds = 1;

    private int _stateChanges;

    /// <summary>Whether the current screen or popup is up and can be seen: its fade, if any, has begun to show it.</summary>
    public static bool IsAnyShown => IsSeen(_curentScreenCanvas) || IsSeen(_curentPopupCanvas);

    private static bool IsSeen(ControllerCanvasAnimatedBase? canvas) =>
        canvas.IsAlive() && canvas.Owner.ActiveInScene && (canvas.Owner.Get<UiGroup>()?.Alpha ?? 1) > 0;

    /// <summary>Gives the keys, once the popup that is up has gone, to that control of the screen under it.</summary>
    public static void FocusAfterPopup(Control control) => _focusUnderPopup = control;

    public static void ShowScreen<T>()
        where T : ControllerCanvasAnimatedBase => Begin<T>(ShowCanvas);

    public static void ShowPopup<T>()
        where T : ControllerCanvasAnimatedBase
    {
        Log.Info("ShowPopup");
        if (_curentPopupCanvas is null)
        {
            _focusUnderPopup = Ui.Focused ?? Ui.LastFocused;
        }

        Begin<T>(OpenPopup);
    }

    public static void HidePopup<T>()
        where T : ControllerCanvasAnimatedBase => Begin<T>(ClosePopup);

    /// <summary>Whether this is the popup that is up, or on its way.</summary>
    protected bool IsWantedPopup => _wantedPopup == this;

    /// <summary>The scene's controller of that class; null once the scene is being left.</summary>
    protected static T? Registered<T>()
        where T : ViewControllerBase => GameSystem.ViewControllers.GetViewController<T>();

    private static void Begin<T>(Func<ControllerCanvasAnimatedBase, IEnumerator> transition)
        where T : ControllerCanvasAnimatedBase
    {
        if (GameSystem.ViewControllers.GetViewController<T>() is not { } canvas)
        {
            // The late answer to a request of a scene that has gone. Whatever shows now stays usable.
            Log.Warning($"[ControllerCanvasAnimatedBase] This scene has no {typeof(T).Name}.");
        }
        else
        {
            ManagerScenes_v2.LoadForm.Current.StartTransition(transition(canvas));
        }
    }

    private static IEnumerator ShowCanvas(ControllerCanvasAnimatedBase screen)
    {
        var request = ++_screenRequests;
        var (oldScreen, oldPopup) = (_curentScreenCanvas, _curentPopupCanvas);
        (_curentScreenCanvas, _wantedPopup) = (screen, null);
        yield return SetStateCanvas(oldScreen, isActive: false);
        yield return SetStateCanvas(oldPopup == _wantedPopup ? null : oldPopup, isActive: false);
        ManagerScenes_v2.LoadForm.Current.Note($"[ControllerCanvasAnimatedBase] ShowCanvasAsync: {screen.IsDestroyed}", null);

        if (request == _screenRequests)
        {
            yield return SetStateCanvas(screen, isActive: true);
        }
    }

    private static IEnumerator OpenPopup(ControllerCanvasAnimatedBase popup)
    {
        var request = ++_popupRequests;
        var oldPopup = _curentPopupCanvas;
        _curentPopupCanvas = _wantedPopup = popup;
        _curentScreenCanvas.IfAlive()?.SetInteractable(false);
        yield return SetStateCanvas(oldPopup, isActive: false);
        if (request == _popupRequests && _wantedPopup == popup)
        {
            yield return SetStateCanvas(popup, isActive: true);
        }
    }

    private static IEnumerator ClosePopup(ControllerCanvasAnimatedBase popup)
    {
        var request = _popupRequests;
        _wantedPopup = _wantedPopup == popup ? null : _wantedPopup;

        // The screen under the last popup takes keys as soon as the popup begins to fade out, so that no key typed is lost.
        if (!_wantedPopup.IsAlive())
        {
            popup.SetInteractable(false);
            _curentScreenCanvas.IfAlive()?.SetInteractable(true);
            popup.rectTransform.LayOutNow();
            GiveBackFocus();
        }

        yield return SetStateCanvas(popup, isActive: false);

        // Another popup that is up, or on its way, stays the current one: forgotten, it would never be hidden.
        if (request == _popupRequests && !_wantedPopup.IsAlive())
        {
            _curentScreenCanvas.IfAlive()?.SetInteractable(true);
            _curentPopupCanvas = null;
        }
    }

    /// <summary>Typing goes on where it was, or where the popup sent it, rather than nowhere.</summary>
    private static void GiveBackFocus()
    {
        var control = _focusUnderPopup;
        _focusUnderPopup = null;
        var screen = _curentScreenCanvas.IfAlive();
        if (control is { IsDestroyed: false, Interactable: true, Owner.ActiveInScene: true } && screen is not null
            && control.Owner.IsWithin(screen.Owner) && Ui.Focused is null)
        {
            control.Focus();
            GameSystem.StartMainRoutine(KeepFocus(control));
        }
    }

    /// <summary>Gives the focus again should the keyboard have let go of it while the popup still lay over the control.</summary>
    private static IEnumerator KeepFocus(Control control)
    {
        yield return Wait.Until(() => control.IsDestroyed || control.IsFocusable, FocusWaitSeconds);
        if (control is { IsDestroyed: false, IsFocusable: true } && Ui.Focused is null)
        {
            control.Focus();
        }
    }

    private static IEnumerator SetStateCanvas(ControllerCanvasAnimatedBase? canvas, bool isActive)
    {
        if (!canvas.IsAlive())
        {
            yield break;
        }

        var change = ++canvas._stateChanges;
        if (isActive)
        {
            canvas.Enable();

            // A screen takes keys and clicks as soon as it begins to fade in, so that nothing done as it appears is lost.
            // The second click of the double click that opened it presses nothing on it.
            canvas.SetInteractable(canvas.IsUppermost);
        }
        else
        {
            canvas.SetDefault();
            canvas.SetInteractable(false);
        }

        canvas._tweener.SetActive(isActive);
        yield return Wait.Seconds(canvas._tweener.AnimationDuration);
        yield return ManagerScenes_v2.LoadForm.Current.AfterFade();

        if (canvas.IsAlive() && change == canvas._stateChanges)
        {
            canvas.EndStateChange(isActive);
        }
    }

    private void EndStateChange(bool isActive)
    {
        if (isActive)
        {
            SetInteractable(IsUppermost);
        }
        else
        {
            Log.Info("[ControllerCanvasAnimatedBase] SetStateCanvas");
            Disable();
        }
    }

    /// <summary>Whether no other popup is up, or on its way, over this one.</summary>
    private bool IsUppermost => !_wantedPopup.IsAlive() || _wantedPopup == this;

    /// <summary>Calls off a show of this canvas that is still under way.</summary>
    private void Withdraw()
    {
        _stateChanges++;
        if (_wantedPopup == this)
        {
            _wantedPopup = null;
            _curentScreenCanvas.IfAlive()?.SetInteractable(true);
        }
    }
}
