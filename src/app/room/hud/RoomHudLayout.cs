using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The room's own buttons on the flat view: the way back to the profile, in the top left corner, under the popups.</summary>
public static class RoomHudLayout
{
    private const int Order = 100;

    public static SceneObject Build()
    {
        var hud = new GUI_System { ProfileBtn = RoundButton("Leave venue", Icon.Back, 56) };
        var corner = hud.ProfileBtn.At(Anchor.TopLeft, Metrics.PageMargin);
        return OverlayCanvas("HUD", Order, corner).Owner.With(hud).With(new GUI_ViewComponent());
    }
}
