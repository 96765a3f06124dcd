using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The HUD's own pieces: round buttons over the 3D view, their highlight rings, and the glass that menus lie on.</summary>
public static class HudKit
{
    public const float ButtonSize = 52;
    public const float Gap = 10;

    public static Button HudButton(string name, Icon icon, float size = ButtonSize) => RoundButton(name, icon, size);

    /// <summary>A ring of the accent colour over a button while its mode is on.</summary>
    public static SceneObject Highlight(Button button)
    {
        var ring = Block(Color.Clear, Box.Round).Border(Palette.AccentLight, 2.5f).PassThrough().At(Anchor.Fill).Named("Selected");
        ring.Owner.SetActive(false);
        button.Owner.AddChild(ring.Owner);
        return ring.Owner;
    }

    /// <summary>An icon on a disc of half-clear surface, such as the reactions that rise from their button.</summary>
    public static Box IconDisc(Icon? icon, float size) =>
        Disc(Palette.Surface.WithAlpha(0.7f), size, Symbol(icon, size * 0.6f).Tint(Palette.Text).At(Anchor.Center));

    /// <summary>A column of round buttons on a pill of dark glass.</summary>
    public static UiRect Tray(params SceneObject?[] buttons) =>
        Column(buttons).Gap(Gap).Padding(8, 8).Background(Palette.Glass, Box.Round).Border(Color.White.WithAlpha(0.1f));

    /// <summary>A titled panel of actions, closed by its own button.</summary>
    public static UiRect MenuPanel(string title, Button close, UiRect grid) =>
        GlassCard(Row(StrongText(title).Grow(), close.Size(40)).Gap(8), grid).Gap(8).Padding(14).Named(title);
}
