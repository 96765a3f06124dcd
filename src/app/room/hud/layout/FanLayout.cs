using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The reactions fan: a row along the foot of a wide window, whose icons rise, and a column down the right of a tall one,
/// whose icons slide away to the left. Each form has a layer of its own for the rising copies.
/// </summary>
public static class FanLayout
{
    private const float Size = 48;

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
        v.EmotionsBackground = Fan(row).At(Anchor.Bottom, new Edges(Bottom: Metrics.PageMargin)).Named("Reactions fan").Hidden().Owner;
        v.InteractiveObj = Layer("Rising reactions");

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
        v.EmotionsBackgroundPortraitObj = Fan(column).At(Anchor.Right, new Edges(Right: 84)).Named("Portrait reactions fan").Hidden().Owner;
        v.InteractivePortraitObj = Layer("Sliding reactions");
        return [v.EmotionsBackground, v.InteractiveObj, v.EmotionsBackgroundPortraitObj, v.InteractivePortraitObj];
    }

    private static Button Reaction(string name, Icon icon)
    {
        var button = IconButton(name, icon, Size).Background(Palette.Raised.WithAlpha(0.9f), Box.Round);
        button.Owner.SetActive(false);
        return button;
    }

    private static UiRect Fan(UiRect line) =>
        line.Gap(6).Padding(8, 8).Background(Palette.Glass, Box.Round).Border(Color.White.WithAlpha(0.1f));

    /// <summary>Fills the window, lets the pointer through and holds the copies while they fly.</summary>
    private static SceneObject Layer(string name) => Stack().Named(name).PassThrough().Owner;
}
