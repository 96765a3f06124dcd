namespace Zuno.App;

/// <summary>
/// Where each reaction's icons set off in the fan, and the middle of the band inside which they wobble: along the row of a
/// wide window (x from the row's left end) and down the column of a tall one (y upwards from the column's top, so below it is
/// negative). The places are those of a fan without its last-dance button; while that shows, the step is added.
/// </summary>
public sealed class InteractiveSettings
{
    private static readonly SettingsFile<InteractiveSettings> File = new("Vadad/InteractiveSettings");

    public float LeftLastStep;
    public float PortraitStep;

    public float LastAnimationLeftPointBox;
    public float LastAnimationLeftPointEffect;
    public float LastAnimationPortraitPointBox;
    public float LastAnimationPortraitPointEffect;
    public float SingleMicrophoneLeftPointBox;
    public float SingleMicrophoneLeftPointEffect;
    public float SingleMicrophonePortraitPointBox;
    public float SingleMicrophonePortraitPointEffect;
    public float FireLeftPointBox;
    public float FireLeftPointEffect;
    public float FirePortraitPointBox;
    public float FirePortraitPointEffect;
    public float UnlikeLeftPointBox;
    public float UnlikeLeftPointEffect;
    public float UnlikePortraitPointBox;
    public float UnlikePortraitPointEffect;
    public float LikeLeftPointBox;
    public float LikeLeftPointEffect;
    public float LikePortraitPointBox;
    public float LikePortraitPointEffect;
    public float LoveLeftPointBox;
    public float LoveLeftPointEffect;
    public float LovePortraitPointBox;
    public float LovePortraitPointEffect;
    public float RaiseHandLeftPointBox;
    public float RaiseHandLeftPointEffect;
    public float RaiseHandPortraitPointBox;
    public float RaiseHandPortraitPointEffect;
    public float WaveLeftPointBox;
    public float WaveLeftPointEffect;
    public float WavePortraitPointBox;
    public float WavePortraitPointEffect;
    public float LaughLeftPointBox;
    public float LaughLeftPointEffect;
    public float LaughPortraitPointBox;
    public float LaughPortraitPointEffect;
    public float SmileLeftPointBox;
    public float SmileLeftPointEffect;
    public float SmilePortraitPointBox;
    public float SmilePortraitPointEffect;
    public float ClupLeftPointBox;
    public float ClupLeftPointEffect;
    public float ClupPortraitPointBox;
    public float ClupPortraitPointEffect;

    public static InteractiveSettings Instance => File.Value;

    /// <summary>The band's middle and the start of a reaction's icons, by its prefix, in the form the window has.</summary>
    public (float Box, float Effect) PointOf(string prefix, bool landscape) => (prefix, landscape) switch
    {
        ("LastAnimation", true) => (LastAnimationLeftPointBox, LastAnimationLeftPointEffect),
        ("LastAnimation", false) => (LastAnimationPortraitPointBox, LastAnimationPortraitPointEffect),
        ("SingleMicrophone", true) => (SingleMicrophoneLeftPointBox, SingleMicrophoneLeftPointEffect),
        ("SingleMicrophone", false) => (SingleMicrophonePortraitPointBox, SingleMicrophonePortraitPointEffect),
        ("Fire", true) => (FireLeftPointBox, FireLeftPointEffect),
        ("Fire", false) => (FirePortraitPointBox, FirePortraitPointEffect),
        ("Unlike", true) => (UnlikeLeftPointBox, UnlikeLeftPointEffect),
        ("Unlike", false) => (UnlikePortraitPointBox, UnlikePortraitPointEffect),
        ("Like", true) => (LikeLeftPointBox, LikeLeftPointEffect),
        ("Like", false) => (LikePortraitPointBox, LikePortraitPointEffect),
        ("Love", true) => (LoveLeftPointBox, LoveLeftPointEffect),
        ("Love", false) => (LovePortraitPointBox, LovePortraitPointEffect),
        ("RaiseHand", true) => (RaiseHandLeftPointBox, RaiseHandLeftPointEffect),
        ("RaiseHand", false) => (RaiseHandPortraitPointBox, RaiseHandPortraitPointEffect),
        ("Wave", true) => (WaveLeftPointBox, WaveLeftPointEffect),
        ("Wave", false) => (WavePortraitPointBox, WavePortraitPointEffect),
        ("Laugh", true) => (LaughLeftPointBox, LaughLeftPointEffect),
        ("Laugh", false) => (LaughPortraitPointBox, LaughPortraitPointEffect),
        ("Smile", true) => (SmileLeftPointBox, SmileLeftPointEffect),
        ("Smile", false) => (SmilePortraitPointBox, SmilePortraitPointEffect),
        ("Clup", true) => (ClupLeftPointBox, ClupLeftPointEffect),
        ("Clup", false) => (ClupPortraitPointBox, ClupPortraitPointEffect),
        _ => throw new ArgumentException($"No reaction has the prefix '{prefix}'.", nameof(prefix)),
    };
}
