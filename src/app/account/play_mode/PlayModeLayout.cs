/*
 * Builds the popup that asks for single or multiplayer, and the large answer button that
 * ModeSelectLayout uses too. Choice hides a bordered block named Current in each button;
 * ControllerChangeModePopup.Enable looks it up by that name and shows it on the answer given last.
 * A renamed block would leave the answer unmarked without an error, because the lookup tolerates
 * null.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the play-mode question.</summary>
internal static class PlayModeLayout
{
    public static SceneObject Build()
    {
        // The controller holds the two buttons itself, with no view between, so it must exist
        // before the tree assigns them.
        var popup = new ControllerChangeModePopup();
        return Popup(
                PopupIcon(Icon.Venue),
                PopupTitle("How do you want to play?"),
                PopupText("You can change this later in your profile."),
                popup._multiplayerButton = Choice("Multiplayer", "Meet, talk and watch with others", Icon.Friends, Palette.Pink)
                    .Margin(new Edges(Top: 8)),
                popup._singleButton = Choice("Single player", "Have every venue to yourself", Icon.Person, Palette.AccentLight))
            .ShownBy(popup);
    }

    /// <summary>One of a few large answers: an icon, a name and what it means, and a mark for the one in force.</summary>
    public static Button Choice(string name, string meaning, Icon icon, Color tint) =>
        Tappable(
                name,
                Block(Color.Clear, Metrics.CardRadius).Border(Palette.Accent, 2).Named("Current").Hidden().Owner,
                Row(
                    Symbol(icon, 48).Tint(tint).Padding(11).Background(tint.WithAlpha(0.14f), Metrics.ControlRadius),
                    TwoLines(StrongText(name), CaptionText(meaning)),
                    Symbol(Icon.ChevronRight, 20).Tint(Palette.Faint))
                .Gap(16).Padding(16))
            .Background(Palette.Raised).Border(Palette.Hairline).Radius(Metrics.CardRadius);
}
