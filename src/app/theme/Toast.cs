/*
 * Builds a notice card on its own overlay canvas and attaches a component whose routine waits,
 * fades the canvas out and destroys it, so a caller of Show has nothing to clean up.
 */
using System.Collections;
using static Zuno.App.Theme.Kit;

namespace Zuno.App.Theme;

/// <summary>A short message over everything, which goes away by itself. A new one replaces the last.</summary>
public sealed class Toast : Component
{
    private const float ShownSeconds = 3;
    private const int CanvasOrder = 1000;

    public static void Show(string text, Icon? icon = null)
    {
        // Must run before the new toast joins the stage, or the search could find that one
        // instead.
        Stage.Find<Toast>()?.Owner.Destroy();
        var card = Notice(icon is null ? null : Symbol(icon, 22).Tint(Palette.AccentLight), BodyText(text).Lines(3))
            .At(Anchor.Top, Edges.Symmetric(Metrics.PageMargin, 10))
            .Enters(0, 16);
        var toast = OverlayCanvas("Toast", CanvasOrder, card).PassThrough().With(new Toast());
        // Lets a message raised just before a scene change stay up through it.
        Stage.KeepAcrossScenes(Stage.Add(toast));
    }

    protected override void OnStart() => StartRoutine(Expire());

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(ShownSeconds);
        // Alpha falls as progress rises: at 0.25 it is 0.75. The owner must carry a UiGroup.
        yield return Tween.Run(Owner, Metrics.MotionSeconds, progress => Owner.Require<UiGroup>().Alpha = 1 - progress);
        Owner.Destroy();
    }
}
