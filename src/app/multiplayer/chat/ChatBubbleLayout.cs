using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat bubble over an avatar's name: the line, and the seconds it still shows.</summary>
public static class ChatBubbleLayout
{
    /// <summary>Hangs the bubble above the name pill of the avatar's label and gives the avatar its indicators.</summary>
    public static void Attach(SceneObject avatar, UiCanvas nameLabel)
    {
        var highlighter = avatar.GetOrAdd<Highlighter_New>();
        highlighter.textChat = BodyText().Font(24).Lines(3).MaxWidth(520);
        highlighter.counterTimer = CaptionText("15").Font(20).Lines(1);
        var timer = Row(Symbol(Icon.Clock, 20).Tint(Palette.Muted), highlighter.counterTimer).Gap(4);
        var bubble = Row(Symbol(Icon.Chat, 26).Tint(Palette.AccentLight), highlighter.textChat.Grow(), timer)
            .Named("Chat bubble").Gap(10).Padding(18, 10).Background(Palette.Surface.WithAlpha(0.92f), Metrics.CardRadius)
            .Border(Palette.Accent.WithAlpha(0.6f), 2).MaxWidth(640).At(Anchor.Top, new Edges(Top: -96)).Hidden();
        nameLabel.Owner.AddChild(bubble.Owner);
    }
}
