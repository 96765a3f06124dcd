namespace Zuno.App;

/// <summary>Turns a finished layout into a screen or popup.</summary>
public static class ScreenLayout
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The object stays active, so that its controller is found, but nothing of it shows until a transition.</summary>
    public static SceneObject ShownBy(this Component body, ControllerCanvasAnimatedBase controller)
    {
        var group = body.Owner.GetOrAdd<UiGroup>();
        (group.Alpha, group.Interactable, group.BlocksPointer) = (0, false, false);
        return body.With(new FadeTweener { _duration = FadeSeconds }).With(controller).Owner;
    }
}
