namespace Zuno.App;

/// <summary>
/// The motion of the white flash that a screenshot gives, as a camera does: the trigger "Play" lights the cover over the room
/// and lets it fade out; between flashes the cover is hidden, so it costs the HUD nothing.
/// </summary>
public static class ScreenshotFlash
{
    public const string Trigger = "Play";
    private const float FadeSeconds = 0.35f;
    private const float Brightness = 0.85f;

    /// <summary>For an animator on the holder of the cover, which is the holder's only child.</summary>
    public static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        var idle = graph.Loop("Idle", new AnimationClip("Idle", 1, (holder, _) => Show(holder, 0)));
        var flash = graph.Once("Flash", new AnimationClip("Flash", FadeSeconds, (holder, progress) => Show(holder, Brightness * (1 - progress))));
        graph.FromAnyState(flash).On(Trigger).Fade(0);
        flash.To(idle).AtEnd().Fade(0);
        return graph;
    }

    private static void Show(SceneObject holder, float alpha)
    {
        if (holder.Children is not [var cover, ..] || (alpha <= 0 && !cover.Active))
        {
            return;
        }

        cover.SetActive(alpha > 0);
        cover.GetOrAdd<UiGroup>().Alpha = alpha;
    }
}
