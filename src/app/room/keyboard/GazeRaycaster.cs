using System.Collections;

namespace Zuno.App;

/// <summary>
/// The keyboard's own dwell pointer in the headset view: a look along its object's forward axis that rests on an object
/// tagged <see cref="InteractableTag"/> fills <see cref="circle"/> and then clicks that object's button, through its gaze
/// trigger when it has one, which also lights the key while the look rests on it. Targets are told apart by name alone, and
/// a held look clicks again after every full dwell.
/// </summary>
public sealed class GazeRaycaster : Component
{
    public const string InteractableTag = "VRGazeInteractable";

    public float delayInSeconds = 0.5f;
    public float loadingTime = 1;
    public Ring? circle;
    public float timer;
    public string lastTargetName = "";

    private Routine? fill;
    private GazeTrigger? entered;

    /// <summary>Whether the eye pointer of the panels leaves this object to the keyboard's pointer.</summary>
    public static bool Takes(SceneObject target) => target.Tag == InteractableTag;

    protected override void OnFixedStep()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled != true)
        {
            // Outside the headset nobody looks through this camera's middle, so a dwell left running ends here.
            if (lastTargetName.Length > 0 || fill is not null)
            {
                Clear();
            }

            return;
        }

        var target = Target(new Ray(Transform.Position, Transform.Forward));
        if (target is null || !Takes(target))
        {
            Clear();
            return;
        }

        if (target.Name == lastTargetName)
        {
            return;
        }

        lastTargetName = target.Name;
        Enter(target.Get<GazeTrigger>());
        SetCircle(0);
        fill?.Stop();
        fill = StartRoutine(Fill(target));
    }

    /// <summary>The nearest world panel's control along the ray, or else the first collider that the ray meets.</summary>
    private static SceneObject? Target(Ray ray)
    {
        if (Ui.HitAlong(ray) is { } hit)
        {
            return hit.Control?.Owner ?? hit.Rect.Owner;
        }

        return PhysicsWorld.CastRay(ray, float.PositiveInfinity, LayerMask.All, out var struck) ? struck.Collider.Owner : null;
    }

    private IEnumerator Fill(SceneObject target)
    {
        timer = 0;
        SetCircle(0);
        yield return Wait.Seconds(delayInSeconds);
        while (timer < loadingTime)
        {
            timer += Clock.Delta;
            SetCircle(timer / loadingTime);
            yield return null;
        }

        SetCircle(1);
        if (target.IfAlive()?.Get<GazeTrigger>() is { } trigger)
        {
            trigger.Click();
        }
        else if (target.IfAlive()?.Get<Button>() is { } button)
        {
            button.Click();
        }

        fill = null;
        SetCircle(0);
        lastTargetName = "";
    }

    private void Clear()
    {
        Enter(null);
        fill?.Stop();
        fill = null;
        SetCircle(0);
        lastTargetName = "";
    }

    /// <summary>The look leaves the key it lit, if another, and rests on this one.</summary>
    private void Enter(GazeTrigger? trigger)
    {
        if (trigger == entered)
        {
            return;
        }

        entered.IfAlive()?.RaiseExit();
        entered = trigger;
        trigger?.RaiseEnter();
    }

    private void SetCircle(float amount)
    {
        if (circle is null)
        {
            Log.Error("Please assign target loading image, (ie. circle image)");
            return;
        }

        circle.Fill = amount;

        // An empty arc would still leave its round ends as a dot before the eyes.
        circle.Owner.SetActive(amount > 0);
    }
}
