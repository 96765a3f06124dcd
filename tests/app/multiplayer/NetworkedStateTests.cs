/*
 * Covers two guards on data from other players: NetworkedAvatarState.Sanitise, which corrects a
 * received state in place, and ModeratorVoice, which turns a stream of repeated flags into the few
 * changes that matter. Neither test needs an engine or a connection.
 */
namespace Zuno.App.Tests;

/// <summary>What a peer sends is brought into range, and only a moderator's changes of voice reach the microphone.</summary>
public sealed class NetworkedStateTests
{
    /// <summary>
    /// Values are repaired in different ways. An offset of 1e9 is pulled back to MaxOffset and a
    /// colour value of 9 to 1, while NaN, infinity and unknown ids become 0.
    /// </summary>
    [Fact]
    public void ValuesThatNoAvatarCouldHaveBecomeDefaultsAndSoundOnesStay()
    {
        var state = new NetworkedAvatarState
        {
            MoveDirect = new Vector3(float.NaN, 0, 0),
            velocity = float.PositiveInfinity,
            oPos = new Vector3(1e9f, 0, 0),
            EyeColor_V = 9,
            EyeId = -1,
            HairId = 100_000,
            amp = float.NaN,
            TargetState = 99,
            TypeFace = 5,
            TypeBody = -2,
            ColorBody_floats = [1, 0],
            ColorHair_floats = [float.NaN, 0, 0],
            GlassesId = -70,
            UserName = "  ",
        };
        var fallback = new NetworkedAvatarState();

        state.Sanitise();

        Assert.Equal(
            (Vector3.Zero, 0f, new Vector3(NetworkedAvatarState.MaxOffset, 0, 0), 1f, 0, 0, 0f, 0, 0, 0),
            (state.MoveDirect, state.velocity, state.oPos, state.EyeColor_V, state.EyeId, state.HairId, state.amp, state.TargetState,
                state.TypeFace, state.TypeBody));
        // A colour with a missing or NaN component is replaced as a whole, not mended part by
        // part.
        Assert.Equal(fallback.ColorBody_floats, state.ColorBody_floats);
        Assert.Equal(fallback.ColorHair_floats, state.ColorHair_floats);
        Assert.Equal((-2, Player.DefaultName), (state.GlassesId, state.UserName));

        // Valid values must pass unchanged, or the correction would alter every peer's avatar.
        var sound = new NetworkedAvatarState { velocity = 3, EyeId = 2, TargetState = 25, TypeFace = 1, ColorBody_floats = [0.2f, 0.3f, 0.4f] };
        sound.Sanitise();
        Assert.Equal((3f, 2, 25, 1), (sound.velocity, sound.EyeId, sound.TargetState, sound.TypeFace));
        Assert.Equal([0.2f, 0.3f, 0.4f], sound.ColorBody_floats);
    }

    /// <summary>
    /// A first "true" gives nothing and a first "false" switches off. After that, repeats give
    /// nothing: "true true false false true" yields "off on".
    /// </summary>
    [Theory]
    [InlineData("true", "")]
    [InlineData("false", "off")]
    [InlineData("true true false false true", "off on")]
    [InlineData("false false true", "off on")]
    public void OnlyChangesOfTheModeratorsVoiceCountAndTheFirstNeverOpensTheMicrophone(string heard, string microphone)
    {
        var voice = new ModeratorVoice();

        // Heard returns null for no change, and OfType drops those nulls. It also remembers
        // earlier flags, so the lazy sequence must be read only once, as the join below does.
        var set = heard.Split(' ').Select(bool.Parse).Select(voice.Heard).OfType<bool>().Select(isOn => isOn ? "on" : "off");

        Assert.Equal(microphone, string.Join(' ', set));
    }
}
