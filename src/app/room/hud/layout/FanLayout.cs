using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The reactions fan: a row along the foot of a wide window, whose icons rise, and a column down the right of a tall one,
/// whose icons slide away to the left. Each form has a layer of its own for the rising copies.
/// </summary>
public static class FanLayout
{
    private const float Size = 48;
    private const float Gap = 6;
    private const float Inset = 8;
    private const int Entries = 11;

    /// <summary>The fan's length along its row or column, which the icons' places in the reaction settings follow.</summary>
    private const float Length = (Entries * Size) + ((Entries - 1) * Gap) + (2 * Inset);

    private const float Thickness = Size + (2 * Inset);
    private const float PortraitRight = 84;

    public static IEnumerable<SceneObject> Build(GUI_ViewComponent v)
    {
        v.LastAnimBtn = Reaction("Last dance", Icon.LastAnimation);
        v.SingleMicrophoneBtn = Reaction("Microphone dance", Icon.MicrophoneStage);
        v.Aplause = Reaction("Clap", Icon.Clap);
        v.Smile = Reaction("Smile", Icon.Smiley);
        v.Laugh = Reaction("Laugh", Icon.Laugh);
        v.Wave = Reaction("Wave", Icon.Wave);
        v.Raise_Hand = Reaction("Raise hand", Icon.RaiseHand);
        v.Love = Reaction("Love", Icon.Heart);
        v.Like = Reaction("Like", Icon.Like);
        v.Unlike = Reaction("Dislike", Icon.Unlike);
        v.Fire = Reaction("Fire", Icon.Fire);
        var row = Row(v.LastAnimBtn, v.SingleMicrophoneBtn, v.Aplause, v.Smile, v.Laugh, v.Wave, v.Raise_Hand, v.Love, v.Like, v.Unlike, v.Fire);
        var bottom = new Edges(Bottom: Metrics.PageMargin);
        v.EmotionsBackground = Fan(row).At(Anchor.Bottom, bottom).Named("Reactions fan").Hidden().Owner;
        v.InteractiveObj = Layer("Rising reactions", Length, Thickness, Anchor.Bottom, bottom);

        v.LastAnimPortraitBtn = Reaction("Last dance", Icon.LastAnimation);
        v.SingleMicrophonePortraitBtn = Reaction("Microphone dance", Icon.MicrophoneStage);
        v.AplausePortraitBtn = Reaction("Clap", Icon.Clap);
        v.SmilePortraitBtn = Reaction("Smile", Icon.Smiley);
        v.LaughPortraitBtn = Reaction("Laugh", Icon.Laugh);
        v.WavePortraitBtn = Reaction("Wave", Icon.Wave);
        v.RaiseHandPortraitBtn = Reaction("Raise hand", Icon.RaiseHand);
        v.LovePortraitBtn = Reaction("Love", Icon.Heart);
        v.LikePortraitBtn = Reaction("Like", Icon.Like);
        v.UnlikePortraitBtn = Reaction("Dislike", Icon.Unlike);
        v.FirePortraitBtn = Reaction("Fire", Icon.Fire);
        var column = Column(
            v.LastAnimPortraitBtn, v.SingleMicrophonePortraitBtn, v.AplausePortraitBtn, v.SmilePortraitBtn, v.LaughPortraitBtn, v.WavePortraitBtn,
            v.RaiseHandPortraitBtn, v.LovePortraitBtn, v.LikePortraitBtn, v.UnlikePortraitBtn, v.FirePortraitBtn);
        var right = new Edges(Right: PortraitRight);
        v.EmotionsBackgroundPortraitObj = Fan(column).At(Anchor.Right, right).Named("Portrait reactions fan").Hidden().Owner;
        v.InteractivePortraitObj = Layer("Sliding reactions", Thickness, Length, Anchor.Right, right);
        return [v.EmotionsBackground, v.InteractiveObj, v.EmotionsBackgroundPortraitObj, v.InteractivePortraitObj];
    }

    private static Button Reaction(string name, Icon icon)
    {
        var button = IconButton(name, icon, Size).Background(Palette.Raised.WithAlpha(0.9f), Box.Round);
        button.Owner.SetActive(false);
        return button;
    }

    private static UiRect Fan(UiRect line) =>
        line.Gap(Gap).Padding(Inset, Inset).Background(Palette.Glass, Box.Round).Border(Color.White.WithAlpha(0.1f));

    /// <summary>Lies over its fan, lets the pointer through and holds the copies while they fly beyond it.</summary>
    private static SceneObject Layer(string name, float width, float height, Anchor anchor, Edges margin) =>
        Stack().Size(width, height).At(anchor, margin).Named(name).PassThrough().Owner;
}
