namespace Zuno.Engine.Rendering;

/// <summary>
/// The pose in which the view last drew each skinned figure, and the place of each part that hangs from one of its joints,
/// such as a head or its hair. A figure whose pose has since moved none of its vertices by half a pixel on the picture, such
/// as one that breathes, keeps the pose recorded: it is not drawn again for it, and wherever something else over it is
/// drawn again, it is drawn as it was, so that no seam can show between old pixels and new.
/// </summary>
internal sealed class DrawnPoses
{
    /// <summary>How far, in pixels, a figure's vertices may stray from the pose in which it was drawn.</summary>
    public const float MostDrift = 0.5f;

    /// <summary>
    /// Where the joints' bound reads no more than this many pixels, the vertices themselves are placed in both poses: the
    /// bound reads up to three or four times their true move, and a breathing figure would be drawn again for moves that
    /// no one could see. A figure that walks or waves reads far more, and is drawn without the count.
    /// </summary>
    public const float TracedBelow = 4;

    /// <summary>A true move this close under <see cref="MostDrift"/> is drawn all the same, for the rounding of the count.</summary>
    private const float TracedMargin = 0.01f;

    /// <summary>At most so many vertices are placed in both poses in one comparison, so that a crowd costs no more than a few figures.</summary>
    public const int TracedPerRound = 20_000;

    /// <summary>
    /// A figure out of view keeps its record this many comparisons, so that one that comes and goes at the edge of the view
    /// makes no new one each time; it lets go of the renderer after.
    /// </summary>
    private const int KeptRounds = 120;

    private readonly Dictionary<MeshRenderer, FigurePose> poses = [];
    private readonly List<MeshRenderer> seen = [];
    private readonly List<MeshRenderer> moved = [];
    private readonly HashSet<Transform> movedJoints = [];
    private readonly HashSet<Transform> figureJoints = [];
    private long serials;
    private int round;
    private int traced;

    /// <summary>The recorded pose of a figure, or place of a part of one, that the view draws now; none for anything else.</summary>
    public FigurePose? Of(MeshRenderer? renderer) =>
        renderer is not null && poses.TryGetValue(renderer, out var pose) ? pose : null;

    public void Clear() => poses.Clear();

    /// <summary>
    /// Records the present pose of each figure in these calls that strayed too far from its recorded one, or of all that
    /// changed at all when the whole view is drawn. Figures that share a joint, and the parts that hang from it, take their
    /// new poses together.
    /// </summary>
    public void Settle(DrawList calls, in Matrix4x4 viewProjection, Vector2 size, bool drawsAll)
    {
        seen.Clear();
        moved.Clear();
        movedJoints.Clear();
        figureJoints.Clear();
        round++;
        traced = 0;
        for (var place = 0; place < calls.Count; place++)
        {
            if (calls[place].Deformer is { IsSkinned: true } renderer)
            {
                foreach (var joint in renderer.Joints)
                {
                    figureJoints.Add(joint);
                }
            }
        }

        for (var place = 0; place < calls.Count; place++)
        {
            ref readonly var call = ref calls[place];
            if (call.Deformer is not { } renderer || Of(renderer)?.SeenRound == round || !(renderer.IsSkinned || HangsFromFigure(renderer)))
            {
                continue;
            }

            seen.Add(renderer);
            if (!poses.TryGetValue(renderer, out var pose) || pose.SeenRound != round - 1)
            {
                // What a figure that was out of view showed is gone from the picture: it comes back as it is now, and so
                // does all that shares a joint with it.
                pose ??= poses[renderer] = new FigurePose();
                Move(renderer);
            }
            else if (!pose.Holds(renderer) && (drawsAll || !StaysPut(pose, renderer, call.Mesh, viewProjection, size)))
            {
                Move(renderer);
            }

            pose.SeenRound = round;
        }

        // A joint that carries two figures, such as a body and its clothes, or a part, such as a head, moves all or none.
        for (var index = 0; index < seen.Count; index++)
        {
            var renderer = seen[index];
            if (!moved.Contains(renderer) && SharesMovedJoint(renderer))
            {
                Move(renderer);
                index = -1;
            }
        }

        foreach (var renderer in moved)
        {
            poses[renderer].Record(renderer, ++serials);
        }

        LetGoOfUnseen();
    }

    /// <summary>
    /// Whether the present pose moves no vertex of this level by half a pixel from the recorded one: the joints' bound settles
    /// most frames, and the vertices' own places those of a figure that only breathes.
    /// </summary>
    private bool StaysPut(FigurePose pose, MeshRenderer renderer, Mesh level, in Matrix4x4 viewProjection, Vector2 size)
    {
        var bound = pose.Drift(renderer, level, viewProjection, size);
        if (bound < MostDrift)
        {
            return true;
        }

        if (!(bound < TracedBelow) || traced + level.Positions.Length > TracedPerRound)
        {
            return false;
        }

        traced += level.Positions.Length;
        return VertexDrift.Of(pose, renderer, level, viewProjection, size, MostDrift - TracedMargin) < MostDrift - TracedMargin;
    }

    private void Move(MeshRenderer renderer)
    {
        moved.Add(renderer);
        if (!renderer.IsSkinned)
        {
            movedJoints.Add(JointAbove(renderer)!);
            return;
        }

        foreach (var joint in renderer.Joints)
        {
            movedJoints.Add(joint);
        }
    }

    private bool SharesMovedJoint(MeshRenderer renderer)
    {
        if (!renderer.IsSkinned)
        {
            return movedJoints.Contains(JointAbove(renderer)!);
        }

        foreach (var joint in renderer.Joints)
        {
            if (movedJoints.Contains(joint))
            {
                return true;
            }
        }

        return false;
    }

    private bool HangsFromFigure(MeshRenderer renderer) => JointAbove(renderer) is not null;

    /// <summary>The nearest joint of a figure in view that carries this renderer's object.</summary>
    private Transform? JointAbove(MeshRenderer renderer)
    {
        for (var above = renderer.Owner.Parent; above is not null; above = above.Parent)
        {
            if (figureJoints.Contains(above.Transform))
            {
                return above.Transform;
            }
        }

        return null;
    }

    private void LetGoOfUnseen()
    {
        if (poses.Count == seen.Count)
        {
            return;
        }

        foreach (var (renderer, pose) in poses)
        {
            if (round - pose.SeenRound > KeptRounds)
            {
                poses.Remove(renderer);
            }
        }
    }
}
