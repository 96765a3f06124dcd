using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat bubble over an avatar's name: the line, and the seconds it still shows.</summary>
public static class ChatBubbleLayout
{
    /// <summary>Above the name label, so that the two never cover each other at reading distance.</summary>
    private const float AboveLabel = 0.42f;

    /// <summary>The bubble is seen this tall at any distance, as the name is.</summary>
    private const float ScreenHeight = 64;

    /// <summary>Hangs the bubble over the avatar's name and gives the avatar its indicators.</summary>
    public static void Attach(SceneObject avatar)
    {
        var highlighter = avatar.GetOrAdd<Highlighter_New>();
        highlighter.textChat = BodyText().Font(26).Lines(3);
        highlighter.counterTimer = CaptionText("15").Font(22).Lines(1);
        var timer = Row(Symbol(Icon.Clock, 22).Tint(Palette.Muted), highlighter.counterTimer).Gap(4);
        var bubble = Row(Symbol(Icon.Chat, 28).Tint(Palette.AccentLight), highlighter.textChat.Grow(), timer)
            .Named("Chat bubble").Gap(12).Padding(20, 12).Background(Palette.Surface.WithAlpha(0.94f), Metrics.CardRadius)
            .Border(Palette.Accent.WithAlpha(0.7f), 2).MaxWidth(700).At(Anchor.Center).Hidden();
        var canvas = WorldCanvas("Chat bubble", new Vector2(720, 160), metresWide: 2f, bubble).PassThrough()
            .With(new FacesCamera { Kept = bubble, ScreenHeight = ScreenHeight });
        canvas.Transform.LocalPosition = new Vector3(0, PlayerTemplate.LabelHeight(isChild: false) + AboveLabel, 0);
        avatar.AddChild(canvas.Owner);
    }
}
