using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>The bones of a build as it is drawn: standing, arms held away from the body, no bone turned.</summary>
internal sealed class Skeleton(Build build)
{
    public const string HeadMount = "LikenessHead";
    public const float UpperArmLength = 0.26f;
    public const float ForearmLength = 0.24f;
    public const float ThighLength = 0.41f;
    public const float ShinLength = 0.405f;

    /// <summary>The microphone is in every body, too small to see until a clip scales it up.</summary>
    public const float Hidden = 0.001f;

    /// <summary>The direction of the right arm, and the side that its palm faces.</summary>
    public static readonly Vector3 ArmAxis = new(Ease.Cos(42), -Ease.Sin(42), 0);
    public static readonly Vector3 PalmSide = Vector3.Cross(ArmAxis, Vector3.UnitZ);

    private const int PairCount = Joint.Skirt - Joint.Shoulder + 1;

    /// <summary>In the skin's order: the middle and right bones, then the left ones.</summary>
    public static IReadOnlyList<(Joint Joint, bool Left)> Bones { get; } =
    [
        .. Enum.GetValues<Joint>().Select(joint => (joint, false)),
        .. Enum.GetValues<Joint>().Where(IsPaired).Select(joint => (joint, true)),
    ];

    public Build Build => build;

    /// <summary>The place of a middle or right joint.</summary>
    public Vector3 this[Joint joint] => joint switch
    {
        Joint.Hips => new(0, 0.94f, 0),
        Joint.Spine => new(0, 1.05f, 0),
        Joint.Chest => new(0, 1.2f, 0),
        Joint.Neck => new(0, 1.44f, 0),
        Joint.Skull => new(0, 1.52f, 0),
        Joint.Shoulder => new(0.04f, 1.37f, 0),
        Joint.UpperArm => new(build.ShoulderWidth, 1.333f, -0.005f),
        Joint.Forearm => this[Joint.UpperArm] + ArmAxis * UpperArmLength,
        Joint.Hand => this[Joint.Forearm] + ArmAxis * ForearmLength,
        Joint.Thumb => InHand(0.022f, 0.018f, 0.004f),
        Joint.Index or Joint.Fingers => InHand(0.085f, 0, 0),
        Joint.IndexTip or Joint.FingerTips => InHand(0.122f, 0, 0),
        Joint.Microphone => InHand(0.08f, 0, 0.028f),
        Joint.Thigh or Joint.Skirt => new(0.09f, 0.9f, 0),
        Joint.Shin => this[Joint.Thigh] - Vector3.UnitY * ThighLength,
        _ => this[Joint.Shin] - Vector3.UnitY * ShinLength,
    };

    public static int IndexOf(Joint joint, bool left = false) => (int)joint + (left && IsPaired(joint) ? PairCount : 0);

    public static string NameOf(Joint joint, bool left) => IsPaired(joint) ? $"{joint}_{(left ? 'L' : 'R')}" : joint.ToString();

    public static Joint? ParentOf(Joint joint) => joint switch
    {
        Joint.Hips => null,
        Joint.Thigh => Joint.Hips,
        Joint.Skirt => Joint.Thigh,
        Joint.Shoulder => Joint.Chest,
        Joint.Microphone or Joint.Index or Joint.Fingers => Joint.Hand,
        _ => joint - 1,
    };

    /// <summary>Weights that pass from one middle or right bone to the next by each of the given shares in turn.</summary>
    public static JointWeights Blend(Joint first, params (Joint Joint, float Share)[] next)
    {
        IEnumerable<(int, float)> influences = [(IndexOf(first), 1f)];
        foreach (var (joint, share) in next)
        {
            influences = influences.Select(each => (each.Item1, each.Item2 * (1 - share))).Append((IndexOf(joint), share));
        }

        return JointWeights.Of(influences);
    }

    public static JointWeights Mirror(JointWeights weights)
    {
        int Other(int slot) => weights.Shares[slot] == 0 ? 0 : IndexOf(Bones[weights[slot]].Joint, !Bones[weights[slot]].Left);
        return new JointWeights(Other(0), Other(1), Other(2), Other(3), weights.Shares);
    }

    /// <summary>A place in the right hand, measured from the wrist on a man's hand.</summary>
    public Vector3 InHand(float along, float towardsThumb, float towardsPalm) =>
        this[Joint.Hand] + (ArmAxis * along + Vector3.UnitZ * towardsThumb + PalmSide * towardsPalm) * build.Extremities;

    /// <summary>Hangs the bones and the head mount under the root, at the build's real size, and binds them.</summary>
    public Skin Raise(Node root)
    {
        Vector3 Place(Joint joint, bool left) => this[joint] * new Vector3(left ? -1 : 1, 1, 1) * build.Scale;

        var nodes = Bones.Select(bone => new Node(NameOf(bone.Joint, bone.Left))).ToArray();
        foreach (var ((joint, left), node) in Bones.Zip(nodes))
        {
            var parent = ParentOf(joint);
            node.Position = Place(joint, left) - (parent is null ? Vector3.Zero : Place(parent.Value, left));
            (parent is null ? root : nodes[IndexOf(parent.Value, left)]).Add(node);
        }

        nodes[IndexOf(Joint.Skull)].Add(new Node(HeadMount)
        {
            Position = new Vector3(0, 0.09f, 0.018f) * build.HeadScale,
            Scale = new Vector3(build.HeadScale),
        });
        var skin = new Skin(nodes);
        nodes[IndexOf(Joint.Microphone)].Scale = new Vector3(Hidden);
        return skin;
    }

    private static bool IsPaired(Joint joint) => joint >= Joint.Shoulder;
}
