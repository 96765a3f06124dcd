using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The widgets that several account screens share.</summary>
internal static class AccountKit
{
    /// <summary>A text with a <see cref="CustomToogle"/> at its right, in the look of the kit's switch.</summary>
    public static CustomToogle SwitchRow(string text)
    {
        var knob = Disc(Palette.Muted, 22).At(Anchor.Left, 3);
        var track = Block(Palette.Groove, Box.Round, knob).Size(48, 28);
        var toggle = new CustomToogle { _punch = knob.Rect };
        Tappable(text, Row(BodyText(text).Grow(), track).Padding(8, 0)).Height(Metrics.TouchSize).Margin(-8, 0)
            .With(toggle)
            .With(new SwitchLook { Toggle = toggle, Track = track, Knob = knob });
        return toggle;
    }

    private sealed class SwitchLook : Component
    {
        public CustomToogle Toggle = null!;
        public Box Track = null!;
        public Box Knob = null!;

        protected override void OnLateUpdate() =>
            (Track.Color, Knob.Color) = Toggle.isOn ? (Palette.Accent, Color.White) : (Palette.Groove, Palette.Muted);
    }
}
