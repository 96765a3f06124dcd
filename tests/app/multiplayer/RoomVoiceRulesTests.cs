/*
 * Checks the room's voice and chat rules on a small rig that holds a HUD view, the popups, a
 * NetworkVoiceManager and an avatar with a Highlighter_New. A test sets the rig's state, clicks or
 * sends a chat line, then steps the engine so that the components react before the asserts. The
 * rig must be disposed, because it changes the shared MultiplayerSettings. The lip level is a
 * plain function and needs no rig.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App.Tests;

/// <summary>The speaker button's rule and notice, the HUD's microphone icons, the chat bubble's countdown and the lip level.</summary>
public sealed class RoomVoiceRulesTests
{
    /// <summary>A room's HUD button, its notice popup, the voice manager and the local avatar's indicators.</summary>
    private sealed class VoiceRig : IDisposable
    {
        /// <summary>
        /// The popups and the voice manager are staged because Notice and the button test read them
        /// through static members. Two frames run at the end, so a test begins with components that
        /// have started.
        /// </summary>
        public VoiceRig()
        {
            Engine = new TestEngine(graphics: true);
            Button = new Button();
            Stage.Add(new SceneObject("HUD", new SceneObject("Microphone").With(Button)).With(View));
            (View.SpeakerBtn, View.Speaker_Yes, View.Speaker_No) = (Button, new SceneObject("Yes"), new SceneObject("No"));
            Stage.Add(OverlayCanvas("Room popups", 700, [.. RoomPopupsLayout.Build()]).Owner);
            Stage.Add(new SceneObject("Voice").With(new NetworkVoiceManager()));
            Highlighter = Stage.Add(new SceneObject("Own avatar").With(new Highlighter_New())).Get<Highlighter_New>()!;
            Engine.Step(2);
        }

        public TestEngine Engine { get; }

        public GUI_ViewComponent View { get; } = new();

        public Button Button { get; }

        public Highlighter_New Highlighter { get; }

        /// <summary>
        /// Null stands both for no popup controller and for one that is not shown, so a test can
        /// compare it directly with "no notice".
        /// </summary>
        public ActionNotify? Notice => PopupNotifyController.Instance is { IsShown: true } popup ? popup.actionNotify : null;

        public void Dispose()
        {
            // The flag lives on a shared instance that outlasts the rig, so a moderator case would
            // otherwise leak into the next test.
            MultiplayerSettings.Instance.isModerator = false;
            Engine.Dispose();
        }
    }

    /// <summary>
    /// The last value is the microphone's state after the click. In a muted room (isRoomOpen false)
    /// a user with the microphone on can still close it, but one with it off stays off, while a
    /// moderator opens it there too.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, false)]
    public void TheButtonTurnsTheMicrophoneOverUnlessAUserWouldOpenItInAMutedRoom(bool isModerator, bool isRoomOpen, bool isOn, bool expected)
    {
        using var rig = new VoiceRig();
        MultiplayerSettings.Instance.isModerator = isModerator;
        rig.View.IsGlobalVoiceRoom = isRoomOpen;
        NetworkVoiceManager.SpeakerFunc(isOn);
        rig.Engine.Step();

        rig.Button.Click();
        rig.Engine.Step();

        Assert.Equal(expected, NetworkVoiceManager.IsTransmitting);
        // The notice comes only when the microphone ends up on. Closing it and being refused both
        // leave no popup.
        Assert.Equal(expected ? ActionNotify.Speaker : null, rig.Notice);
        Assert.Equal((expected, !expected), (rig.View.Speaker_Yes!.Active, rig.View.Speaker_No!.Active));
    }

    [Fact]
    public void ABubbleCountsDownFromFifteenToZeroAndGoesOnTheFrameAfterZeroAndANewLineStartsItAgain()
    {
        using var rig = new VoiceRig();
        var highlighter = rig.Highlighter;
        var bubble = new SceneObject("Bubble", new SceneObject("Text").With(highlighter.textChat = new Label()));
        rig.Highlighter.Owner.AddChild(bubble);
        highlighter.counterTimer = new Label();
        bubble.SetActive(false);

        highlighter.UpdateChat("Hello");
        Assert.Equal(("Hello", "15", true), (highlighter.textChat.Text, highlighter.counterTimer.Text, bubble.Active));
        var shown = new List<string>();
        // The cap of 100 quarter seconds, 25 seconds in all, ends the loop if the bubble never
        // hides.
        while (bubble.Active && shown.Count < 100)
        {
            rig.Engine.Advance(0.25f);
            shown.Add(highlighter.counterTimer.Text);
        }

        // Distinct yields values in the order they first appear, so this checks the sequence 15,
        // 14 down to 0 as well as the numbers in it.
        var counts = shown.Distinct().ToList();
        Assert.Equal([.. Enumerable.Range(0, 16).Reverse().Select(number => $"{number}")], counts);
        Assert.InRange(shown.Count * 0.25f, 14.25f, 15);

        highlighter.UpdateChat("Again");
        // Five seconds into the count the label has left 15, so reading 15 again below proves a
        // restart.
        rig.Engine.Advance(5);
        highlighter.UpdateChat("And again");
        Assert.Equal(("And again", "15", true), (highlighter.textChat.Text, highlighter.counterTimer.Text, bubble.Active));
    }

    /// <summary>
    /// The cases fit ten times the level, rounded to a tenth and capped at 10: 0.006 gives 0.06 and
    /// so 0.1, 0.0549 gives 0.549 and so 0.5, and 5 would give 50 but stops at 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.004f, 0f)]
    [InlineData(0.006f, 0.1f)]
    [InlineData(0.0549f, 0.5f)]
    [InlineData(0.3f, 3f)]
    [InlineData(5f, 10f)]
    public void TheLipLevelCarriesTheMicrophonesLevelInStepsOfATenthUpToTen(float microphone, float amp) =>
        Assert.Equal(amp, NetworkedPlayer.LipLevelOf(microphone), 0.0001f);
}
