/*
 * Checks what surrounds the video in the panel, with one signed-in user in the cinema. The
 * landscape test goes through a reaction and then the reward, following the app from the panel to
 * the thanks and on to the console; the portrait test compares window areas to see that console
 * and chat share the height. The helpers at the end look up the reaction picker and its pictures
 * in the scene of the app that is asked.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Beside the video: the reactions that play on one's own screen, and the reward panel with its thanks.</summary>
public sealed class VideoPanelExtrasTests
{
    [Fact]
    public async Task FireClosesThePickerAndSendsNothingAndAHundredTokenRewardThanksAndOpensTheMenu()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await alice.CloseConsole();
        await alice.Click("Video panel");
        await alice.Click("Video reactions");
        await alice.Until(() => Picker() is { ActiveInScene: true });
        // Counted before the click, so that Skip(before) later leaves only the requests made from
        // Fire onwards.
        var before = services.Requests.Count;
        await alice.Click("Fire");
        // The picture must be both shown and in its reaction state, since being active alone does
        // not prove that the animation runs.
        await alice.Until(() => Picture(TypeReaction.Fire) is { Owner.ActiveInScene: true, Animator.StateName: ReactionMotion.ReactionState });
        Assert.False(await alice.Read(() => Picker()!.ActiveInScene));
        // Like stands for the reactions that were not chosen. The pattern also fails if its
        // picture is not found, so a missing one cannot pass as hidden.
        Assert.True(await alice.Read(() => Picture(TypeReaction.Like) is { Owner.ActiveInScene: false }));
        await alice.Advance(0.3f);
        (await alice.Screenshot("room-video-reaction")).Dispose();
        // Leaves time for a late request before the log is searched for "react" in any letter
        // case.
        await alice.Advance(2);
        Assert.DoesNotContain(services.Requests.Skip(before), request => request.Contains("react", StringComparison.OrdinalIgnoreCase));

        await alice.Click("Reward");
        await alice.See("100 ZUNO");
        (await alice.Screenshot("room-video-reward-panel")).Dispose();
        await alice.Click("100 ZUNO");
        await alice.Until(() => PopupNotifyController.Instance is { IsShown: true });
        // Only the closing line with the amount is compared; the wording before the line break is
        // free to change.
        Assert.EndsWith("\n(100 ZUNO REWAED)", await alice.Read(() => PopupNotifyController.Instance!.message!.Text));
        Assert.False(await alice.Read(() => GUI.View!.GetVideoPanel()!.ActiveInScene));
        (await alice.Screenshot("room-video-reward-thanks")).Dispose();
        await alice.Click("OK");
        // Confirming the thanks leads to the console's teleport page and not back to the video
        // panel, which was hidden when the thanks came up.
        await alice.SeeConsoleOn(PosterWindowState.Teleport);
        Assert.False(await alice.Read(() => PopupNotifyController.Instance!.IsShown));
    }

    /// <summary>In a tall window the panel opens the console with it; the console keeps above the panel, clear of its chat.</summary>
    [Fact]
    public async Task InPortraitTheChatLiesOverTheVideoCardAndTheConsoleAboveThem()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Portrait);
        await alice.CloseConsole();
        await alice.Click("Video panel");
        await alice.Until(() => GUI.View!.GetVideoPlayerController()!.Components!.VideoContent is not null, 30);
        // Nobody clicks Console here: in portrait, opening the panel must bring the console up by
        // itself.
        await alice.Until(() => GUI.View!.Opened && MediaConsolePortrait.Instance!.Owner.ActiveInScene);
        // Y grows downwards, so the console's bottom edge may not lie below the chat's top edge.
        // The 1 allows for rounding: with the chat starting at 600, the console may end at 601.
        Assert.True(await alice.Read(() =>
            UiRect.Of(MediaConsolePortrait.Instance!.Owner).WindowArea.Bottom <= UiRect.Of(Stage.Find<VideoChatComponent>()!.Owner).WindowArea.Y + 1));
        (await alice.Screenshot("room-video-panel-portrait-console")).Dispose();
        await alice.Click("Chat message");
        await alice.Type("Love this one");
        await alice.Click("Send");
        await alice.See("Love this one");
        (await alice.Screenshot("room-video-chat-portrait")).Dispose();

        // Closed with the panel, the console has the whole window again.
        await alice.Click("Minimise");
        await alice.Until(() => !GUI.View!.GetVideoPanel()!.ActiveInScene);
        // While the panel is open the console keeps clear of it; a bottom margin of 0 shows that
        // this room has been given back.
        Assert.Equal(0, await alice.Read(() => UiRect.Of(MediaConsolePortrait.Instance!.Owner).Margin.Bottom));
    }

    /// <summary>
    /// Null when the scene has no ReactionsController. The object may also be there but hidden, so
    /// callers check ActiveInScene as well.
    /// </summary>
    private static SceneObject? Picker() => Stage.Find<ReactionsController>()?.ReactionsObj;

    /// <summary>
    /// Inactive pictures are searched too, because one that is not playing is hidden. The parent
    /// must be active, which passes over pictures in a group that is not on show.
    /// </summary>
    private static ReactionAnimsComponent? Picture(TypeReaction reaction) =>
        Stage.FindAll<ReactionAnimsComponent>(includeInactive: true).Find(picture => picture.TypeReaction == reaction && picture.Owner.Parent!.ActiveInScene);
}
