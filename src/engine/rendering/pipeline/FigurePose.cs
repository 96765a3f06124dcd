namespace Zuno.Engine.Rendering;

/// <summary>
/// The pose in which the view last drew one skinned figure: its joints' matrices and places, and its morphs' weights; or the
/// place of a part that hangs from a figure, as one joint that carries it all. While the pose moves no vertex by half a pixel
/// from it, the figure is drawn in this pose, wherever it is drawn.
/// </summary>
internal sealed class FigurePose
{
    private Matrix4x4[] joints = [];
    private Vector3[] centers = [];
    private float[] morphs = [];
    private long versions;

    /// <summary>From the mesh's space to the world, for a vertex that follows one joint alone, in the recorded pose.</summary>
    public ReadOnlySpan<Matrix4x4> Joints => joints;

    public ReadOnlySpan<float> Morphs => morphs;

    /// <summary>Where the joint that carries the whole placed the figure.</summary>
    public Matrix4x4 Placement { get; private set; }

    /// <summary>Which recording this is: a new one for every new pose, never used again by the view's record.</summary>
    public long Serial { get; private set; }

    /// <summary>The last of the view's comparisons that found the figure drawn, in whichever pose.</summary>
    public int SeenRound { get; set; }

    public void Record(MeshRenderer renderer, long serial)
    {
        var count = renderer.IsSkinned ? renderer.Joints.Length : 1;
        if (joints.Length != count)
        {
            (joints, centers) = (new Matrix4x4[count], new Vector3[count]);
        }

        for (var joint = 0; joint < count; joint++)
        {
            (joints[joint], centers[joint]) = (MatrixOf(renderer, joint), CenterOf(renderer, joint));
        }

        if (morphs.Length != renderer.MorphWeights.Length)
        {
            morphs = new float[renderer.MorphWeights.Length];
        }

        renderer.MorphWeights.CopyTo(morphs, 0);
        var placement = renderer.IsSkinned ? renderer.JointMatrix(renderer.Skin!.RootJoint) : renderer.Transform.LocalToWorld;
        (Placement, versions, Serial) = (placement, VersionsOf(renderer), serial);
    }

    /// <summary>Whether the renderer stands in the recorded pose, to the bit.</summary>
    public bool Holds(MeshRenderer renderer) =>
        CountOf(renderer) == joints.Length && VersionsOf(renderer) == versions && renderer.MorphWeights.AsSpan().SequenceEqual(morphs);

    /// <summary>A box in the world that holds this part of a mesh as recorded.</summary>
    public Extent Extent(MeshRenderer renderer, in DrawCall call)
    {
        if (renderer.IsSkinned)
        {
            return Extent(renderer, call.Mesh);
        }

        return morphs.Length > 0 ? renderer.ExtentAt(Placement, morphs) : (call.Part.Extent ?? call.Mesh.Extent).Transformed(Placement);
    }

    /// <summary>
    /// A box in the world that holds this level of the mesh in the recorded pose: around each joint, as far as the vertices
    /// that it moves reach, and the morphs further.
    /// </summary>
    private Extent Extent(MeshRenderer renderer, Mesh level)
    {
        if (level.Joints is null || level.Weights is null)
        {
            return renderer.ExtentAt(Placement, morphs);
        }

        var reaches = level.JointReaches(renderer.Skin!);
        var morphReach = MorphReach(level, morphs);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var joint = 0; joint < reaches.Length && joint < joints.Length; joint++)
        {
            if (reaches[joint] >= 0)
            {
                var reach = new Vector3((reaches[joint] + morphReach) * JointReach.Stretch(joints[joint]));
                (low, high) = (Vector3.Min(low, centers[joint] - reach), Vector3.Max(high, centers[joint] + reach));
            }
        }

