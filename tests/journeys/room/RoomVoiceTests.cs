using Zuno.Content.Venues;
using static Zuno.Journeys.RoomVoiceSteps;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>
/// Voice between real apps over the real relay, with a recorded voice for Ann's microphone and a file for Mia's speakers: what
/// is heard, from where, with which jaw and ring, and the moderator's rules over it.
/// </summary>
public sealed class RoomVoiceTests
{
    private const string Moderator = "mia_m";
    private const string Speaker = "ann_a";
    private const string LateJoiner = "cal_c";

    [Fact]
    public async Task AVoiceIsHeardFromItsSideWithAMovingJawAndTheButtonAndTheModeratorSwitchIt()
    {
        using var files = new TempFolder();
        var (voice, speakers) = (files["voice.wav"], files["speakers.raw"]);
        WriteVoice(voice);
        await using var services = await TestServices.Start(Moderator);
        var miaAccount = await services.CreateAccount(Moderator);
        await services.Stop();
        await services.Resume();
        await using var mia = await EnterWith(services, miaAccount, microphone: "", speakers);
        await using var ann = await EnterWith(services, await services.CreateAccount(Speaker), microphone: voice);
        await mia.Until(() => Others().Count == 1 && Others()[0].UserName == Speaker && Others()[0].avatar3DController!.avatar3D is { Head: not null }, 90);

        // Ann stands in front of Mia and a little to her right, facing her camera.
        async Task PlaceAnn(float ahead, float rightwards)
        {
            var (spot, facing) = await mia.Read(() =>
            {
                var camera = Camera.Main!.Transform;
                var forward = Vector3.Normalize(new Vector3(camera.Forward.X, 0, camera.Forward.Z));
                var right = Vector3.Normalize(new Vector3(camera.Right.X, 0, camera.Right.Z));
                return (Player.instance!.Transform.Position + (forward * ahead) + (right * rightwards), Rotations.Facing(-forward));
            });
            await ann.Do(() => Player.instance!.PlaceAt(spot, facing));
            await ann.Advance(1);
            var placed = await ann.Read(() => Player.instance!.Transform.Position);
            Assert.InRange(Vector2.Distance(new Vector2(placed.X, placed.Z), new Vector2(spot.X, spot.Z)), 0, 0.5f);
            await mia.Until(() => Vector3.Distance(Others()[0].Transform.Position, placed) < 0.2f);
        }

        await PlaceAnn(ahead: 1.6f, rightwards: 0.9f);
        Assert.Equal((false, 0f, 0f, false), await mia.VoiceOf(Speaker));
        (await mia.Screenshot("room-voice-silent")).Dispose();

        // Ann's speaker button: the microphone opens and says so, and Mia hears her, from the right, with her jaw moving.
        Assert.True(await ann.Read(() => GUI.View!.Speaker_No!.ActiveInScene && !GUI.View.Speaker_Yes!.ActiveInScene));
        await ann.Click("Microphone");
        await ann.See("Your microphone is on.");
        Assert.True(await ann.Read(() => NetworkVoiceManager.IsTransmitting && GUI.View!.Speaker_Yes!.ActiveInScene));
        await ann.Click("OK");
        await mia.Until(() => Others()[0].networkedPlayer!.IsTalking, 20);
        await mia.Until(() => Others()[0].avatar3DController!.avatar3D!.Head!.likenessComponents.HeadTalk.Opening > 0.05f, 20);
        var heard = await mia.VoiceOf(Speaker);
        Assert.True(heard.Talking && heard.Ring && heard.Amp > 0, $"{heard}");
        var annId = await ann.Read(() => GameSystem.Data.GetCurentUser()!.Id);
        Assert.True(await mia.Read(() => NetworkVoiceManager.IsTalking(annId) && !NetworkVoiceManager.IsTalking(Player.instance!.networkedPlayer!.userID)));
        await mia.Until(() => Others()[0].avatar3DController!.avatar3D!.Head!.likenessComponents.HeadTalk.Opening > 0.15f, 20);
        (await mia.Screenshot("room-voice-speaking", settleSeconds: 0)).Dispose();

        // Mia's people page marks Ann, and only Ann, as speaking.
        await mia.Click("Console");
        await mia.OpenPeople();
        await mia.Until(() => UsersTableSteps.Tile(Speaker) is { speakingObject.ActiveInScene: true }, 20);
        Assert.Equal([Speaker], await mia.Read(() => Stage.FindAll<BlockUserSystem>()
            .Where(tile => tile.Owner.ActiveInScene && tile.speakingObject!.ActiveInScene).Select(tile => tile.content!.userName!).ToArray()));
        (await mia.Screenshot("room-people-speaking")).Dispose();
        await mia.CloseConsole();

        // Further to the right, she is heard louder in the right ear than in the left.
        await PlaceAnn(ahead: 2.5f, rightwards: 3);
        await mia.MuteVideo();
        var ears = await Listen(speakers, seconds: 1.5f);
        Assert.True(ears.Y > 0.01f && ears.Y > ears.X * 1.2f, $"Mia's ears heard {ears}");
        TestContext.Current.TestOutputHelper?.WriteLine($"Ann, to the right of Mia's camera, at {ears.X:0.0000} left and {ears.Y:0.0000} right.");
        Assert.True(await mia.Read(() => Stage.FindAll<VoiceSpeaker>() is [{ Owner.Parent.Name: "Voice" }]));

        // Pressed again, it closes: Ann falls silent for Mia, her jaw shuts and her ring goes.
        await ann.Click("Microphone");
        Assert.False(await ann.Read(() => NetworkVoiceManager.IsTransmitting));
        await mia.Until(
            () => !Others()[0].networkedPlayer!.IsTalking && Others()[0].avatar3DController!.avatar3D!.Head!.likenessComponents.HeadTalk.Opening == 0
                && Others()[0].Owner.Get<Highlighter_New>()!.speakingRing!.ActiveInScene == false,
            10);
        await ann.Click("Microphone");
        await ann.Click("OK");
        await mia.Until(() => Others()[0].networkedPlayer!.IsTalking, 20);

        // The moderator mutes everyone: Ann is told, her microphone closes, and her button cannot open it.
        await mia.Click("Moderator tools");
        await mia.Click("Microphones for everyone");
        await mia.See("You muted everyone in the venue.");
        await CloseNotices(mia);
        await ann.See("The moderator muted everyone.");
        await ann.Click("OK");
        Assert.False(await ann.Read(() => NetworkVoiceManager.IsTransmitting || GUI.View!.IsGlobalVoiceRoom));
        await ann.Click("Microphone");
        Assert.False(await ann.Read(() => NetworkVoiceManager.IsTransmitting));
        await mia.Until(() => !Others()[0].networkedPlayer!.IsTalking, 10);

        // An app that opens its microphone all the same is recorded at home; the relay drops it, and Mia hears nothing of it.
        await ann.Do(() => NetworkVoiceManager.SpeakerFunc(true));
        await ann.Until(() => Player.instance!.networkedPlayer!.IsTalking, 10);
        await mia.MuteVideo();
        Assert.InRange((await Listen(speakers, seconds: 1.5f)).Length(), 0, 0.002f);
        Assert.False((await mia.VoiceOf(Speaker)).Talking);
        await ann.Do(() => NetworkVoiceManager.SpeakerFunc(false));

        // Cal joins the muted room without a microphone: the moderator's flag reaches him, and his button opens nothing.
        await using var cal = await EnterWith(services, await services.CreateAccount(LateJoiner), microphone: SoundSettings.NoDevice);
        await cal.Until(() => Others().Count == 2 && GUI.View!.IsGlobalVoiceRoom == false, 30);
        await cal.Click("Microphone");
        await cal.Advance(1);
        Assert.False(await cal.Read(() => NetworkVoiceManager.IsTransmitting || PopupNotifyController.Instance?.IsShown == true));

        // The moderator's unmute opens both microphones: Mia hears Ann again, and Cal, who has none, is told so once.
        await mia.Click("Microphones for everyone");
        await CloseNotices(mia);
        await ann.Until(() => NetworkVoiceManager.IsTransmitting, 20);
        await mia.Until(() => Others().Any(other => other.UserName == Speaker && other.networkedPlayer!.IsTalking), 20);

        // Ann's own avatar says that she is muted: what her app sends all the same is not played.
        await ann.Do(() => Player.instance!.IsVoice = false);
        await mia.Until(() => !Others().Single(other => other.UserName == Speaker).networkedPlayer!.IsTalking, 10);
        Assert.True(await ann.Read(() => Player.instance!.networkedPlayer!.IsTalking));
        await ann.Do(() => Player.instance!.IsVoice = true);
        await mia.Until(() => Others().Single(other => other.UserName == Speaker).networkedPlayer!.IsTalking, 20);
        await cal.Until(() => NetworkVoiceManager.IsTransmitting && GUI.View!.IsGlobalVoiceRoom, 20);
        await cal.See("This computer has no microphone, so nobody can hear you. You can still hear everyone.");
        (await cal.Screenshot("room-voice-no-microphone")).Dispose();
        await CloseNotices(cal);
        await cal.Click("Microphone");
        await cal.Click("Microphone");
        await cal.See("Your microphone is on.");
        await CloseNotices(cal);
        await cal.Advance(1);
        Assert.False(await cal.Read(() => PopupNotifyController.Instance?.IsShown == true));
        await cal.Until(() => Others().Any(other => other.UserName == Speaker && other.networkedPlayer!.IsTalking), 20);
        Assert.True(await cal.Read(() => Stage.SceneName == nameof(Scenes.BaseRoom)));
    }

