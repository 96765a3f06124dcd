namespace Zuno.Content.Modelling;

/// <summary>The joints that move a vertex, as indices into its node's skin, and their shares, which add up to 1.</summary>
public readonly record struct JointWeights(int A, int B, int C, int D, Vector4 Shares)
{
    public int this[int slot] => slot switch { 0 => A, 1 => B, 2 => C, _ => D };

    public static JointWeights Rigid(int joint) => new(joint, 0, 0, 0, Vector4.UnitX);

    /// <summary>Keeps the four strongest of any number of influences; a joint may be named more than once.</summary>
    public static JointWeights Of(IEnumerable<(int Joint, float Share)> influences)
    {
        var strongest = influences
            .GroupBy(influence => influence.Joint, (joint, group) => (Joint: joint, Share: group.Sum(each => each.Share)))
            .Where(influence => influence.Share > 1e-3f)
            .OrderByDescending(influence => influence.Share)
            .Concat(Enumerable.Repeat((Joint: 0, Share: 0f), 4))
            .Take(4)
            .ToArray();
        var shares = new Vector4(strongest[0].Share, strongest[1].Share, strongest[2].Share, strongest[3].Share);
        return new(strongest[0].Joint, strongest[1].Joint, strongest[2].Joint, strongest[3].Joint, shares / Vector4.Sum(shares));
    }
}
