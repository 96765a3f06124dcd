namespace Zuno.Engine.Animation;

/// <summary>Runs the animators and clip players.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animated> pass = [];

    public override void AfterUpdate()
    {
        // Hooks and scripted clips are the app's code: they may enable or destroy anything, and may fail.
        pass.AddRange(Animated.Running);
        foreach (var animated in pass)
        {
            try
            {
                if (animated.IsRunning)
                {
                    animated.Animate();
                }
            }
            catch (Exception failure)
            {
                Log.Failure(failure, $"Animation of {animated}");
            }
        }

        pass.Clear();
    }
}
