namespace Zuno.Engine.Rendering;

/// <summary>The part of a skin that all copies of a model share.</summary>
/// <param name="InverseBindMatrices">For each joint, from the mesh's space to the joint's as it was bound.</param>
/// <param name="RootJoint">The joint that carries the whole, such as the hips. Culling follows it.</param>
public sealed record Skin(Matrix4x4[] InverseBindMatrices, int RootJoint = 0)
{
    public const int MaxJoints = 256;
}
