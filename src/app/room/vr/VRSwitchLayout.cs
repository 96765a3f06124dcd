using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The headset buttons, in the bottom right corner of the room, under the popups.</summary>
public static class VRSwitchLayout
{
    private const int Order = 100;

    public static SceneObject Build()
    {
        var view = new ControllerVRSwitch
        {
            _onVR = RoundButton("Headset view", Icon.Headset, 56),
            _offVR = RoundButton("Flat view", Icon.Headset, 56).Hidden(),
        };
        var corner = Stack(view._onVR, view._offVR).Size(56).At(Anchor.BottomRight, Metrics.PageMargin);
        return OverlayCanvas("VR switch", Order, corner).Owner.With(view);
    }
}
