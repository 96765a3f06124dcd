using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>What <see cref="Highlighter_New"/> shows over an avatar, around and above its name.</summary>
public static class HighlighterLayout
{
    /// <summary>The name pill: the recording and speaking icons before the name, the lag after it, and the speaking ring.</summary>
    public static Box NamePill(Highlighter_New highlighter, Label name)
    {
        highlighter.recorderSprite = Symbol(Icon.Microphone, 30).Tint(Palette.AccentLight);
        highlighter.speakerSprite = Symbol(Icon.Volume, 30).Tint(Palette.AccentLight);
        highlighter.bufferLagText = SmallText().Tint(Palette.Muted).Lines(1);
        var ring = Block(Color.Clear, Box.Round).Border(Palette.AccentLight, 4).PassThrough().At(Anchor.Fill).Named("Speaking");
        highlighter.speakingRing = ring.Owner;
        foreach (var part in (SceneObject[])[highlighter.recorderSprite.Owner, highlighter.speakerSprite.Owner, highlighter.bufferLagText.Owner, ring.Owner])
        {
            part.SetActive(false);
        }

        var content = Row(highlighter.recorderSprite, highlighter.speakerSprite, name, highlighter.bufferLagText).Gap(8).Margin(18, 4);
        return Block(Palette.Glass, Box.Round, content, ring).Border(Palette.Hairline, 2).At(Anchor.Center).Named("Name");
    }
}
