namespace Zuno.App;

/// <summary>Waits while the tile plays the named state; a tile in another state does not hold anyone up.</summary>
public sealed class WaitForAnimationToFinish(TileMotion? animator, string animationName, int layerIndex = 0) : Wait
{
    public int LayerIndex => layerIndex;

    public override bool IsDone =>
        animator is null || !animator.IsAlive() || animator.StateName != animationName || animator.NormalizedTime >= 1;
}

/// <summary>Waits until the tile has begun to play the named state.</summary>
public sealed class WaitForAnimationToStart(TileMotion? animator, string animationName, int layerIndex = 0) : Wait
{
    public int LayerIndex => layerIndex;

    public override bool IsDone => animator is { } motion && motion.StateName == animationName && motion.NormalizedTime > 0;
}