        return low.X <= high.X ? Rendering.Extent.Between(low, high) : renderer.ExtentAt(Placement, morphs);
    }

    /// <summary>
    /// The most, in pixels, that any vertex of this level of the mesh lies apart on the picture in the renderer's present pose
    /// and in the recorded one; infinity where that cannot be bounded. Each joint carries its vertices: one that lies within
    /// its reach of the joint moves by at most the joint's own move, and its reach times the change of the joint's turn and
    /// scale, and its morphs' change as the joint stretches it.
    /// </summary>
    public float Drift(MeshRenderer renderer, Mesh level, in Matrix4x4 viewProjection, Vector2 size)
    {
        var isRigid = !renderer.IsSkinned;
        if (CountOf(renderer) != joints.Length || (!isRigid && (level.Joints is null || level.Weights is null)))
        {
            return float.PositiveInfinity;
        }

        // A part that hangs from a figure moves as one joint at the middle of its mesh, which reaches all of it.
        ReadOnlySpan<float> reaches = isRigid ? [RigidReach(renderer, level)] : level.JointReaches(renderer.Skin!);
        var recordedReach = MorphReach(level, morphs);
        var reach = Math.Max(recordedReach, MorphReach(level, renderer.MorphWeights));
        var morphChange = MorphChange(level, renderer.MorphWeights);
        var farthest = 0f;
        var sight = Sight.Of(viewProjection, size);
        var (nearest, sideX, sideY) = (float.PositiveInfinity, 0f, 0f);
        var count = Math.Min(reaches.Length, joints.Length);
        Span<float> shifts = stackalloc float[count];
        Span<float> turns = stackalloc float[count];
        Span<float> stretches = stackalloc float[count];
        Span<float> moves = stackalloc float[count];
        for (var joint = 0; joint < count; joint++)
        {
            if (reaches[joint] < 0)
            {
                continue;
            }

            var (now, then) = (MatrixOf(renderer, joint), joints[joint]);
            var center = CenterOf(renderer, joint);
            var stretch = JointReach.Stretch(now);
            (shifts[joint], turns[joint], stretches[joint]) = (Vector3.Distance(center, centers[joint]), TurnChange(now, then), stretch);
            var move = shifts[joint] + ((reaches[joint] + recordedReach) * turns[joint]) + (stretch * morphChange);
            (moves[joint], farthest) = (move, Math.Max(farthest, move));

            // The vertices, as they were and are, and on the way between, lie within this far of the joint as it is.
            var radius = ((reaches[joint] + reach) * Math.Max(stretch, JointReach.Stretch(then))) + move;
            var (near, asideX, asideY) = sight.Bounds(Vector4.Transform(new Vector4(center, 1), viewProjection), radius);
            (nearest, sideX, sideY) = (Math.Min(nearest, near), Math.Max(sideX, asideX), Math.Max(sideY, asideY));
        }

        // Sets of joints mark an unused place with the last joint's number, which a skin of that many joints would use.
        if (farthest > 0 && joints.Length < JointReach.None)
        {
            farthest = Math.Min(farthest, isRigid
                ? Cornered(level.Extent, renderer.Transform.LocalToWorld, joints[0], recordedReach, turns[0], stretches[0] * morphChange)
                : Blended(level.JointSpread(renderer.Skin!), shifts, turns, stretches, moves, recordedReach, morphChange));
        }

        return farthest <= 0 ? 0 : farthest * sight.PixelsPerMetre(nearest, sideX, sideY);
    }

    /// <summary>
    /// A closer bound on the farthest move of a part that hangs from a figure: a vertex's move is an affine function of where
    /// it lies in the mesh, and so at its longest in a corner of the box that holds the mesh; morphs add their reach times the
    /// change of the turn, and their own change.
    /// </summary>
    private static float Cornered(Extent extent, in Matrix4x4 now, in Matrix4x4 then, float morphReach, float turn, float morphMove)
    {
        var farthest = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var point = extent.Center + (extent.HalfSize * sign);
            farthest = Math.Max(farthest, Vector3.Distance(Vector3.Transform(point, now), Vector3.Transform(point, then)));
        }

        return farthest + (morphReach * turn) + morphMove;
    }

    /// <summary>
    /// A closer bound on the farthest move, from the sets of joints that move vertices together: a vertex moves as the
    /// weighted sum of its joints' moves, so by at most the most that any of them shifts, and each one's weight times its
    /// distance times the change of its turn, and its morphs' change as the most stretching of them stretches it.
    /// </summary>
    private static float Blended(
        (float[] Weighted, JointSet[] Sets) spread, ReadOnlySpan<float> shifts, ReadOnlySpan<float> turns, ReadOnlySpan<float> stretches,
        ReadOnlySpan<float> moves, float morphReach, float morphChange)
    {
        var farthest = 0f;
        foreach (var set in spread.Sets)
        {
            var (shift, turned, turn, stretch, move) = (0f, 0f, 0f, 0f, 0f);
            foreach (var joint in (ReadOnlySpan<byte>)[set.A, set.B, set.C, set.D])
            {
                if (joint != JointReach.None && joint < shifts.Length)
                {
                    shift = Math.Max(shift, shifts[joint]);
                    turned += spread.Weighted[joint] * turns[joint];
                    turn = Math.Max(turn, turns[joint]);
                    stretch = Math.Max(stretch, stretches[joint]);
                    move = Math.Max(move, moves[joint]);
                }
            }

            farthest = Math.Max(farthest, Math.Min(move, shift + turned + (morphReach * turn) + (stretch * morphChange)));
        }

        return farthest;
    }

    /// <summary>How a point's place on the picture, times its depth, and its depth change as it moves in the world.</summary>
    private readonly record struct Sight(Vector3 AcrossX, Vector3 AcrossY, Vector3 Deep, Vector2 Half)
    {
        public static Sight Of(in Matrix4x4 viewProjection, Vector2 size) => new(
            new Vector3(viewProjection.M11, viewProjection.M21, viewProjection.M31),
            new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32),
            new Vector3(viewProjection.M14, viewProjection.M24, viewProjection.M34),
            size / 2);

        /// <summary>The least depth, and the farthest aside before it is divided by depth, of a sphere about this clip point.</summary>
        public (float Nearest, float X, float Y) Bounds(Vector4 clip, float radius) =>
            (clip.W - (Deep.Length() * radius), Math.Abs(clip.X) + (AcrossX.Length() * radius), Math.Abs(clip.Y) + (AcrossY.Length() * radius));

        /// <summary>
        /// The most that a point moves on the picture, in pixels, for each metre that it moves in the world, wherever it lies
        /// in a space no nearer than this depth and no farther aside than these, before they are divided by depth; infinity
        /// when that space reaches the eye.
        /// </summary>
        public float PixelsPerMetre(float nearest, float asideX, float asideY)
        {
            if (!(nearest > 1e-3f))
            {
                return float.PositiveInfinity;
            }

            // On the picture x is X / W: it moves as X does, less x times as W does. How much that stretches a move grows the
            // farther aside the point lies, and so is greatest in a corner of the space.
            var (x, y) = (asideX / nearest, asideY / nearest);
            var most = 0f;
            for (var corner = 0; corner < 4; corner++)
            {
                var (signX, signY) = ((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1);
                var rowX = (AcrossX - (Deep * (signX * x))) * Half.X;
                var rowY = (AcrossY - (Deep * (signY * y))) * Half.Y;
                most = Math.Max(most, Stretch(rowX, rowY));
            }

            return most / nearest;
        }

        /// <summary>The most that a pair of rows stretches a move: the root of the greater eigenvalue of their Gram matrix.</summary>
        private static float Stretch(Vector3 one, Vector3 other)
        {
            var (oneSquared, otherSquared, both) = (one.LengthSquared(), other.LengthSquared(), Vector3.Dot(one, other));
            var half = (oneSquared - otherSquared) / 2;
            return MathF.Sqrt(((oneSquared + otherSquared) / 2) + MathF.Sqrt((half * half) + (both * both)));
        }
    }

    /// <summary>
    /// The most that the change from one matrix's turn and scale to the other's stretches any distance: the root of the
    /// greatest eigenvalue of the change's square, found in closed form, and never more than the root sum of its squares.
    /// </summary>
    private static float TurnChange(in Matrix4x4 now, in Matrix4x4 then)
    {
        var (x, y, z) = ((now.X - then.X).AsVector3(), (now.Y - then.Y).AsVector3(), (now.Z - then.Z).AsVector3());
        var squares = (double)x.LengthSquared() + y.LengthSquared() + z.LengthSquared();

        // The symmetric matrix of the rows' dot products shares its eigenvalues with the change's transpose times itself.
        var (xx, yy, zz) = ((double)x.LengthSquared(), (double)y.LengthSquared(), (double)z.LengthSquared());
        var (xy, xz, yz) = ((double)Vector3.Dot(x, y), (double)Vector3.Dot(x, z), (double)Vector3.Dot(y, z));
        var offDiagonal = (xy * xy) + (xz * xz) + (yz * yz);
        var mean = squares / 3;
        var spread = Math.Sqrt((((xx - mean) * (xx - mean)) + ((yy - mean) * (yy - mean)) + ((zz - mean) * (zz - mean)) + (2 * offDiagonal)) / 6);
        var greatest = mean;
        if (spread > 0)
        {
            var (a, b, c) = ((xx - mean) / spread, (yy - mean) / spread, (zz - mean) / spread);
            var (ab, ac, bc) = (xy / spread, xz / spread, yz / spread);
            var half = ((a * ((b * c) - (bc * bc))) - (ab * ((ab * c) - (bc * ac))) + (ac * ((ab * bc) - (b * ac)))) / 2;
            greatest = mean + (2 * spread * Math.Cos(Math.Acos(Math.Clamp(half, -1, 1)) / 3));
        }

        // Rounding may take a little off the closed form.
        return (float)Math.Sqrt(Math.Min(squares, (greatest * (1 + 1e-6)) + (squares * 1e-9)));
    }

    /// <summary>How far these weights of the morphs can take a vertex from the mesh as it was made.</summary>
    private static float MorphReach(Mesh level, ReadOnlySpan<float> weights)
    {
        var reach = 0f;
        for (var index = 0; index < weights.Length && index < level.MorphTargets.Length; index++)
        {
            reach += level.MorphTargets[index].Reach.Length() * Math.Abs(weights[index]);
        }

        return reach;
    }

    /// <summary>How far the change from the recorded weights to these can move a vertex of the mesh as it was made.</summary>
    private float MorphChange(Mesh level, ReadOnlySpan<float> weights)
    {
        var change = 0f;
        for (var index = 0; index < weights.Length && index < morphs.Length && index < level.MorphTargets.Length; index++)
        {
            change += level.MorphTargets[index].Reach.Length() * Math.Abs(weights[index] - morphs[index]);
        }

        return weights.Length == morphs.Length ? change : float.PositiveInfinity;
    }

    /// <summary>How far this level of a part's mesh reaches from the middle of the whole mesh, where its joint stands.</summary>
    private static float RigidReach(MeshRenderer renderer, Mesh level) =>
        level.Extent.HalfSize.Length() + Vector3.Distance(level.Extent.Center, renderer.Mesh?.Extent.Center ?? Vector3.Zero);

    private static int CountOf(MeshRenderer renderer) => renderer.IsSkinned ? renderer.Joints.Length : 1;

    private static Matrix4x4 MatrixOf(MeshRenderer renderer, int joint) =>
        renderer.IsSkinned ? renderer.JointMatrix(joint) : renderer.Transform.LocalToWorld;

    /// <summary>Where a joint stands, or, for a part that hangs from a figure, the middle of its mesh.</summary>
    private static Vector3 CenterOf(MeshRenderer renderer, int joint) => renderer.IsSkinned
        ? renderer.Joints[joint].Position
        : Vector3.Transform(renderer.Mesh?.Extent.Center ?? Vector3.Zero, renderer.Transform.LocalToWorld);

    private static long VersionsOf(MeshRenderer renderer)
    {
        if (!renderer.IsSkinned)
        {
            return renderer.Transform.Version;
        }

        var sum = 0L;
        foreach (var joint in renderer.Joints)
        {
            sum += joint.Version;
        }

        return sum;
    }
}
