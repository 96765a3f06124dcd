/*
 * Holds one avatar's networked values and moves them through a StateStream in either direction.
 * Sync runs the same list of calls for writing and for reading, and after a read it ends in
 * Sanitise, which brings numbers, colours and the name into range. NetworkedPlayer fills such a
 * state from the avatar's parts before it is used to send, and copies a received one back onto
 * them. The limits declared here are also used outside, as by the lip-sync level.
 */
namespace Zuno.App;

/// <summary>
/// The values of one avatar's state stream, in the order in which they travel. What arrives is a peer's claim: every
/// value is brought into its range before anything uses it.
/// </summary>
public sealed class NetworkedAvatarState
{
    /// <summary>
    /// Both defaults serve as a new state's colours and as the fallback for bad ones. They are
    /// copied at each use, so that a write into one avatar's array cannot change the defaults for
    /// the others.
    /// </summary>
    private static readonly float[] DefaultBodyColour = [0.96f, 0.8f, 0.69f];
    private static readonly float[] DefaultHairColour = [0.25f, 0.16f, 0.1f];

    public string userID = NetworkedPlayer.NoUser;
    public bool IsAcceleration;
    public Vector3 MoveDirect;
    public float velocity;
    public Vector3 oPos;
    public bool isGuardians;
    public bool isStrength;
    public bool isPush;
    public bool IsPushing;
    public bool ShowAvatar = true;
    public string LikenessId = "";
    public float EyeColor_V;
    public int EyeId;
    public int HairId;
    public bool IsFemale;
    public bool IsChild;
    public bool IsSitting;
    public bool IsVoice = true;
    public bool IsLight;
    /// <summary>
    /// The lip-sync level, ten times the microphone's: a level of 0.456 travels as 4.6, and the
    /// receiver divides by ten and moves the jaw with 0.46.
    /// </summary>
    public float amp;
    public int TargetState;
    public string UserName = Player.DefaultName;
    public int TypeFace;
    public int TypeBody;
    public float[] ColorBody_floats = [.. DefaultBodyColour];
    public float[] ColorHair_floats = [.. DefaultHairColour];
    public bool IsFalling;
    public bool VoiceSetter = true;
    public bool LightSetter;
    public bool EffectShown;
    public string clothes = "";
    public int GlassesId = -1;
    public bool isReady;

    /// <summary>The number of animation states that a body knows.</summary>
    public const int AnimationStates = 26;

    public const float MaxSpeed = 50;
    public const float MaxOffset = 1000;
    public const float MaxLipLevel = 10;
    /// <summary>
    /// One upper bound for eye, hair and glasses numbers. It limits the number only and does not
    /// show that a list has an entry there.
    /// </summary>
    public const int MaxListIndex = 255;
    public const int MaxNameLength = 40;

    /// <summary>Writes or reads every value, in the fixed order of the stream.</summary>
    public void Sync(StateStream stream)
    {
        // The position of a call is all that identifies a value here, so sender and receiver need
        // the same order. A new value needs its line at the same place on both ends, or the ones
        // after it are read wrongly.
        userID = stream.Sync(userID);
        IsAcceleration = stream.Sync(IsAcceleration);
        MoveDirect = stream.Sync(MoveDirect);
        velocity = stream.Sync(velocity);
        oPos = stream.Sync(oPos);
        isGuardians = stream.Sync(isGuardians);
        isStrength = stream.Sync(isStrength);
        isPush = stream.Sync(isPush);
        IsPushing = stream.Sync(IsPushing);
        ShowAvatar = stream.Sync(ShowAvatar);
        LikenessId = stream.Sync(LikenessId);
        EyeColor_V = stream.Sync(EyeColor_V);
        EyeId = stream.Sync(EyeId);
        HairId = stream.Sync(HairId);
        IsFemale = stream.Sync(IsFemale);
        IsChild = stream.Sync(IsChild);
        IsSitting = stream.Sync(IsSitting);
        IsVoice = stream.Sync(IsVoice);
        IsLight = stream.Sync(IsLight);
        amp = stream.Sync(amp);
        TargetState = stream.Sync(TargetState);
        UserName = stream.Sync(UserName);
        TypeFace = stream.Sync(TypeFace);
        TypeBody = stream.Sync(TypeBody);
        ColorBody_floats = stream.Sync(ColorBody_floats);
        ColorHair_floats = stream.Sync(ColorHair_floats);
        IsFalling = stream.Sync(IsFalling);
        VoiceSetter = stream.Sync(VoiceSetter);
        LightSetter = stream.Sync(LightSetter);
        EffectShown = stream.Sync(EffectShown);
        clothes = stream.Sync(clothes);
        GlassesId = stream.Sync(GlassesId);
        isReady = stream.Sync(isReady);
        // Only received values are checked; the local avatar's own go out as they are.
        if (!stream.IsWriting)
        {
            Sanitise();
        }
    }

