namespace Zuno.App;

/// <summary>Picks one of five seated poses on each entry, but settles on the first after five entries in a row.</summary>
public sealed class AvatarAnimationRandomSit : IStateHook
{
    public const int maxRepeatCount = 5;

    public int oldNameAnim;
    public int _repeatCount;

    /// <summary>Tests give it a seeded one.</summary>
    public Random Random { get; set; } = new();

    public void OnStateEnter(Animator animator, GraphState state)
    {
        var newNameAnim = StableHash(state.Name);
        int pose;
        if (newNameAnim == oldNameAnim)
        {
            _repeatCount++;
            pose = _repeatCount >= maxRepeatCount ? 0 : Random.Next(0, 5);
        }
        else
        {
            oldNameAnim = newNameAnim;
            _repeatCount = 0;
            pose = Random.Next(0, 5);
        }

        animator.SetNumber(AvatarAnimatorGraph.SitRandom, pose);
        Log.Info($"OnStateEnter newNameAnim: {newNameAnim}, oldNameAnim: {oldNameAnim}, _repeatcount {_repeatCount}");
    }

    private static int StableHash(string name) => name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));
}