    /// <summary>A machine without a microphone, or one that will not let the app use it: the user is told which, once.</summary>
    [Theory]
    [InlineData(SoundSettings.NoDevice, "This computer has no microphone, so nobody can hear you. You can still hear everyone.")]
    [InlineData(SoundSettings.RefusedDevice, "Zuno may not use the microphone, so nobody can hear you. Allow it in the system's privacy settings. You can still hear everyone.")]
    public async Task AMissingOrRefusedMicrophoneIsToldOnceAndTheRoomGoesOn(string microphone, string told)
    {
        await using var services = await TestServices.Start();
        await using var ann = await EnterWith(services, await services.CreateAccount(Speaker), microphone);
        await ann.Click("Microphone");
        await ann.See(told);
        (await ann.Screenshot($"room-voice-microphone-{microphone}")).Dispose();
        await CloseNotices(ann);
        await ann.Click("Microphone");
        await ann.Click("Microphone");
        await ann.See("Your microphone is on.");
        await CloseNotices(ann);
        await ann.Advance(1);
        Assert.False(await ann.Read(() => PopupNotifyController.Instance?.IsShown == true || Player.instance!.networkedPlayer!.IsTalking));
        Assert.True(await ann.Read(() => Stage.SceneName == nameof(Scenes.BaseRoom) && NetworkVoiceManager.IsTransmitting));
    }

    /// <summary>One notice may have been raised over another.</summary>
    private static async Task CloseNotices(Journey app)
    {
        for (var count = 0; count < 3 && await app.Read(() => PopupNotifyController.Instance?.IsShown == true); count++)
        {
            await app.Click("OK");
            await app.Advance(0.5f);
        }
    }

    private static async Task<Journey> EnterWith(TestServices services, TestAccount account, string microphone, string speakers = "")
    {
        var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        try
        {
            await app.UseSoundDevices(microphone, speakers);
            await app.EnterAndLookAround(VenueList.Cinema);
            await app.KeepRunning();
            return app;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }
}
