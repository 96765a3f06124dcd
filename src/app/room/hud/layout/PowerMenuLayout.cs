/*
 * Builds the landscape and the portrait power menu from one table of powers, and leaves both
 * switched off. Build calls Menu once for each form, so each gets its own GUI_PowerMenu, tiles and
 * rings, and then places the result and records it on the view. Inside Menu, a table entry's Bind
 * stores the new button and its ring in the fields that belong to that power.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The two power menus: a card above the actions on a wide window, a sheet along the foot of a tall one.</summary>
public static class PowerMenuLayout
{
    private sealed record Power(string Name, Icon Icon, Action<GUI_PowerMenu, Button, SceneObject> Bind);

    /// <summary>
    /// The order here is the order of the tiles: in a grid of five columns, Fly to Gravity fill the
    /// first row and Guardians to Strength the second.
    /// </summary>
    private static readonly Power[] Powers =
    [
        new("Fly", Icon.Fly, (m, b, s) => (m.FlyBtn, m.FlySelected) = (b, s)),
        new("Jump", Icon.Jump, (m, b, s) => (m.JumpBtn, m.JumpSelected) = (b, s)),
        new("Push", Icon.Push, (m, b, s) => (m.PushBtn, m.PushSelected) = (b, s)),
        new("Collect", Icon.Magnet, (m, b, s) => (m.CollectBtn, m.CollectSelected) = (b, s)),
        new("Gravity", Icon.Gravity, (m, b, s) => (m.GravityBtn, m.GravitySelected) = (b, s)),
        new("Guardians", Icon.Guardians, (m, b, s) => (m.GuardiansBtn, m.GuardiansSelected) = (b, s)),
        new("Slide", Icon.Slide, (m, b, s) => (m.SlideBtn, m.SlideSelected) = (b, s)),
        new("Speaker", Icon.Megaphone, (m, b, s) => (m.SpeakerBtn, m.SpeakerSelected) = (b, s)),
        new("Press", Icon.Press, (m, b, s) => (m.PressBtn, m.PressSelected) = (b, s)),
        new("Strength", Icon.Strength, (m, b, s) => (m.StrengthBtn, m.StrengthSelected) = (b, s)),
    ];

    public static IEnumerable<SceneObject> Build(GUI_ViewComponent v)
    {
        var landscape = Menu("Power menu");
        landscape.Width(470).At(Anchor.BottomRight, new Edges(Right: 92, Bottom: 150));
        landscape.Owner.SetActive(false);
        v.PowerMenuObj = landscape.Owner;

        var portrait = Menu("Portrait power menu").Margin(new Edges(12, 0, 12, 12));
        var panel = Stack(portrait.Owner).Named("Portrait power panel").At(Anchor.BottomEdge);
        // The outer panel is switched off here, while the view's field holds the card inside it.
        // Showing this menu therefore concerns the card's parent as well as the card.
        panel.Owner.SetActive(false);
        v.PowerMenuPortraitObj = portrait.Owner;
        return [landscape.Owner, panel.Owner];
    }

    /// <summary>Each power is a tile with its icon and name; a ring marks the powers that are on.</summary>
    private static UiRect Menu(string name)
    {
        var menu = new GUI_PowerMenu { ExitBtn = IconButton("Close powers", Icon.Close) };
        // Select is lazy and this lambda has side effects, so ToArray runs it once per power.
        // Enumerated twice, it would make new buttons and rebind the menu's fields to them.
        var tiles = Powers.Select(power =>
        {
            var button = ActionButton(power.Name, power.Icon).Named($"{power.Name} power")
                .Background(Palette.Raised.WithAlpha(0.7f), Metrics.ControlRadius);
            // The ring covers its whole tile, so it has to let the pointer through for the button
            // beneath to be pressed.
            var ring = Block(Color.Clear, Metrics.ControlRadius).Border(Palette.AccentLight, 2).PassThrough().At(Anchor.Fill).Named("Selected");
            ring.Owner.SetActive(false);
            button.Owner.AddChild(ring.Owner);
            power.Bind(menu, button, ring.Owner);
            return button.Owner;
        }).ToArray();
        var title = Row(StrongText("Powers").Grow(), menu.ExitBtn.Size(40)).Gap(8);
        return Card(title, Grid(5, tiles).Gap(6)).Gap(8).Padding(14).Named(name).With(menu);
    }
}
