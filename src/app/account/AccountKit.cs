using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The widgets that several account screens share.</summary>
internal static class AccountKit
{
    /// <summary>The line under a form's title.</summary>
    public static Label Lead(string text) => BodyText(text).Muted().Margin(new Edges(Top: -8, Bottom: 8));

    /// <summary>A quiet text and the link that answers it, at the foot of a form.</summary>
    public static UiRect Question(string text, Button link) => Row(SmallText(text).Muted(), link).Gap(0).Centered();

    /// <summary>The sign-in providers' buttons under a ruled "or".</summary>
    public static UiRect SocialButtons(SocialSignInView view) =>
        Column(
            Row(Divider().Grow(), CaptionText("or continue with"), Divider().Grow()).Height(32),
            Row(
                view._facebookButton = SecondaryButton("Facebook", Icon.Facebook).Grow(),
                view._appleButton = SecondaryButton("Apple", Icon.Apple).Grow()))
        .With(view.signUpWithApple = new SignUpWithApple());

    /// <summary>A screen that only says that something is done.</summary>
    public static UiRect Confirmation(Button? back, Icon icon, string title, string text, Button next) =>
        Page("", back,
            Spacer(),
            PopupIcon(icon, Palette.Good).Size(104).Padding(26),
            TitleText(title).Centered(),
            PopupText(text).Margin(32, 0),
            Spacer().Grow(1.4f),
            next)
        .Named(title);

    /// <summary>A masked field without the kit's eye.</summary>
    public static TextInput Secret(string title, string placeholder, Label? error = null)
    {
        var field = TextField(title, Icon.Lock, placeholder, error);
        field.Masked = true;
        return field;
    }

    /// <summary>Puts a <see cref="FieldButton"/> at the end of a field's frame.</summary>
    public static TextInput Trailing(this TextInput field, Button button)
    {
        field.Owner.Require<FieldLook>().Frame.Owner.AddChild(button);
        return field;
    }

    /// <summary>Tab passes it by, and so goes from field to field.</summary>
    public static Button FieldButton(string name, Icon icon)
    {
        var button = IconButton(name, icon).Margin(new Edges(Right: -12));
        button.IsTabStop = false;
        button.Glyph().Tint(Palette.Muted);
        return button;
    }

    /// <summary>A text with a <see cref="CustomToogle"/> at its right, in the look of the kit's switch.</summary>
    public static CustomToogle SwitchRow(string text, bool isOn = false)
    {
        var knob = Disc(Palette.Muted, 22).At(Anchor.Left, 3);
        var track = Block(Palette.Groove, Box.Round, knob).Size(48, 28);
        var toggle = new CustomToogle { _punch = knob.Rect, StartsOn = isOn };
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
