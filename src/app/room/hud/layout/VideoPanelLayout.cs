/*
 * Builds the landscape and portrait video panels and a wordmark, stores them on the view, and
 * returns the three as separate roots. Panel does the work for both: it creates the controls in a
 * SceneVideoComponents, arranges them in a player card, adds the chat and the reaction pictures,
 * and wraps it all in a panel that starts switched off. The orientation picks the arrangement and
 * is passed on to the SceneVideoController. Each call builds its own controls, chat and reactions,
 * so the two panels share none of these.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The two video panels: what plays on the room's screen, its time, and its controls. A wide window shows a bar along the
/// foot; a tall one a card over the lower half.
/// </summary>
public static class VideoPanelLayout
{
    public static IEnumerable<SceneObject> Build(GUI_ViewComponent v)
    {
        var landscape = Panel(GUI_ViewComponent.LandscapeOrientation, "Video panel (landscape)", coverWidth: 176, width: 760, chatHeight: 380);
        v.LandscapePanel = landscape.Owner;
        v.LandscapeSceneVideoController = landscape;

        var portrait = Panel(GUI_ViewComponent.PortraitOrientation, "Video panel (portrait)", coverWidth: 120, width: 520, chatHeight: 300);
        v.PortraitPanel = portrait.Owner;
        v.PortraitSceneVideoController = portrait;

        // In a corner: the middle of the top is where a venue's focal point rises, such as the theater's crest.
        v.ZunoIco = Wordmark(22).At(Anchor.TopLeft, new Edges(Left: 24, Top: 24)).Named("Video panel wordmark").Hidden().Owner;
        return [v.LandscapePanel, v.PortraitPanel, v.ZunoIco];
    }

    private static SceneVideoController Panel(int orientation, string name, float coverWidth, float width, float chatHeight)
    {
        var c = new SceneVideoComponents
        {
            PreviousVideoBtn = Control("Previous video", Icon.Previous),
            Rewind = Control("Back 10 seconds", Icon.Rewind10),
            Play = PrimaryRoundButton("Play", Icon.Play, 52),
            Pause = PrimaryRoundButton("Pause", Icon.Pause, 52),
            Forward = Control("Forward 10 seconds", Icon.Forward10),
            NextVideoBtn = Control("Next video", Icon.Next),
            StartAgainBtn = Control("Replay", Icon.Replay),
            LoopBtn = Control("Loop", Icon.Loop),
            SoundOnBtn = Control("Mute", Icon.Volume),
            SoundOffBtn = Control("Sound on", Icon.VolumeOff).Hidden(),
            LikeVideoBtn = Control("Like video", Icon.HeartOutline),
            MinimizeVideoBtn = Control("Minimise", Icon.FullscreenExit),
            LenghtVideoLText = CaptionText("00:00:00").Lines(1),
            LenghtVideoRText = CaptionText("00:00:00").Lines(1),
            NameVideoText = StrongText("Nothing is playing"),
            NameArtistText = CaptionText("").Lines(1),
            ColorTimeImage = ProgressBar(),
            ArtistImage = Cover(16 / 9f),
        };
        // Play and Pause lie in one stack of 52 units, so swapping them does not move the rest of
        // the row. Play is the one that shows first.
        c.Pause.Owner.SetActive(false);
        c.LoopBtnSelected = HudKit.Highlight(c.LoopBtn);
        // The outline heart is looked up before the filled one is added to the same button, so the
        // search can find only the outline. A button without an Image would fail here.
        c.LikeImageObj = c.LikeVideoBtn.Owner.GetBelow<Image>()!.Owner;
        c.LikeImageSelectedObj = Symbol(Icon.Heart, 24).Tint(Palette.Pink).At(Anchor.Center).Named("Liked").Hidden().Owner;
        c.LikeVideoBtn.Owner.AddChild(c.LikeImageSelectedObj);

        var playPause = Stack(c.Play, c.Pause).Size(52);
        // SoundOffBtn was made hidden and shares this fixed slot with SoundOnBtn, so the row keeps
        // its width when the two change places.
        var sound = Stack(c.SoundOnBtn, c.SoundOffBtn).Size(Metrics.TouchSize);
        var time = Row(c.LenghtVideoLText, c.ColorTimeImage.Grow(), c.LenghtVideoRText).Gap(10);
        var controls = Row(c.PreviousVideoBtn, c.Rewind, playPause, c.Forward, c.NextVideoBtn, Spacer(), c.StartAgainBtn, c.LoopBtn, sound, c.LikeVideoBtn, c.MinimizeVideoBtn)
            .Gap(4);
        var facts = Column(TwoLines(c.NameVideoText, c.NameArtistText), time).Gap(8).Grow();
        // The two halves go to different places: the button into the card's header, the pictures
        // into the panel's column, where they are not confined to the card.
        var (reactions, pictures) = ReactionsLayout.Build();
        // The controller sits on the stack around the reactions button, not on the button itself.
        // If it is absent, ReactionBtn stays null.
        c.ReactionBtn = reactions.Owner.Get<ReactionsController>()?.ReactionsBtn;
        var header = Row(c.ArtistImage.Width(coverWidth).Radius(10), facts, Column(RewardLayout.Build(), reactions).Gap(4)).Gap(14);
        var card = GlassCard(header, controls).Gap(10).Padding(14).MaxWidth(width).Named("Video player");
        c.VideoPlayerObject = card.Owner;
        card.Owner.Add(c);
        var chat = VideoChatLayout.Build(chatHeight);
        var landscape = orientation == GUI_ViewComponent.LandscapeOrientation;
        // The wide form pins the card to the foot and the chat to the right, 212 units up. The
        // tall form puts the chat above the card in one column with a gap of 10. Both give the
        // pictures last, after what they play over.
        var column = landscape
            ? Stack(card.At(Anchor.Bottom), chat.Width(320).At(Anchor.BottomRight, new Edges(Right: 64, Bottom: 212)), pictures).Height(600)
            : Stack(Slides(Column(chat.MaxWidth(width).Margin(new Edges(Right: 52)), card.Owner).Gap(10).At(Anchor.BottomEdge), card), pictures).Height(560);
        var panel = Stack(column.Owner).Named(name).At(Anchor.BottomEdge, new Edges(12, 0, 12, 12));
        if (!landscape)
        {
            // The column's height was set to 560 above, so Room comes to 560 + 12 = 572, where the
            // 12 matches the panel's margin at the foot. Without a fixed height on the tall
            // column, reading Value would throw.
            panel.Owner.Add(new ConsoleRoomForVideoPanel { Room = UiRect.Of(column.Owner).Height!.Value + 12 });
        }

        panel.Owner.SetActive(false);
        var controller = new SceneVideoController { Orientation = orientation, Components = c };
        // The controller goes on the outer panel, while its Components live on the card within.
        panel.Owner.Add(controller);
        return controller;
    }

    private static Button Control(string name, Icon icon) => IconButton(name, icon);

    /// <summary>In a tall window the panel covers much of the view, so a finger on the player's card slides it up or down.</summary>
    private static UiRect Slides(UiRect panel, UiRect card)
    {
        // The drag handler sits on the column that holds both chat and card, but the rectangle it
        // receives is the card's.
        panel.Owner.Add(new OnDrag { rectTransform = card });
        return panel;
    }
}
