using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat bubble over an avatar's name: the line, and the seconds it still shows.</summary>
public static class ChatBubbleLayout
{
    /// <summary>The bubble's lower edge above the name label, so that the two never cover each other at reading distance.</summary>
    private const float AboveLabel = 0.3f;

    /// <summary>A bubble of one line is seen this tall at any distance, as the name is; a longer line adds lines above.</summary>
    private const float ScreenHeight = 64;

    /// <summary>The widest a bubble grows, in a wide window.</summary>
    private const float Widest = 640;

    /// <summary>Kept free at each side of the view for the HUD's columns of buttons.</summary>
    private const float HudColumn = 88;

    /// <summary>Hangs the bubble over the avatar's name and gives the avatar its indicators.</summary>
    public static void Attach(SceneObject avatar)
    {
        var highlighter = avatar.GetOrAdd<Highlighter_New>();
        highlighter.textChat = BodyText().Font(26).Lines(5);
        highlighter.counterTimer = CaptionText("15").Font(22).Lines(1);
        var timer = Row(Symbol(Icon.Clock, 22).Tint(Palette.Muted), highlighter.counterTimer).Gap(4);
        var bubble = Row(Symbol(Icon.Chat, 28).Tint(Palette.AccentLight), highlighter.textChat.Grow(), timer)
            .Named("Chat bubble").Gap(12).Padding(20, 12).Background(Palette.Surface.WithAlpha(0.94f), Metrics.CardRadius)
            .Border(Palette.Accent.WithAlpha(0.7f), 2).MaxWidth(Widest).At(Anchor.Bottom)
            .With(new BubbleWidth { Widest = Widest, SideRoom = HudColumn }).Hidden();

        // The canvas hangs from its bottom edge, so that a bubble of several lines grows upwards, away from the name.
        var canvas = PlayerTemplate.OverPeople(WorldCanvas("Chat bubble", new Vector2(720, 280), metresWide: 2f, bubble).PassThrough()
            .With(new FacesCamera { Kept = bubble, ScreenHeight = ScreenHeight, KeptHeight = ScreenHeight }));
        canvas.Rect.Pivot = new Vector2(0.5f, 0);
        canvas.Transform.LocalPosition = new Vector3(0, PlayerTemplate.LabelHeight(isChild: false) + AboveLabel, 0);
        avatar.AddChild(canvas.Owner);
    }
}