    /// <summary>Replaces what no avatar could have with the defaults, so that a hostile peer breaks nothing here.</summary>
    public void Sanitise()
    {
        MoveDirect = Finite(MoveDirect, 1);
        // Finite has to come first, because Math.Clamp returns NaN for NaN. A speed of 80 becomes
        // 50, but an infinite one becomes 0, not the maximum.
        velocity = Math.Clamp(Finite(velocity), 0, MaxSpeed);
        oPos = Finite(oPos, MaxOffset);
        EyeColor_V = Math.Clamp(Finite(EyeColor_V), 0, 1);
        // Numbers that choose an entry fall back rather than go to the nearest bound: 300 becomes
        // eye 0, not 255, since the nearest entry would be no closer to what was meant.
        EyeId = InRange(EyeId, MaxListIndex, 0);
        HairId = InRange(HairId, MaxListIndex, 0);
        amp = Math.Clamp(Finite(amp), 0, MaxLipLevel);
        // The highest valid state is one below the count, so 25 passes and 26 becomes 0.
        TargetState = InRange(TargetState, AnimationStates - 1, 0);
        TypeFace = InRange(TypeFace, (int)App.TypeFace.Custom, (int)App.TypeFace.Default);
        TypeBody = InRange(TypeBody, (int)App.TypeBody.Black, (int)App.TypeBody.White);
        ColorBody_floats = Colour(ColorBody_floats, DefaultBodyColour);
        ColorHair_floats = Colour(ColorHair_floats, DefaultHairColour);
        // Clamped, unlike the other list numbers, because negative values have meanings: -1 is no
        // glasses and -2 leaves the head alone. Anything lower becomes -2.
        GlassesId = Math.Clamp(GlassesId, -2, MaxListIndex);
        // Trimming comes before the cut, so spaces at the front use up none of the 40 characters.
        // A null or blank name becomes the default.
        UserName = string.IsNullOrWhiteSpace(UserName) ? Player.DefaultName : UserName.Trim();
        UserName = UserName.Length > MaxNameLength ? UserName[..MaxNameLength] : UserName;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;

    /// <summary>
    /// One bad component makes the whole vector zero, as the other two would give a false
    /// direction. Otherwise each axis is limited on its own, between -limit and limit.
    /// </summary>
    private static Vector3 Finite(Vector3 value, float limit) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)
            ? Vector3.Clamp(value, new Vector3(-limit), new Vector3(limit))
            : Vector3.Zero;

    private static int InRange(int value, int highest, int fallback) => value >= 0 && value <= highest ? value : fallback;

    /// <summary>
    /// The pattern matches exactly three finite numbers; null, another length or a NaN gives a copy
    /// of the fallback. Either way the result is a new array.
    /// </summary>
    private static float[] Colour(float[] received, float[] fallback) =>
        received is [var r, var g, var b] && float.IsFinite(r) && float.IsFinite(g) && float.IsFinite(b)
            ? [Math.Clamp(r, 0, 1), Math.Clamp(g, 0, 1), Math.Clamp(b, 0, 1)]
            : [.. fallback];
}
