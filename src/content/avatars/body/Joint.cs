namespace Zuno.Content.Avatars;

/// <summary>The kinds of bone. From <see cref="Shoulder"/> on, each exists on both sides.</summary>
internal enum Joint
{
    Hips,
    Spine,
    Chest,
    Neck,
    Skull,
    Microphone,
    Shoulder,
    UpperArm,
    Forearm,
    Hand,
    Thumb,
    Index,
    IndexTip,
    Fingers,
    FingerTips,
    Thigh,
    Shin,
    Foot,

    /// <summary>Presses a wide skirt flat on a raised thigh, as its weight would.</summary>
    Skirt,
}
