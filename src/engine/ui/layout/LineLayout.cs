namespace Zuno.Engine.UI;

/// <summary>What rows and columns share: the gap, the alignments and the sharing out of spare room.</summary>
public abstract class LineLayout : UiLayout
{
    public float Gap { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Where each child stands across the line.</summary>
    public Align Align { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Where the children stand along the line when none of them grows.</summary>
    public Align Justify { get; set => LayoutMarks.Set(this, ref field, value); }

    private protected Align AlignOf(UiNode child) => child.Rect.AlignSelf ?? Align;

    /// <summary>The length at which every child, growing or not, gets at least its <see cref="UiNode.Length"/>.</summary>
    private protected float NaturalLength(List<UiNode> children)
    {
        var (rigid, shares, share) = (Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Rect.Grow > 0)
            {
                shares += child.Rect.Grow;
                share = Math.Max(share, child.Length / child.Rect.Grow);
            }
            else
            {
                rigid += child.Length;
            }
        }

        return rigid + (shares * share);
    }

    /// <summary>Gives the growing children their lengths, and returns the room that is then left or lacking.</summary>
    private protected float ShareOut(List<UiNode> children, float room, Axis axis)
    {
        var (spare, shares) = (room - Gaps(children), 0f);
        foreach (var child in children)
        {
            shares += child.Rect.Grow;
            spare -= child.Rect.Grow > 0 ? 0 : child.Length;
        }

        foreach (var child in children)
        {
            if (child.Rect.Grow > 0)
            {
                child.Length = child.Limit(spare * child.Rect.Grow / shares, axis);
                spare -= child.Length;
                shares -= child.Rect.Grow;
            }
        }

        return spare;
    }

    private float Gaps(List<UiNode> children) => Gap * Math.Max(0, children.Count - 1);
}
