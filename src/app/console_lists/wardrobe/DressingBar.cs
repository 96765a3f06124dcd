namespace Zuno.App;

/// <summary>The wardrobe's loading bar: it follows the console's loading progress while the avatar is dressed.</summary>
public sealed class DressingBar : Component
{
    public Box? Fill;
    public Label? Percent;

    protected override void OnUpdate()
    {
        var progress = Math.Clamp(LoadingMediaConsoleComponent.TargetProgress, 0, 1);
        if (Fill is not null && Fill.Fill != progress)
        {
            Fill.Fill = progress;
            Percent?.Text = LoadingMediaConsoleComponent.ProgressText(progress);
        }
    }
}
