/*
 * Builds the reactions button with its pop-up picker and, as a separate layer, the pictures that
 * play when a reaction is chosen. Both come from the Reactions table, so each entry yields one
 * picker button and one picture with the same TypeReaction. A tap passes the button's name to the
 * ReactionsController, which finds the picture of that reaction and plays it.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The reactions button, its picker of six over it, and the pictures that play above the video panel.</summary>
public static class ReactionsLayout
{
    private static readonly (TypeReaction Reaction, Icon Icon, Color Tint)[] Reactions =
    [
        (TypeReaction.Like, Icon.Like, Palette.AccentLight),
        (TypeReaction.Unlike, Icon.Unlike, Palette.Muted),
        (TypeReaction.Smile, Icon.Smiley, Palette.Gold),
        (TypeReaction.Fire, Icon.Fire, Color.Hex(0xFF8A3D)),
        (TypeReaction.Love, Icon.Heart, Palette.Pink),
        (TypeReaction.Laugh, Icon.Laugh, Palette.Gold),
    ];

    /// <summary>The button with its picker, and the layer of pictures, which the panel places over itself.</summary>
    public static (UiRect Button, UiRect Pictures) Build()
    {
        var controller = new ReactionsController { ReactionsBtn = IconButton("Video reactions", Icon.Smiley) };
        // ToArray makes the controller and the picker's row hold the same components; a lazy query
        // would build a second set of buttons that the controller does not know.
        var buttons = Reactions.Select(entry => Choice(entry.Reaction, entry.Icon, entry.Tint)).ToArray();
        controller.reactionComponents = buttons;
        // The bottom edge of one touch size plus 8 lifts the picker clear of the button it opens
        // from.
        var picker = Row([.. buttons.Select(button => button.Owner)]).Named("Reaction picker").Gap(2).Padding(6)
            .Background(Palette.Raised, Box.Round).Border(Palette.Hairline).Shadow(Color.Black.WithAlpha(0.4f), blur: 20, drop: 6)
            .At(Anchor.BottomRight, new Edges(Bottom: Metrics.TouchSize + 8)).Hidden();
        UiRect.Of(picker).OnTop = true;
        controller.ReactionsObj = picker.Owner;
        var pictures = Reactions.Select(entry => Picture(entry.Reaction, entry.Icon, entry.Tint)).ToArray();
        controller.reactionAnimationComponents = pictures;
        var layer = Stack([.. pictures.Select(picture => picture.Owner)]).Named("Reaction pictures").PassThrough();
        var button = Stack(controller.ReactionsBtn, picker).Named("Reactions").Size(Metrics.TouchSize);
        // The controller is added last because it subscribes to ReactionsBtn when created, and
        // wires the taps when enabled only if reactionComponents is not empty.
        button.Owner.Add(controller);
        return (button, layer);
    }

    private static ReactionComponent Choice(TypeReaction reaction, Icon icon, Color tint)
    {
        // The name must be the exact enum name, since SendReaction compares it by case: "Love"
        // plays the Love picture, "love" would play nothing.
        var button = IconButton(reaction.ToString(), icon);
        button.Glyph().Tint(tint);
        return button.Owner.Add(new ReactionComponent { SendReactionBtn = button });
    }

    private static ReactionAnimsComponent Picture(TypeReaction reaction, Icon icon, Color tint)
    {
        // Each picture starts hidden and ReactionPlay switches it on. It ignores the pointer, so
        // the controls beneath stay usable.
        var picture = Symbol(icon, 96).Tint(tint).Padding(18).Background(Palette.Surface.WithAlpha(0.85f), Box.Round)
            .Named($"{reaction} reaction").At(Anchor.Bottom, new Edges(Bottom: 230)).PassThrough().Hidden();
        var motion = picture.Owner.Add(new ReactionMotion());
        return picture.Owner.Add(new ReactionAnimsComponent { Animator = motion, TypeReaction = reaction });
    }
}
