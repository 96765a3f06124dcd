/*
 * Configures a popup built from bare scene objects and checks which buttons, close row and picture
 * each kind of notice brings. The kind is set first and Configure then applies it, and the same
 * popup can be configured again for another kind. The joined texts and the card's stretch are
 * checked directly, without a popup.
 */
namespace Zuno.App.Tests.Room.Hud;

/// <summary>What each kind of notice puts on the popup.</summary>
public sealed class NoticeTests
{
    [Theory]
    [InlineData(ActionNotify.FastSit, "ok")]
    [InlineData(ActionNotify.AddFriend, "yes/no")]
    [InlineData(ActionNotify.AcceptInvite, "yes/no")]
    [InlineData(ActionNotify.DeclineInvite, "yes/no")]
    [InlineData(ActionNotify.KikUserAdm, "kick")]
    [InlineData(ActionNotify.KikUserSms, "ok")]
    [InlineData(ActionNotify.ChangeMode, "ok")]
    public void ExactlyOneGroupOfButtonsShowsAndTheCloseRowOnlyForAChangeOfMode(ActionNotify kind, string group)
    {
        var popup = Popup();
        popup.actionNotify = kind;
        popup.Configure();
        // Keeps the names of the visible groups, so the comparison with a single name fails for a
        // missing group and for an extra one.
        var shown = new[] { ("ok", popup.okButtons!), ("yes/no", popup.multiplayerButtons!), ("kick", popup.multiplayerKikButtons!) }
            .Where(pair => pair.Item2.Active).Select(pair => pair.Item1);
        Assert.Equal([group], shown);
        Assert.Equal(kind == ActionNotify.ChangeMode, popup.closeBtnUI!.Owner.Active);
    }

    [Fact]
    public void TheSpeakerAndRewardNoticesJoinTheirTexts()
    {
        var texts = new NoticeTexts { defaultSpeaker1Text = "On.", defaultSpeaker2Text = "Heard.", defaultRewardText = "Thanks" };
        // The speaker notice puts a blank line between its two texts, while the reward notice puts
        // the passed amount in brackets on a second line.
        Assert.Equal("On.\r\n\r\nHeard.", texts.TextOf(ActionNotify.Speaker, ""));
        Assert.Equal("Thanks\n(100 ZUNO REWAED)", texts.TextOf(ActionNotify.Reward, "100"));
    }

    /// <summary>
    /// Each upper bound belongs to its own band: 1280 still gives 172 and 1281 already 65, just as
    /// 2560 gives 15 and 2561 nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 172)]
    [InlineData(1281, 65)]
    [InlineData(1920, 65)]
    [InlineData(2160, 35)]
    [InlineData(2560, 15)]
    [InlineData(2561, 0)]
    public void TheCardReachesFurtherOutOnNarrowerScreens(int width, float stretch) =>
        Assert.Equal(stretch, PopupNotifyController.Stretch(width));

    [Fact]
    public void AGemNoticeShowsTheGemsOwnPictureAndTheNextNoticeItsKindsIcon()
    {
        var popup = Popup();
        popup.notifyImage = new Image();
        popup.defaultNotifyImage = Icon.Info;
        popup.movementNotifyImage = Icon.Walk;
        popup.GemImage = Icon.Gem;
        popup.actionNotify = ActionNotify.TakeGem;
        popup.Configure();
        Assert.Equal(Icon.Gem, popup.notifyImage.Icon);
        // The popup is reused on purpose, so a gem picture left over from the last notice would
        // show up here.
        popup.actionNotify = ActionNotify.MovementUserOff;
        popup.Configure();
        Assert.Equal(Icon.Walk, popup.notifyImage.Icon);
        // This kind must fall back to the default picture and not keep the walking icon of the
        // notice before.
        popup.actionNotify = ActionNotify.KikUserSms;
        popup.Configure();
        Assert.Equal(Icon.Info, popup.notifyImage.Icon);
    }

    /// <summary>
    /// Builds the parts that these notices switch. The close button sits on a child of its row, and
    /// notifyImage is left for the gem test to add.
    /// </summary>
    private static PopupNotifyController Popup() => new()
    {
        message = new Label(),
        okButtons = new SceneObject("OK"),
        multiplayerButtons = new SceneObject("Yes and no"),
        multiplayerKikButtons = new SceneObject("Kick"),
        closeBtnUI = new SceneObject("Close row", new SceneObject("Close")).Children[0].Add<Button>(),
    };
}
