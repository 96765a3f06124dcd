/*
 * Builds the chat panel and the reactions control of the viewing console, each returned as its
 * finished component. Reactions has to run before Chat, which takes its result and sets it into
 * the section header. The stack of big smileys comes back separately through the out value and is
 * in neither returned piece, so the caller has to place it. Line makes the row that Chat keeps as
 * its message template.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat panel under the player, and its line.</summary>
internal static class ViewingLayout
{
    public static UILogin_Chat Chat(UILogin_Keyboard keyboard, UILogin_MediaConsole_Reactions reactions)
    {
        var chat = new UILogin_Chat { keyboard = keyboard, template_msg = Line(), img_Avatar2D = AvatarPicture(36) };
        // The template sits in the column like the other parts, so without this an empty line
        // would show under the input row.
        chat.template_msg.Owner.SetActive(false);
        chat.scrollRect = ScrollColumn().Gap(10).Padding(new Edges(0, 8, 0, 8));
        chat.inputField = InlineField("Say something…", Icon.Chat);
        chat.btn_Send = PrimaryRoundButton("Send", Icon.Send, Metrics.TouchSize);
        return Column(
                SectionHeader("Chat", reactions),
                chat.scrollRect,
                Row(chat.img_Avatar2D, chat.inputField.Grow(), chat.btn_Send).Gap(8),
                chat.template_msg)
            .Named("Chat").Gap(8).Padding(new Edges(Metrics.PageMargin, 0, Metrics.PageMargin, 12)).Grow().With(chat).Owner.Require<UILogin_Chat>();
    }

    /// <summary>
    /// The buttons and the big smileys are both made from this list in its order, so one index
    /// means the same smiley in either array.
    /// </summary>
    private static readonly string[] Smileys = ["❤️", "😂", "👏", "🔥", "😮", "🎉"];

    /// <summary>The reactions button, its panel, and the big smiley that each reaction shows over the picture.</summary>
    public static UILogin_MediaConsole_Reactions Reactions(out SceneObject shown)
    {
        var reactions = new UILogin_MediaConsole_Reactions();
        reactions.btns_Reactions = [.. Smileys.Select(smiley => KeyButton(smiley).Width(52).Background(Palette.Surface, Box.Round))];
        reactions.anim_Reactions =
            [.. Smileys.Select(smiley => BodyText(smiley).Font(72).Centered().At(Anchor.Center).Enters(0, -40).Hidden().Owner)];
        // Each button takes 52 plus a gap of 6, hence 58. The last has no gap after it and the
        // padding adds 8 on both sides, so 16 - 6 leaves the 10: six smileys give 358. A new
        // button width, gap or padding needs new numbers here.
        reactions.obj_Panel = Row([.. reactions.btns_Reactions]).Gap(6).Padding(8).Background(Palette.Raised, Box.Round)
            .Size((Smileys.Length * 58) + 10, 64).At(Anchor.TopRight, new Edges(Top: 52)).Tap(panel => panel.OnTop = true).Hidden().Owner;
        reactions.btn_ShowReactions = RoundButton("Reactions", Icon.Smiley, Metrics.TouchSize);
        shown = Stack([.. reactions.anim_Reactions]).PassThrough().Owner;
        // Only the button's size counts for the layout, so the much wider panel takes no room in
        // the header when it opens.
        return Stack(reactions.btn_ShowReactions, reactions.obj_Panel).Size(Metrics.TouchSize).With(reactions)
            .Owner.Require<UILogin_MediaConsole_Reactions>();
    }

    private static VideoChatItemComponent Line()
    {
        var line = new VideoChatItemComponent
        {
            AvatarUserImage = AvatarPicture(32),
            NameUserText = StrongText().Font(14),
            DateTimeText = CaptionText(),
            MessageText = BodyText().Font(15),
        };
        line.IsModeratorTrueObj = Symbol(Icon.Moderator, 16).Tint(Palette.Gold).Owner;
        var text = Column(Row(line.NameUserText, line.IsModeratorTrueObj, line.DateTimeText).Gap(6), line.MessageText).Gap(2).Grow();
        return Row(line.AvatarUserImage, text).Gap(10).Align(Align.Start).Enters(0, -8).With(line).Owner.Require<VideoChatItemComponent>();
    }
}
