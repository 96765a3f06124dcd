/*
 * Keeps a pose relative to the parent and derives the world matrix from it only when that matrix
 * is read. The local setters end in SetLocalPose; the world setters convert into the parent's
 * space and then go the same way. A real change marks this transform and those below it stale, and
 * the next read of LocalToWorld recomputes the matrix after bringing the parents up to date. An
 * up-to-date transform therefore has up-to-date parents, which is what lets Invalidate stop early.
 */
namespace Zuno.Engine;

/// <summary>An object's position, rotation and scale, both relative to its parent and in the world.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;
    private int version;

    /// <summary>Set once a canvas has laid the object out: its scale and rotation then move what the canvas shows.</summary>
    internal bool IsOnCanvas { get; set; }

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Goes through the parent's inverse, not this transform's own, because the local position
        // is measured in the parent's space. A root stores the value as it is.
        set => LocalPosition = Above?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Above is { } above ? above.Rotation * localRotation : localRotation;
        // Undoes the parent's turn, so that the getter's product of parent and local gives the
        // value back.
        set => LocalRotation = Quaternion.Normalize(Above is { } above ? Quaternion.Inverse(above.Rotation) * value : value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a rotated object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Above is { } above ? above.WorldScale * localScale : localScale;

    public Vector3 Forward => Rotation.Rotate(Direction.Forward);

    public Vector3 Right => Rotation.Rotate(Direction.Right);

    public Vector3 Up => Rotation.Rotate(Direction.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                Recompute();
            }

            return ref localToWorld;
        }
    }

    /// <summary>
    /// A scale of 0 on an axis flattens the matrix and leaves it without an inverse; with the
    /// identity, PointToLocal then returns its input.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Changes whenever the world pose does, so that whatever is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            // The number moves only in Recompute, so a pending change must be worked out first or
            // it would go unseen. Several changes between two reads count as one.
            _ = LocalToWorld;
            return version;
        }
    }

    private Transform? Above => Owner.Parent?.Transform;

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position != localPosition || rotation != localRotation || scale != localScale)
        {
            // The position is the layout's own to write.
            if (IsOnCanvas && (rotation != localRotation || scale != localScale))
            {
                UI.LayoutMarks.Mark(Owner);
            }

            (localPosition, localRotation, localScale) = (position, rotation, scale);
            Invalidate();
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.Around(axis, degrees);
        // Both arguments are worked out before SetPose writes anything, so they read the old pose.
        // Half a turn about the Y axis through the origin takes (1, 0, 0) to (-1, 0, 0).
        SetPose(point + turn.Rotate(Position - point), turn * Rotation);
    }

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // A wanted scale of 6 under a world scale of 2 gives 3. A parent scale of 0 gives infinity
        // or NaN, and the wanted scale is then stored as the local one.
        var relative = scale / (Above?.WorldScale ?? Vector3.One);
        LocalScale = relative.IsFinite() ? relative : scale;
    }

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        var children = Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            children[index].Transform.Invalidate();
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation, along the object's own axes.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // The left factor applies first. A child at (1, 0, 0) under an unrotated root at (10, 0,
        // 0) with scale 2 lands at x = 1 * 2 + 10 = 12.
        localToWorld = Above is { } above ? local * above.LocalToWorld : local;
        isStale = false;
        version++;
    }
}
