/*
 * Build assembles the chat card and hands its controls to a VideoChatComponent, which the
 * VideoChatController on the same card then drives. The lines are not built with the card: Build
 * registers Line in the catalogue under LineKey, and the controller asks for one by that key for
 * each message it shows. A line starts covered, and its VideoChatItemComponent uncovers it after
 * filling it.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The chat card beside the video panel: the lines about the video, and the field that sends one.</summary>
public static class VideoChatLayout
{
    public const string LineKey = "Console/VideoChatLine";

    public static UiRect Build(float height)
    {
        AssetCatalogue.Define(LineKey, () => Line().Owner);
        var view = new VideoChatComponent { NameBlock = LineKey, PlaceHolderMsg = "" };
        view.AvatarImage = AvatarPicture(28);
        var messages = ScrollColumn().Gap(8);
        (view.MessagesScrollRect, view.MessagesContent) = (messages, messages.Content);
        var empty = CaptionText("Say something about what you watch. Only people watching it too will see it.").Centered();
        var hint = Column(empty).Padding(12).At(Anchor.Center);
        view.EmptyHint = hint.Owner;
        var list = Stack(hint, messages.Owner).Named("Chat lines").Grow();
        view.ChatBlockObj = list.Owner;
        view.InputText = InlineField("Say something…", Icon.Chat).Named("Chat message");
        // The controller counts down from the same limit, so the room shown reaches 0 just as the
        // field is full.
        view.InputText.MaxLength = ChatRoom.Longest;
        view.RoomLeft = CaptionText().Lines(1).Named("Room left").Hidden();
        view.InputBtn = IconButton("Chat keyboard", Icon.Keyboard);
        view.SendMsgBtn = PrimaryRoundButton("Send", Icon.Send, Metrics.TouchSize);
        var input = Row(view.AvatarImage, view.InputText.Grow(), view.RoomLeft, view.InputBtn, view.SendMsgBtn).Named("Chat input").Gap(6);
        // The view switches this row and the list off when multiplayer is off, which leaves the
        // card with its heading.
        view.InputBlockObj = input.Owner;
        var card = GlassCard(Row(Symbol(Icon.Chat, 20).Tint(Palette.AccentLight), StrongText("Chat")).Gap(8), list, input)
            .Gap(10).Padding(12).Height(height).Named("Video chat");
        card.Owner.Add(view);
        // Component is set before the controller is added, so its OnCreated can wire the buttons
        // without a lookup.
        card.Owner.Add(new VideoChatController { Component = view });
        return card;
    }

    /// <summary>One line: who, their moderator mark, when, and what; covered until it is filled.</summary>
    private static UiRect Line()
    {
        var line = new VideoChatItemComponent
        {
            AvatarUserImage = AvatarPicture(32),
            NameUserText = StrongText().Font(14),
            DateTimeText = CaptionText().Lines(1),
            MessageText = BodyText().Font(15),
        };
        line.IsModeratorTrueObj = Badge("Moderator", Palette.Gold, Icon.Moderator).Hidden().Owner;
        var who = Row(line.NameUserText, line.IsModeratorTrueObj, Spacer(), line.DateTimeText).Gap(6);
        var cover = LoadingCover(Metrics.ControlRadius, Spinner(20).At(Anchor.Center));
        line.LoadingObj = cover.Owner;
        var body = Row(line.AvatarUserImage, Column(who, line.MessageText).Gap(2).Grow()).Gap(10).Padding(8, 6);
        var tile = Stack(body, cover).Named("Chat line").Background(Palette.Raised.WithAlpha(0.7f), Metrics.ControlRadius);
        // The component sits on the tile itself, because the controller looks for it on the object
        // that the catalogue returns.
        tile.Owner.Add(line);
        return tile;
    }
}
