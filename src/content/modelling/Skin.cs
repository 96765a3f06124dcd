namespace Zuno.Content.Modelling;

/// <summary>The joints that deform a node's meshes, bound in the pose that they have when the skin is made.</summary>
public sealed class Skin
{
    public Skin(IEnumerable<Node> joints)
    {
        Joints = [.. joints];
        InverseBindMatrices =
        [
            .. Joints.Select(joint => Matrix4x4.Invert(joint.WorldMatrix, out var inverse) ? inverse : default),
        ];
    }

    public IReadOnlyList<Node> Joints { get; }

    public IReadOnlyList<Matrix4x4> InverseBindMatrices { get; }
}
