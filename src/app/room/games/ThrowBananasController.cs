/*
 * Lights the fire from a HUD button and puts it out by a timer. Throw starts a routine that waits
 * for the throw, swaps the water for the fire and sets EnableFire; OnUpdate then counts up to
 * timeFire and calls DisableFireFunc, which swaps them back.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The fire place: a throw lights a big fire 2.05 s later, which burns for a while and then goes out.</summary>
public sealed class ThrowBananasController : Component
{
    public const float ThrowSeconds = 2.05f;

    public SceneObject? WaterHI;
    public SceneObject? FireBig;
    public SceneObject? Collider_Water;
    public float timeFire = 10;
    public bool EnableFire;

    private float timer;

    public static ThrowBananasController? Instance => SceneInstance<ThrowBananasController>.Get();

    /// <summary>
    /// Clears a place left set from before, until a fire zone is entered.
    /// </summary>
    protected override void OnCreated() => Preferences.Set(GameFlags.ThrowBananasPlace, 0);

    protected override void OnStart()
    {
        if (GUI.View?.ThrowBananasBtn is { } button)
        {
            button.Clicked += Throw;
        }
    }

    public void Throw()
    {
        Collider_Water?.SetActive(true);
        TimedAction.Begin(Avatar3DAnimationComponent.State.ThrowBananas, freeze: false);
        // A throw at a burning fire restarts its time: pressed 6 s into a 10 s burn, it lasts 10 s
        // from this press.
        timer = 0;
        StartRoutine(ThrowBananasFunc());
    }

    public IEnumerator ThrowBananasFunc()
    {
        yield return Wait.Seconds(ThrowSeconds);
        FireBig?.SetActive(true);
        WaterHI?.SetActive(false);
        // The throw did not freeze movement, so only the body's state is given back.
        Player.AnimationSystem?.TargetState = Avatar3DAnimationComponent.State.Idle;
        Log.Info("[ThrowBananasController] ThrowBananasFunc");
        yield return EnableFireFunc();
    }

    public IEnumerator EnableFireFunc()
    {
        yield return null;
        // The burn time starts counting here, not at the press, when no fire was burning.
        EnableFire = true;
    }

    public void DisableFireFunc()
    {
        WaterHI?.SetActive(true);
        FireBig?.SetActive(false);
        Collider_Water?.SetActive(false);
        Log.Info("[ThrowBananasController] DisableFireFunc");
    }

    protected override void OnUpdate()
    {
        if (!EnableFire)
        {
            return;
        }

        timer += Clock.Delta;
        if (timer > timeFire)
        {
            EnableFire = false;
            timer = 0;
            DisableFireFunc();
        }
    }
}
