using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat panel under the player, and its line.</summary>
internal static class ViewingLayout
{
    public static UILogin_Chat Chat(UILogin_Keyboard keyboard)
    {
        var chat = new UILogin_Chat { keyboard = keyboard, template_msg = Line(), img_Avatar2D = AvatarPicture(36) };
        chat.template_msg.Owner.SetActive(false);
        chat.scrollRect = ScrollColumn().Gap(10).Padding(new Edges(0, 8, 0, 8));
        chat.inputField = InlineField("Say something…", Icon.Chat);
        chat.btn_Send = PrimaryRoundButton("Send", Icon.Send, Metrics.TouchSize);
        return Column(
                SectionHeader("Chat", Badge("LIVE", Palette.Live)),
                chat.scrollRect,
                Row(chat.img_Avatar2D, chat.inputField.Grow(), chat.btn_Send).Gap(8),
                chat.template_msg)
            .Named("Chat").Gap(8).Padding(Metrics.PageMargin, 0).Grow().With(chat).Owner.Require<UILogin_Chat>();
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
