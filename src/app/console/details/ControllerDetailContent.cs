namespace Zuno.App;

/// <summary>The console's window with the details of one video.</summary>
public sealed class ControllerDetailContent : Component
{
    public PosterContent? PosterContent { get; set; }
}
