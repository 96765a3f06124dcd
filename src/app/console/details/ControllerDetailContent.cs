namespace Zuno.App;

/// <summary>The console's window with the details of one video.</summary>
public sealed class ControllerDetailContent : Component
{
    public PosterContent? PosterContent { get; set; }

    /// <summary>Raised by whoever hands the window a new content, so that it fills itself.</summary>
    public Action? UpdateContentEvent;
}
